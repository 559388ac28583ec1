namespace Lumenar.Game.Enemies;

// The enemy's side of the hero's quick-time finisher, and a boss's own cameras.
public partial class Enemy
{
    /// <summary>The next entry of <see cref="qteHpLevels"/>.</summary>
    public int hpIndex;

    /// <summary>The QTE starts as soon as the hero and the boss are free for it.</summary>
    public bool isCanSetQte;

    public bool isQteRun;
    public bool isQteOver;
    public bool isInQteA;

    /// <summary>The launch into the air is due.</summary>
    public bool isCanQteAUp;

    /// <summary>The fall back to the ground is due.</summary>
    public bool isCanBossDown;

    /// <summary>Held at <see cref="qtePos"/> while the hero strikes.</summary>
    public bool isBeAttakInQte;

    public Vector3 qtePos;
    public int qteBI;

    /// <summary>Playback speed while the player taps, in a QTE or a struggle.</summary>
    public float specialStateSpeed;

    public void SetQte(bool isStart)
    {
        specialStateSpeed = 1;
        if (isStart)
        {
            pointBeforeQte = Position;
            rotationBeforeQte = Rotation;
            ChangeState(StateType.QteNormalA);
            isInQteA = true;
        }
        else
        {
            isQteOver = true;
            isBeAttakInQte = false;
            ChangeState(StateType.QteNormalC);
        }
    }

    public override void QteMove(bool isMoveToSky)
    {
        if (isMoveToSky)
        {
            // What is left of the launch would carry the boss upward when it is struck down.
            AddForce(Vector3.Zero);
            isGravity = false;
            isBeAttakInQte = true;
            qtePos = Player.Instance.Node.ToWorld(qtePosWithPlayer);
            Position = qtePos;
            FaceAlongZ(-1);
            isInQteA = false;
            ChangeState(StateType.Adsorption);
        }
        else
        {
            Position = pointBeforeQte + Vector3.UnitY * qteDownHeight;
            Rotation = rotationBeforeQte;
            pointBeforeQte = Vector3.Zero;
            rotationBeforeQte = Quaternion.Identity;
            qteCamera.Hide();
        }
    }

    public void SetQteB()
    {
        if (curStateType != StateType.QteNormalB)
            ChangeState(StateType.QteNormalB);
    }

    public void SetAnimatorSpeedAdd(float speed, bool isAdd) => specialStateSpeed = MathF.Max(1, isAdd ? specialStateSpeed + speed : speed);

    /// <summary>Places a boss for the start of its QTE.</summary>
    public virtual void SetBossPos()
    {
    }

    /// <summary>Closes a boss's QTE offer, whether it was played through or failed.</summary>
    public virtual void SetQteOver()
    {
    }

    /// <summary>Cuts from the hero's QTE camera to the boss's.</summary>
    public void SetCamera()
    {
        qteCamera.Show();
        Player.Instance.qteCamera?.Node.Hide();
    }

    public void SetBossComeCamera()
    {
        if (!comeCamera.Exists())
            return;

        comeCamera.Active = true;
        OpenScreens.Hud?.HideAllUI(true);
    }

    private void HoldQtePosition()
    {
        if (!isBeAttakInQte || Position == qtePos)
            return;

        Position = qtePos;
        AddForce(Vector3.Zero);
    }

    private void ResetQte()
    {
        hpIndex = 0;
        isCanSetQte = isQteRun = isInQteA = isCanQteAUp = isCanBossDown = isBeAttakInQte = false;
        qteDownEffect.Hide();
        if (!IsBoss)
            return;

        comeCamera.Hide();
        qteCamera.Hide();
    }
}

/*
 * Runs the hero through a boss QTE and passes each step on to the boss. SetQTEBoss has to come
 * first, since the calls to the boss are skipped without one. SetQTEStart(true) saves position and
 * rotation, SetQteMove(true) lifts both fighters, taps go through SetAttackQTEBoss, and
 * SetQTEStart(false) followed by SetQteMove(false) ends the fight and brings them back.
 */
namespace Lumenar.Game.Hero;

// The hero's side of a boss QTE, which is fought far above the level.
public sealed partial class Player
{
    private const string QteCameraEndClip = "qteEnd";
    private const float SpeedLinePause = 0.8f;

    /// <summary>The clip of the current QTE phase.</summary>
    public string QteClip => CurQTEState switch
    {
        QTEStateType.QTEStart => HeroClips.QteStart,
        QTEStateType.QTEEnd => HeroClips.QteEnd,
        _ => HeroClips.QteRun[CurQTERun],
    };

    /// <summary>
    /// Turns a boss that no longer exists into null, so callers can rely on a plain null check.
    /// </summary>
    private Enemy? QteBoss => CurQTEs.CurQTEBoss.Exists() ? CurQTEs.CurQTEBoss : null;

    public void SetQTEBoss(Enemy boss) => CurQTEs.CurQTEBoss = boss;

    public void GetQTEBoss() => QteBoss?.SetQte(true);

    public bool BeQTERun() => CurQTEState == QTEStateType.QTERun;

    public void SetQTEStart(bool beStart)
    {
        BeStartQTE = beStart;
        if (beStart)
        {
            CurQTEState = QTEStateType.QTEStart;
            GetQTEBoss();
            isSetQteUp = false;
            // Saved before the lift, because QteMove(false) puts the hero back from these two
            // values.
            pointBeforeQte = Position;
            rotationBeforeQte = Rotation;
            // Stops any push or fall still in force.
            AddForce(Vector3.Zero);
            CameraManager.Instance.SetStopCamera(true);
            SoundManager.self.SetPlayBgAC(SoundManager.self.bg_Qte);
        }
        else
        {
            CurQTEState = QTEStateType.QTEEnd;
            qteCamera?.Get<AnimationMachine>()?.Play(QteCameraEndClip);
            QteBoss?.SetQte(false);
        }

        specialAnimatorSpeed = 1;
        SetAnimation(PlayerStateType.QTE);
    }

    public void SetQTEAniSpeed(float addSpeed, bool isAdd)
    {
        // Never below 1: 1.2 plus 0.3 gives 1.5, while setting 0 gives 1. The boss receives the
        // raw value.
        specialAnimatorSpeed = MathF.Max(1, isAdd ? specialAnimatorSpeed + addSpeed : addSpeed);
        QteBoss?.SetAnimatorSpeedAdd(addSpeed, isAdd);
    }

    /// <summary>One tap, one hit.</summary>
    public void SetAttackQTEBoss()
    {
        if (QteBoss is not { } boss)
            return;

        // Rolled once and used for both the damage and the hit, so the two agree.
        var isCrit = GetDamageIsCritical();
        var hit = HeroHits.Build(qteDamage, Vector3.Zero, GetDamage(qteDamage.AttackArgument, qteDamage.Value, isCrit), isCrit);
        hit.attackbuff = qteDamage.attackbuff;
        hit.CopyTraits(qteDamage);
        boss.ReceiveAttack(hit);
        qteDamage.PlayHitSound();
        if (qteCameraAnimator.Exists())
            qteCameraAnimator.Shake();
    }

    /// <summary>Lifts hero and boss, or brings both back.</summary>
    public void SetQteMove(bool isMoveToSky)
    {
        if (!isMoveToSky)
        {
            CameraManager.Instance.SetStopCamera(false);
            SetShown(qteCamera?.Node, false);
        }

        QteMove(isMoveToSky);
        QteBoss?.QteMove(isMoveToSky);
    }

    public override void QteMove(bool isMoveToSky)
    {
        // Without gravity the hero stays at the height he is lifted to.
        isGravity = !isMoveToSky;
        if (isMoveToSky)
        {
            curSpeedZ = 0;
            Node.Position += Vector3.UnitY * qteHeight;
            Face(true);
            return;
        }

        // What is left of the launch would throw the hero up again.
        curSpeedY = 0;
        Node.Position = pointBeforeQte + Vector3.UnitY * qteDownHeight;
        // The saved rotation turns +z into the old facing: z is 1 for right and -1 for left.
        Face(rotationBeforeQte.Turn(Vector3.UnitZ).Z >= 0);
        // The saved point serves one return; the next needs a new SetQTEStart(true) first.
        pointBeforeQte = Vector3.Zero;
    }

    public void SetBossPos()
    {
        Face(true);
        QteBoss?.SetBossPos();
    }

    public void QteSpeedLine()
    {
        if (whiteLine?.Get<AnimationMachine>() is not { } lines)
            return;

        lines.Enabled = false;
        Tool.SetCoroutine(this, () => lines.Enabled = true, SpeedLinePause, true);
    }

    public void UpdateQTE()
    {
        if (!BeStartQTE || !BeQTERun())
            return;

        // Restarts from 0 without carrying the rest over: with an interval of 0.5 and frames of
        // 0.2 it runs 0.2, 0.4, then 0.6 becomes 0.
        curDamageTM += Time.Delta;
        if (curDamageTM > CurQTEs.DamageIntervalTime)
            curDamageTM = 0;
    }
}

namespace Lumenar.Game.Screens.Progression.Showcase;

public enum UiPlayerState
{
    Idle,
    ChangeWolf,
}

/// <summary>The hero's model on the stage, which turns into its giant form after standing for a while.</summary>
public sealed class UIRole : RoleBase
{
    public AnimationMachine myAnimator = null!;

    /// <summary>The hero form and the giant form.</summary>
    public Node roleBody = null!, wolfBody = null!;

    /// <summary>The transformation effect.</summary>
    public NormalSkill? changeWolfSkill;

    /// <summary>Seconds the hero form stays before it transforms.</summary>
    public float stayTm;

    public UiPlayerState playerStateEnum;
    public float curStayTm;

    /// <summary>A transformation or the giant form's show is under way.</summary>
    public bool isWolfNow;

    protected override void OnEnabled() => RestartWait();

    protected override void OnUpdate()
    {
        if (isWolfNow)
            return;

        curStayTm -= Time.Delta;
        if (curStayTm <= 0)
            StartTransformation();
    }

    protected override void OnDisabled()
    {
        if (SelectGroundCamera.Instance.Exists())
        {
            SelectGroundCamera.Instance.myTF.LocalPosition = Vector3.Zero;
            SelectGroundCamera.Instance.myTF.Rotation = Quaternion.Identity;
        }

        SetChangeWolf(false);
    }

    public void StartTransformation()
    {
        isWolfNow = true;
        SetAnimParam(UiPlayerState.ChangeWolf);
    }

    public void SetAnimParam(UiPlayerState stateEnum)
    {
        if (myAnimator.Exists())
            myAnimator.Play(stateEnum == UiPlayerState.Idle ? "Idle" : "ChangeWolf");
        playerStateEnum = stateEnum;
    }

    public void SetIdle()
    {
        if (playerStateEnum != UiPlayerState.Idle)
            SetAnimParam(UiPlayerState.Idle);
    }

    public void SetChangeWolf(bool isToWolf)
    {
        roleBody.Active = !isToWolf;
        wolfBody.Active = isToWolf;
        if (isToWolf)
            return;

        RestartWait();
        if (myAnimator.Exists())
            myAnimator.Play("ComeIn");
    }

    private void RestartWait()
    {
        curStayTm = stayTm;
        isWolfNow = false;
    }
}

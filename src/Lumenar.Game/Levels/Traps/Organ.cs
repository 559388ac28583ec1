namespace Lumenar.Game.Levels.Traps;

public enum OrganType
{
    SlidingDoor,
    WinDoor,
    IceOrgan,
    LaserOrgan,
    MoveOrgan,
}

/// <summary>A switch that the hero works by walking into it: it opens a door, toggles a trap or starts platforms.</summary>
public sealed class Organ : Component
{
    public bool isHaveAnima;

    /// <summary>The switch's own moving parts, with the states "Open" and "Close".</summary>
    public AnimationMachine[] organAnimas = [];
    public OrganType organType;

    /// <summary>What is worked: an <see cref="OrganDoor"/>, a <see cref="DamageOrgan"/> or a <see cref="SetPlaneMove"/>.</summary>
    public Node? OrganTf;
    public bool isNeedCamera;

    /// <summary>Switched on to show the effect. The hero stands still until it switches itself off.</summary>
    public Node? CameraLookTF;

    /// <summary>The switch can be worked again and again.</summary>
    public bool isCanDouble;

    /// <summary>The door position from which a reusable door switch acts.</summary>
    public bool isPositive;

    /// <summary>A door switch opens (true) or closes (false).</summary>
    public bool IsActive;

    /// <summary>Which of the hero's door clips is played.</summary>
    public int OpenType;

    /// <summary>Acts on touch, without the HUD's button or the hero's clip.</summary>
    public bool isNotDoAnima;
    public Sound? kaiGuanAudio;

    /// <summary>The sound plays when the hero's clip starts, not when the switch moves.</summary>
    public bool isStartAnimaPlayAudio;

    public bool isOnTriggle;

    /// <summary>The switch is spent, or its door stands open.</summary>
    public bool isDoorOpen;
    public bool isCameraLookShow;
    public float delyTm;

    private const float CameraTravelSeconds = 1;

    private Player? operatedBy;
    private bool spendsOnUse;

    protected override void OnUpdate()
    {
        if (operatedBy is not null && !(operatedBy.IsRunning && operatedBy.stateType == PlayerStateType.OpenDoor))
            ForgetInterruptedUse(operatedBy);

        if (isCameraLookShow && isNeedCamera && CameraLookTF is not { Active: true })
        {
            Player.Instance.SetMove(true);
            Player.Instance.isOnOrgan = false;
            isCameraLookShow = false;
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnOrganTriggle(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!isOnTriggle)
            OnOrganTriggle(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Player>() is not null)
            isOnTriggle = false;
    }

    public void OnOrganTriggle(Collider other)
    {
        if (!OrganTf.Exists() || other.Get<Player>() is not { } hero || (hero.stateType != PlayerStateType.Move && !isNotDoAnima))
            return;

        isOnTriggle = true;
        hero.organTf = this;
        hero.isOnOrgan = true;
        switch (organType)
        {
            case OrganType.SlidingDoor:
                TouchDoorSwitch(OrganTf.Get<OrganDoor>()!);
                break;
            case OrganType.IceOrgan or OrganType.LaserOrgan or OrganType.MoveOrgan:
                Use(spends: !isCanDouble);
                break;
        }
    }

    /// <summary>Makes the switch act; the hero calls it at the end of its door clip.</summary>
    public void SetOrganActive()
    {
        operatedBy = null;
        isDoorOpen |= spendsOnUse;
        if (isNeedCamera && CameraLookTF.Exists())
        {
            CameraLookTF.Active = true;
            isCameraLookShow = true;
            Player.Instance.SetMove(false);
            delyTm = CameraTravelSeconds;
        }
        else
        {
            Player.Instance.isOnOrgan = false;
            delyTm = 0;
        }

        Tool.SetCoroutine(this, Work, delyTm, false);
    }

    /// <summary>Does nothing: no door leads indoors.</summary>
    public void SetInDoor()
    {
    }

    private void TouchDoorSwitch(OrganDoor door)
    {
        if (door.IsPosition != (isPositive || !isCanDouble))
            return;

        if (IsActive)
        {
            Use(spends: true);
        }
        else if (isDoorOpen)
        {
            door.SetDoorMove(false);
            door.IsPosition = !door.IsPosition;
            isDoorOpen = false;
        }
    }

    private void Use(bool spends)
    {
        if (spends && isDoorOpen)
            return;

        spendsOnUse = spends;
        if (isNotDoAnima)
            SetOrganActive();
        else
            OpenScreens.Hud?.SetOrganActive(StartHeroClip);
    }

    private void StartHeroClip()
    {
        var isZoneOn = organType is OrganType.IceOrgan or OrganType.LaserOrgan && OrganTf!.Get<DamageOrgan>()!.isZoneShow;
        isDoorOpen |= spendsOnUse;
        operatedBy = Player.Instance;
        operatedBy.SetOpenDoor(OpenType, !isZoneOn);
    }

    // A hit during the hero's clip must not leave the switch spent with the way still shut.
    private void ForgetInterruptedUse(Player hero)
    {
        operatedBy = null;
        hero.isOnOrgan = false;
        isOnTriggle = false;
        if (spendsOnUse)
            isDoorOpen = false;
    }

    private void Work()
    {
        switch (organType)
        {
            case OrganType.SlidingDoor:
                OrganTf?.Get<OrganDoor>()?.SetDoorMove(true);
                break;
            case OrganType.IceOrgan or OrganType.LaserOrgan when OrganTf?.Get<DamageOrgan>() is { } zone:
                zone.SetZoneShow(!zone.isZoneShow);
                break;
            case OrganType.MoveOrgan:
                OrganTf?.Get<SetPlaneMove>()?.SetMove();
                break;
        }
    }
}

namespace Lumenar.Game.Levels.Triggers;

/// <summary>The end of the road, for chapters whose goal is to reach it.</summary>
public sealed class RoadEndGoal : Component
{
    public bool isOnTriggle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnTriggle || other.Tag != Tags.Player)
            return;

        isOnTriggle = true;
        LevelManger.Instance.IsRechiveGoal = true;
    }
}

/// <summary>Switches between racing and fighting on foot.</summary>
public sealed class ChangeGameMode : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        var level = LevelManger.Instance;
        level.curGameMode = level.curGameMode == GameMode.Attack ? GameMode.FlyShoot : GameMode.Attack;
        if (level.curGameMode == GameMode.Attack)
            Player.Instance.LeaveVehicle();

        Node.Active = false;
    }
}

/// <summary>Makes the hero walk or run from here on.</summary>
public sealed class MoveModeChange : Component
{
    public PlayerMoveMode moveMode;
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn || other.Get<Player>() is not { } hero)
            return;

        isOn = true;
        hero.moveMode = moveMode;
    }
}

/// <summary>Takes the hero to a point by a scripted move.</summary>
public sealed class PlotMove : Component
{
    public PlotMoveType moveType;
    public Node goalTF = null!;
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn || other.Get<Player>() is not { } hero)
            return;

        isOn = true;
        hero.SetPlayerPlotMove(moveType, goalTF.Position);
    }
}

/// <summary>Turns the hero into the pet form without spending the gauge.</summary>
public sealed class ChangeManToWolfTrigger : Component
{
    public bool isOnTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnTrigger || other.Layer != ConstData.PlayerLayer || LevelManger.Instance.CurIsUsePet)
            return;

        isOnTrigger = true;
        OpenScreens.Hud?.OnClickKO(false);
    }
}

/*
 * Switches the hero among three stances used with the vehicle. Each marks its own type on entry
 * and then polls a flag: isRaceModeDown leads from Stand to Down and its absence back, isOnBridge
 * leads from Stand to RaceRun, and isOnVehicle leads from there to Stand. Down has no direct way
 * to the bridge run and passes through Stand first.
 */
namespace Lumenar.Game.Hero.States.Moving;

/// <summary>Standing on the vehicle.</summary>
public sealed class AnimatorPlayerStand : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Stand;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.isRaceModeDown)
            hero.SetAnimation(PlayerStateType.Down);
        // Not an else: with both flags set, the bridge run is requested after the crouch in the
        // same frame.
        if (hero.isOnBridge)
            hero.SetAnimation(PlayerStateType.RaceRun);
    }
}

/// <summary>Crouching on the vehicle.</summary>
public sealed class AnimatorPlayerDown : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Down;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // While the flag stays set, Down is requested again once the clip has passed one full
        // play.
        if (!hero.isRaceModeDown)
            hero.SetAnimation(PlayerStateType.Stand);
        else if (state.NormalizedTime > 1)
            hero.SetAnimation(PlayerStateType.Down);
    }
}

/// <summary>Running along a bridge above the vehicle.</summary>
public sealed class AnimatorPlayerRaceRun : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.RaceRun;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (Player.Instance.isOnVehicle)
            Player.Instance.SetAnimation(PlayerStateType.Stand);
    }
}

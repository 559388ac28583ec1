/*
 * Shooting states on one pattern: entry shows the shot's phase and writes the state type, and
 * updates watch for a change of stance and for the end of the clip. A change of stance hands the
 * shot to the state for the new stance; the end of the clip leads back to the stance without a
 * shot. The checks are separate ifs, so their order counts when several hold in one update.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>A shot while standing on the vehicle.</summary>
public sealed class AnimatorPlayerShoot : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.shootSkills.standShoot.ShowPhase();
        Player.Instance.stateType = PlayerStateType.Shoot;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.isRaceModeDown)
            hero.SetAnimation(PlayerStateType.DownShoot);
        if (hero.isOnBridge)
            hero.SetAnimation(PlayerStateType.RunShoot);
        if (state.NormalizedTime > 1)
            hero.SetAnimation(PlayerStateType.Stand);
    }
}

/// <summary>A shot while running along a bridge.</summary>
public sealed class AnimatorPlayerRunShoot : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.shootSkills.runShoot.ShowPhase();
        Player.Instance.stateType = PlayerStateType.RunShoot;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // Back on the vehicle, the shot goes on as a standing one.
        if (hero.isOnVehicle)
            hero.SetAnimation(PlayerStateType.Shoot);
        if (state.NormalizedTime > 1)
            hero.SetAnimation(PlayerStateType.RaceRun);
    }
}

/// <summary>A shot in the air.</summary>
public sealed class AnimatorPlayerJumpShoot : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.shootSkills.jumpShoot.ShowPhase();
        Player.Instance.stateType = PlayerStateType.JumpShoot;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;

        // Back to the fall: entering the jump anew would take off again in mid-air.
        if (state.NormalizedTime > 1)
            hero.PlayAnimation(HeroClips.JumpFly[Math.Max(0, hero.jumpCount - 1)]);
        if (!hero.isOnVehicle && !hero.isOnBridge)
            return;

        // The bridge wins when both flags are set. The hero lands in another shooting state, whose
        // entry shows a phase of its own.
        hero.SetAnimation(hero.isOnBridge ? PlayerStateType.RunShoot : PlayerStateType.Shoot);
        // Cleared only after the fall clip has been chosen by it: a count of 2 picks clip 1, while
        // 1 and 0 both pick clip 0.
        hero.jumpCount = 0;
    }
}

/// <summary>A shot from a crouch.</summary>
public sealed class AnimatorPlayerDownShoot : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.shootSkills.downShoot.ShowPhase();
        Player.Instance.stateType = PlayerStateType.DownShoot;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // Standing up during the shot hands it to the standing state, the reverse of the switch
        // made there.
        if (!hero.isRaceModeDown)
            hero.SetAnimation(PlayerStateType.Shoot);
        if (state.NormalizedTime > 1)
            hero.SetAnimation(PlayerStateType.Down);
    }
}

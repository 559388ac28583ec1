/*
 * Lets the hero struggle against a vortex until he is caught, the pull stops or time runs out.
 * OnUpdate first makes sure that time and vortex remain, then goes by the clip: WindIdle and
 * WindRun each pass their own catch test to Resist, and WindMiddle holds him at the centre through
 * Whirl, using the node found in OnEnter.
 */
namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>Dragged toward a vortex: the hero can run against the pull until it is caught in the centre.</summary>
public sealed class AnimatorPlayerWindAttract : StateBehaviour
{
    /// <summary>A standing hero this close along z is caught.</summary>
    private const float CatchDistance = 0.5f;

    private Node? MiddleCenterTF;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.WindAttract;
        MiddleCenterTF = Player.Instance.Holder?.Get<BlackHole>()?.MiddleCenterTF;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.WindAttract)
            return;

        if (hero.curSpecialStateContinueTm <= 0 || hero.Holder?.Get<BlackHole>() is not { } vortex)
            hero.RemoveSpecialAttack();
        else if (state.Is(HeroClips.WindIdle))
            Resist(hero, MathF.Abs(hero.Position.Z - vortex.Position.Z) <= CatchDistance, wasRunning: false);
        else if (state.Is(HeroClips.WindRun))
            Resist(hero, Vector3.Distance(hero.Position, vortex.Position) <= vortex.holeRadius, wasRunning: true);
        else if (state.Is(HeroClips.WindMiddle))
            Whirl(hero);
    }

    /// <summary>
    /// Being caught outranks a pull of zero, which outranks a change of gait. A standing hero 0.4
    /// away along z is caught; a runner there is caught only if holeRadius covers the full
    /// distance.
    /// </summary>
    private static void Resist(Player hero, bool isCaught, bool wasRunning)
    {
        if (isCaught)
            hero.PlayAnimation(HeroClips.WindMiddle);
        else if (hero.attractSpeedRate == 0)
            hero.RemoveSpecialAttack();
        else if (hero.isRun != wasRunning)
            hero.PlayAnimation(hero.isRun ? HeroClips.WindRun : HeroClips.WindIdle);
    }

    private void Whirl(Player hero)
    {
        CameraManager.Instance.SetStopCamera(true);
        if (!MiddleCenterTF.Exists())
            return;

        // Position and rotation are both copied each frame, so the hero turns with the centre
        // node.
        hero.Node.Position = MiddleCenterTF.Position;
        hero.Node.Rotation = MiddleCenterTF.Rotation;
    }
}

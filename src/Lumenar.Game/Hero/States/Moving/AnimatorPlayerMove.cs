/*
 * Compares what the hero is doing with the gait last applied and changes it only on a difference.
 * OnEnter starts from standing; OnUpdate then calls StandStill or BeginRun when the gait must
 * change, and PlayFootsteps on the later frames of a run. BeginRun sets the timers that
 * PlayFootsteps reads, so it has to come first. The SetBlock(false) on entry is paired with
 * SetBlock(true) on exit.
 */
namespace Lumenar.Game.Hero.States.Moving;

/// <summary>Standing and running: sets the gait, plays footsteps and notices a ledge.</summary>
public sealed class AnimatorPlayerMove : StateBehaviour
{
    public Sound? RunAudio;
    public Sound? WalkAudio;

    /// <summary>Seconds of running before footsteps sound.</summary>
    public float startPlayTm = 1;

    private float beginMoveTm;
    private float audioContinueTm;
    private float tempAudioContinueTm;

    private static bool IsWalking => Player.Instance.moveMode == PlayerMoveMode.WalkMode;

    private Sound? Footsteps => IsWalking ? WalkAudio : RunAudio;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Move;
        hero.isGravity = true;

        // A jump cut short by suction, a script or a transformation never lands, and its count would refuse every later jump.
        hero.jumpCount = 0;
        StandStill(machine);
        LevelManger.Instance.SetBlock(false);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // The hero may already be marked with another state while the Move clip still plays; going
        // on would overwrite that state's gait or request Jump over it.
        if (hero.stateType != PlayerStateType.Move && state.Is(HeroClips.Move))
            return;

        if (!hero.isRun || !hero.isGround)
        {
            if (hero.CurMoveState != MoveState.Idle)
                StandStill(machine);
        }
        else if (hero.CurMoveState != MoveState.Run)
        {
            BeginRun(machine);
        }
        else if (Time.Now - beginMoveTm >= startPlayTm && hero.curSpecialType == SpecialType.None)
        {
            PlayFootsteps();
        }

        if (hero.isGround)
            return;

        // Reached only off the ground: the jump count and CurSpeedZ restart from zero before Jump
        // is requested.
        hero.jumpCount = 0;
        hero.CurSpeedZ = 0;
        hero.AfterJumpAttack = true;
        hero.isGravity = true;
        hero.SetAnimation(PlayerStateType.Jump);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => LevelManger.Instance.SetBlock(true);

    private static void StandStill(AnimationMachine machine)
    {
        machine.SetFloat(HeroClips.WalkSpeedParameter, 0);
        Player.Instance.CurMoveState = MoveState.Idle;
    }

    private void BeginRun(AnimationMachine machine)
    {
        var hero = Player.Instance;
        beginMoveTm = Time.Now;
        // Zero lets the first step sound as soon as startPlayTm has passed, without waiting out a
        // countdown left from the previous run.
        tempAudioContinueTm = 0;
        // Without a clip the earlier length is kept.
        audioContinueTm = Footsteps?.Length ?? audioContinueTm;
        // The parameter takes three values: -1 for walking, 1 for running and 0, set in
        // StandStill, for standing.
        machine.SetFloat(HeroClips.WalkSpeedParameter, IsWalking ? -1 : 1);
        hero.CurMoveState = MoveState.Run;
        if (!hero.willBeBackJump)
            return;

        hero.willBeBackJump = false;
        hero.SetAnimation(PlayerStateType.BackJump);
    }

    private void PlayFootsteps()
    {
        // Counts down one clip length between steps. With a 0.5 s clip and 0.25 s frames, two
        // frames count down and the third plays again.
        if (tempAudioContinueTm > 0)
        {
            tempAudioContinueTm -= Time.Delta;
            return;
        }

        SoundManager.self.SetEffectAC(Footsteps);
        tempAudioContinueTm = audioContinueTm;
    }
}

/*
 * OnUpdate picks Rise, Fall or Finish by the clip that is playing. A rise ends at the top, where
 * the hero starts the second jump or falls; touching ground leads through Land to the landing
 * clip, after which Finish resets the counters and picks the next state. IsPlayerAlreadUp tells a
 * hero who has left the ground from one who has not taken off yet.
 */
namespace Lumenar.Game.Hero.States.Moving;

/// <summary>The double jump: rise, fall and landing. One instance serves all the jump clips.</summary>
public sealed class AnimatorPlayerJump : StateBehaviour
{
    /// <summary>The step forward on landing, which keeps the hero from teetering on an edge.</summary>
    private const float LandingStep = 0.5f;
    /// <summary>
    /// Upper limit of vertical speed for a landing in Fall: a hero who touches ground while moving
    /// up faster than this has not landed.
    /// </summary>
    private const float FastestTouchDown = 0.1f;

    public Sound? DropGroundAudio;

    private NormalSkill? playerJumpUp;

    /// <summary>Seconds that the second jump has hovered.</summary>
    private float jump1FlyTm;

    /// <summary>Game time at which this clip started; the origin of the gravity curves.</summary>
    private float startCureTm;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Jump;
        // JumpUp is indexed by the count itself, while playerJumpUp and JumpFly hold the first
        // jump at 0, hence the minus one there.
        if (state.Is(HeroClips.JumpUp[hero.jumpCount]))
        {
            hero.IsPlayerAlreadUp = false;
            playerJumpUp = hero.playerJumpUp[hero.jumpCount - 1];
            playerJumpUp.ShowPhase();
        }

        jump1FlyTm = 0;
        startCureTm = Time.Now;
        hero.curGravity = hero.gravity;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Jump)
            return;

        if (state.Is(HeroClips.JumpUp[hero.jumpCount]))
            Rise(hero);
        else if (state.Is(HeroClips.JumpFly[hero.jumpCount - 1]))
            Fall(hero);
        else if (state.Is(HeroClips.JumpDown) && state.NormalizedTime > 1)
            Finish(hero);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.jumpMoveZ = 0;
        playerJumpUp.HidePhase();
    }

    private void Rise(Player hero)
    {
        if (!hero.isGround)
        {
            hero.IsPlayerAlreadUp = true;
            if (hero.jumpCount == Player.MaxJumps)
                Hover(hero);
            else if (hero.curSpeedY <= 0)
                ReachTop(hero);
        }
        else if (hero.IsPlayerAlreadUp)
        {
            // Ground met while the up clip still plays, as on a high ledge, lands the hero at once
            // without a fall clip.
            hero.jumpMoveZ = 0;
            hero.isGravity = true;
            hero.curSpeedY = 0;
            Land(hero);
        }

        ShapeGravity(hero, hero.gravityCureUp);
    }

    /// <summary>
    /// While gravity is off, the hover time runs. With a limit of 0.3 seconds, the frame that
    /// brings the sum to 0.3 turns gravity on, and the fall begins once the speed is 0 or less,
    /// possibly in that same frame.
    /// </summary>
    private void Hover(Player hero)
    {
        if (!hero.isGravity)
        {
            jump1FlyTm += Time.Delta;
            if (jump1FlyTm >= hero.jump1FlyTm)
            {
                hero.jumpMoveZ = 0;
                hero.isGravity = true;
            }
        }

        if (hero.isGravity && hero.CurSpeedY <= 0)
            BeginFall(hero);
    }

    private void ReachTop(Player hero)
    {
        hero.jumpMoveZ = 0;
        if (hero.isNextJump)
            BeginSecondJump(hero);
        else if (hero.isGravity)
            BeginFall(hero);
    }

    private void BeginFall(Player hero)
    {
        hero.PlayAnimation(HeroClips.JumpFly[hero.jumpCount - 1]);
        playerJumpUp.HidePhase();
    }

    private static void BeginSecondJump(Player hero)
    {
        // Raised before the clip is played, because the clip's index and OnEnter both read the new
        // count.
        hero.jumpCount = Player.MaxJumps;
        hero.PlayAnimation(HeroClips.JumpUp[hero.jumpCount]);
        hero.isNextJump = false;
    }

    private void Fall(Player hero)
    {
        if (!hero.isGround)
        {
            // A second jump can also start on the way down, but only from a count of 1, so there
            // is no third.
            if (hero.jumpCount == 1 && hero.isNextJump && hero.IsCanJumpAttack())
                BeginSecondJump(hero);

            ShapeGravity(hero, hero.gravityCureDown);
        }
        else if (hero.CurSpeedY <= FastestTouchDown && hero.IsPlayerAlreadUp)
        {
            Land(hero);
        }
    }

    // A hero that has only ever walked off ledges has no curves yet.
    private void ShapeGravity(Player hero, Curve? curve) => hero.curGravity = hero.gravity * (curve?.At(Time.Now - startCureTm) ?? 1);

    private void Land(Player hero)
    {
        hero.PlayAnimation(HeroClips.JumpDown);
        hero.CurJumpAttack = 0;
        SoundManager.self.SetEffectAC(DropGroundAudio);

        // The scale's sign gives the side, and its size lengthens the ray but not the step. With a
        // radius of 0.4 and a scale of -1 the ray reaches 0.9, and if nothing is hit the hero
        // moves 0.5 toward negative Z.
        var mirror = hero.animator.Node.LocalScale.X;
        var room = hero.characterControllerRadius + MathF.Abs(mirror) * LandingStep;
        if (!Collisions.Ray(hero.HandPoint.Position, hero.Node.Forward, room, RoleBase.SolidLayers))
            Tool.SetPositionZ(hero.Node, hero.Position.Z + Maths.Sign(mirror) * LandingStep);
    }

    private static void Finish(Player hero)
    {
        if (LevelManger.Instance.curGameMode == GameMode.Attack)
            hero.SetAnimation(PlayerStateType.Move);
        else
            hero.SetAnimation(hero.isOnBridge ? PlayerStateType.RaceRun : PlayerStateType.Stand);

        hero.jumpCount = 0;
        hero.curJumpAtkTime = 0;
        hero.CurJumpAttack = 0;
        hero.SetDodgeActionEnd();
    }
}

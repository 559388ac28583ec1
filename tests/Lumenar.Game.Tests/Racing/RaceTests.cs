/*
 * Rides the skiff through small races built for each test and checks its controls, jumps, gaps,
 * sky bridges, revival, story pauses and the change to walking. Start loads a chapter and returns
 * once the skiff can move; tests that need the loading or the story itself go through TestGame
 * instead. Where a peak or a single bad frame matters, a handler on Stepped gathers it on every
 * step, and the test judges it at the end. Input comes from direct keys and clicks, from
 * FightUntil or from an AutoPlayer.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Racing;

public sealed class RaceTests
{
    private static Vehicle Skiff => Vehicle.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hud_works_the_throttle_the_crouch_the_jump_and_the_gun(bool byMouse)
    {
        using var game = Start(new Chapter().Race().Road(60));
        var stick = Node.FindFirst<Joystick>()!;
        var buttons = Node.FindFirst<BtnControlGame>()!;
        game.Wait(1);
        Assert.Equal(RaceScale.Speed, Skiff.speed);
        Assert.Equal(ControlKinds.Arrows, DataManager.Instance.controlKind);

        // Each direction is checked by its effect, so the same conditions serve the keys and the
        // stick.
        Push(Key.D, new(50, 0), () => Skiff.speed > RaceScale.Speed);
        Push(Key.A, new(-50, 0), () => Skiff.speed < RaceScale.Speed);
        Push(Key.S, new(0, -55), () => game.Hero.stateType == PlayerStateType.Down && game.Hero.moveControl.Height < 1.3f);
        Work(Key.J, Pointers.CenterOf(buttons.btnAttack.Node), () => Node.FindFirst<FlyBullet0>() is not null);
        if (byMouse)
            game.Click(buttons.btnJump);
        else
            game.Stroke(Key.Space);

        game.WaitUntil(() => game.Hero.Position.Y > 2, seconds: 1);

        void Push(Key key, Vector2 way, Func<bool> done) => Work(key, Pointers.CenterOf(stick.joystickRect) + way, done);

        // Holds the control until its effect shows, then lets go and waits for speed and stance to
        // return to normal, so that one check cannot pass on the remains of another.
        void Work(Key key, Vector2 place, Func<bool> done)
        {
            if (byMouse)
                game.Press(place);
            else
                game.KeyDown(key);

            game.WaitUntil(done, seconds: 1, what: $"the control on {key}");
            if (byMouse)
                game.Release();
            else
                game.KeyUp(key);

            game.Wait(1.2f);
        }
    }

    [Fact]
    public void A_race_shows_the_stick_from_the_first_frame_of_its_hud_whatever_pad_is_saved()
    {
        using var game = TestGame.In(new Chapter().Walk(4));
        var framesWithArrows = 0;
        // Counting starts before the race is loaded, so its first HUD frame is included. Steps
        // without a HUD add nothing.
        game.Stepped += () => framesWithArrows += Player.BattleHud is { } hud && hud.controlPad[0].ActiveInHierarchy ? 1 : 0;
        game.Load(new Chapter().Race().Road(20));
        game.WaitUntil(() => Vehicle.Instance.isCanMove);
        game.Wait(0.5f);
        Assert.Equal(ControlKinds.Arrows, DataManager.Instance.controlKind);
        Assert.Equal(0, framesWithArrows);
    }

    [Fact]
    public void A_jump_with_the_trigger_held_is_as_high_as_any_and_comes_down_on_the_skiff()
    {
        using var game = Start(new Chapter().Race().Road(20));
        var highest = 0f;
        // Measured from the skiff, so that its own rise and fall does not count as part of the
        // jump.
        game.Stepped += () => highest = MathF.Max(highest, game.Hero.Position.Y - Skiff.Position.Y);
        game.KeyDown(Key.J);
        game.Wait(0.5f);
        game.Stroke(Key.Space);
        // Waiting for the jump first matters: the hero is still on the skiff when the key is
        // struck, so the landing check would pass at once.
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.JumpShoot, seconds: 1);
        game.WaitUntil(() => game.Hero.isOnVehicle, seconds: 1);
        Assert.InRange(highest, 2.1f, 2.6f);
    }

    [Fact]
    public void A_rider_who_does_not_jump_at_a_gap_is_defeated()
    {
        using var game = Start(new Chapter().Race().Gap().Road(2));
        // No key is pressed, so the skiff runs straight into the gap.
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelFailure), seconds: 12);
        Assert.True(Skiff.isWillDead);
    }

    [Fact]
    public void A_thorn_hurts_and_the_hero_gets_back_to_the_skiff()
    {
        using var game = Start(new Chapter().Race().SkyBridge(thorns: 1).Road(20));
        game.FightUntil(() => game.Hero.isOnBridge, seconds: 10);
        // From here on nobody steers, so the rider meets the thorn, and the way back to the skiff
        // has to happen without input.
        game.WaitUntil(() => game.Hero.curHp < game.Hero.HP, seconds: 10);
        game.WaitUntil(() => game.Hero is { isOnVehicle: true, stateType: PlayerStateType.Stand }, seconds: 4);
    }

    [Fact]
    public void A_rider_who_jumps_from_a_sky_bridge_stays_below_the_hud_and_the_view_settles_back_on_the_skiff()
    {
        // The top of the rider's head, and the bottom of the strip of readings along the top of the screen.
        const float HeadHeight = 1.8f;
        const float HudLine = 0.86f;
        using var game = Start(new Chapter().Race().SkyBridge(thorns: 1).Road(20));
        var camera = CameraManager.Instance.MainCamera;
        var (highestRider, highestOnScreen) = (0f, 0f);
        game.Stepped += () =>
        {
            highestRider = MathF.Max(highestRider, game.Hero.Position.Y - Skiff.Position.Y);
            highestOnScreen = MathF.Max(highestOnScreen, camera.WorldToViewport(game.Hero.Position + Vector3.UnitY * HeadHeight).Y);
        };

        var bot = new Workbench.Playing.AutoPlayer(game);
        Assert.True(bot.PlayUntil(() => game.Hero.isOnBridge, seconds: 10));
        Assert.True(bot.PlayUntil(() => game.Hero.isOnVehicle, seconds: 10));
        // Shows that the rider really jumped from the bridge. Without such a jump the limit on
        // screen height below would prove nothing.
        Assert.True(highestRider > RaceScale.BridgeHeight + 1.5f, $"the rider only rose {highestRider} over the skiff");
        // Viewport heights run from 0 at the bottom to 1 at the top, so the head may reach 86
        // percent of the way up.
        Assert.InRange(highestOnScreen, 0.5f, HudLine);

        // The condition is never met, so this simply plays on for 1.5 seconds while the view
        // settles.
        bot.PlayUntil(() => false, seconds: 1.5f);
        Assert.Equal(0, Node.FindFirst<RaceTilt>()!.tilt, 0.05f);
    }

    [Fact]
    public void A_hero_who_dies_on_a_bridge_stays_with_the_skiff_and_races_on_after_a_revival()
    {
        using var game = Start(new Chapter().Race().SkyBridge(thorns: 2).Road(20));
        // Waits until the hero is on the bridge with the skiff out of control, then until control
        // returns, so that the death falls in normal riding.
        game.FightUntil(() => game.Hero.isOnBridge && Skiff.isDiscontrol, seconds: 10);
        game.WaitUntil(() => !Skiff.isDiscontrol);
        // Pays for the revival that the bot buys later.
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 1000);
        // Damage equal to full health kills whatever health is left.
        game.Hero.ReceiveAttack(new AttackParam { damage = game.Hero.HP });
        game.Wait(1);
        Assert.InRange(game.Hero.Position.Z - Skiff.Position.Z, -1, 1);

        var bot = new Workbench.Playing.AutoPlayer(game, new() { BuysRevives = true });
        Assert.True(bot.PlayUntil(() => game.Hero.stateType == PlayerStateType.Shoot && Skiff.Position.Z > 150, seconds: 40));
        // Exactly one revival, so the hero must not die again on the way to z 150.
        Assert.Equal(1, game.Level.curReviveNum);
    }

    [Fact]
    public void The_skiff_waits_for_a_slow_reader()
    {
        using var game = TestGame.InChapter(3, new TestSetup { KeepsStory = true });
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelJuqing), seconds: 20);
        var start = Skiff.Position.Z;
        game.Wait(8);
        Assert.True(game.IsOpen(EnumUIType.PanelJuqing));
        // Compared exactly: the skiff may not creep forward at all while the story is open.
        Assert.Equal(start, Skiff.Position.Z);
        game.FightUntil(() => Skiff.Position.Z > 80, seconds: 30);
    }

    [Fact]
    public void A_race_can_end_on_foot()
    {
        using var game = Start(new Chapter().Race().Road(1, Wave.Of(Foes.Shrike)).Dismount().Arena(Wave.Of(Foes.Grunt)).Walk(8));
        game.WaitUntil(() => game.Level.curGameMode == GameMode.Attack);
        game.Wait(1);
        // The Shrike of the road must be gone after the dismount, and the Grunt may not appear
        // before the arena is entered.
        Assert.Empty(game.Enemies);
        game.EnterArena();
        game.FightUntil(() => game.Kills == 1);
    }

    /// <summary>
    /// The two rows swap the texts, so each way of moving must show its own keys and hide the
    /// other's.
    /// </summary>
    [Theory]
    [InlineData(true, "Slow down; speed up", "Run; tap twice to rush")]
    [InlineData(false, "Run; tap twice to rush", "Slow down; speed up")]
    public void The_pause_menu_lists_the_keys_of_the_way_the_hero_moves(bool racing, string listed, string left)
    {
        using var game = racing ? Start(new Chapter().Race().Road(20)) : TestGame.OnOpenFloor();
        game.Wait(1);
        game.Stroke(Key.Back);
        // Hidden labels are left out, since the menu may hold the texts for both ways of moving.
        var shown = Node.FindFirst<GamePanel>()!.tfPause.AllInChildren<UiText>().Where(text => text.Node.ActiveInHierarchy);

        Assert.Contains(listed, shown.Select(text => text.Text));
        Assert.DoesNotContain(left, shown.Select(text => text.Text));
    }

    internal static TestGame Start(Chapter chapter)
    {
        var game = TestGame.In(chapter);
        game.WaitUntil(() => Vehicle.Instance.isCanMove);
        return game;
    }
}

/*
 * Checks how keys bound to canvas controls become pointer events, and which keys the game still
 * sees through Keyboard. Each test makes listening boxes, adds a KeyBinding to them and compares
 * the events that each step returns.
 */
using static Lumenar.Engine.Input.PointerPhase;

namespace Lumenar.Engine.Tests.Canvas;

public sealed class KeyBindingTests : CanvasFixture
{
    [Fact]
    public void A_key_clicks_once_at_key_down_and_the_game_sees_only_back_and_home()
    {
        Listen(Box("jump"), Down, Up, Click).Add(new KeyBinding(Key.W, Key.Space));

        // The click comes with the key going down, but Up waits for the key's release two steps
        // later.
        Assert.Equal("jump.Down jump.Click", KeyDown(Key.Space));
        Assert.False(Keyboard.Held(Key.Space));
        Assert.Equal("", KeyDown(Key.Back));
        Assert.True(Keyboard.Pressed(Key.Back));
        Assert.Equal("jump.Up", KeyUp(Key.Space));
        // Back is still held here; Pressed lasts only for the step in which the key went down.
        Assert.False(Keyboard.Pressed(Key.Back));
    }

    [Fact]
    public void Strokes_shorter_than_a_step_are_spread_over_steps()
    {
        Listen(Box("attack"), Down, Up).Add(new KeyBinding(Key.J));
        // Both strokes are entered before any step runs, and their four events then come out one
        // per step.
        for (int stroke = 0; stroke < 2; stroke++)
        {
            World.Input.KeyDown(Key.J);
            World.Input.KeyUp(Key.J);
        }

        Assert.Equal(["attack.Down", "attack.Up", "attack.Down", "attack.Up"], [Step(), Step(), Step(), Step()]);
    }

    [Fact]
    public void A_held_key_follows_its_control_being_covered_hidden_and_shown()
    {
        var attack = Listen(Box("attack"), Down, Up);
        attack.Add(new KeyBinding(Key.J));
        var cover = Box("cover");

        // The cover was made later and lies over the button, so the held key cannot press it yet.
        Assert.Equal("", KeyDown(Key.J));
        cover.Active = false;
        Assert.Equal("attack.Down", Step());
        attack.Active = false;
        Assert.Equal("attack.Up", Step());
        attack.Active = true;
        Assert.Equal("attack.Down", Step());
        cover.Active = true;
        Assert.Equal("attack.Up", Step());
    }

    [Fact]
    public void The_newest_key_steers_a_stick_while_another_key_holds_a_button()
    {
        var stick = Listen(Box("stick", x: -300, side: 200), MayDrag, DragEnd);
        var knob = Vector2.Zero;
        stick.Get<PointerBinding>()!.On(Drag, e => knob = Pointers.ToLocal(stick, e.Position));
        stick.Add(new KeyBinding().Toward(new Vector2(-50, 0), Key.A).Toward(new Vector2(50, 0), Key.D));
        Listen(Box("attack", x: 300), Down).Add(new KeyBinding(Key.J));

        Assert.Equal("stick.MayDrag", KeyDown(Key.A));
        // D joins a stick that A already holds, so no second MayDrag is heard.
        Assert.Equal("attack.Down", KeyDown(Key.J) + KeyDown(Key.D));
        AssertNear(new Vector2(50, 0), knob);
        // Three keys are down but only two controls are held, and each control counts as one
        // touch.
        Assert.Equal(2, Pointers.TouchCount);
        // A is still held, so the knob swings back to A's side without the drag ending.
        Assert.Equal("", KeyUp(Key.D));
        AssertNear(new Vector2(-50, 0), knob);
        Assert.Equal("stick.DragEnd", KeyUp(Key.A));
    }

    [Fact]
    public void One_stroke_clicks_only_the_oldest_of_the_controls_that_share_its_key()
    {
        var older = Listen(Box("older", x: -200), Click);
        older.Add(new KeyBinding(Key.J));
        Listen(Box("newer", x: 200), Click).Add(new KeyBinding(Key.J));

        Assert.Equal("older.Click", KeyDown(Key.J));
        older.Destroy();
        // The stroke that clicked the older control does not pass to the newer one; that takes a
        // fresh key down.
        Assert.Equal("", Step() + KeyUp(Key.J));
        Assert.Equal("newer.Click", KeyDown(Key.J));
    }
}

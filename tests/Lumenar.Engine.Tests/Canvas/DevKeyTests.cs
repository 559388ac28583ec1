/*
 * Checks that with development keys enabled a bound key reaches Keyboard and its control hears
 * nothing.
 */
using static Lumenar.Engine.Input.PointerPhase;

namespace Lumenar.Engine.Tests.Canvas;

public sealed class DevKeyTests() : CanvasFixture(devKeys: true)
{
    [Fact]
    public void Development_keys_go_to_the_game_instead_of_the_controls()
    {
        Listen(Box("attack"), Down).Add(new KeyBinding(Key.J));

        Assert.Equal("", KeyDown(Key.J));
        Assert.True(Keyboard.Pressed(Key.J));
    }
}

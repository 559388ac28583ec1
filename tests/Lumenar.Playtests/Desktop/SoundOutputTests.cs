/*
 * Catches the error stream while three frames go to a SoundOutput, and expects no text if a device
 * opened and the message exactly once if not, so the test holds on machines with and without
 * sound.
 */
using Lumenar.Desktop;

namespace Lumenar.Playtests.Desktop;

public sealed class SoundOutputTests
{
    [Fact]
    public void Without_a_sound_device_the_game_says_so_once_and_plays_on()
    {
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        bool isOpen;
        try
        {
            using var output = new SoundOutput();
            isOpen = output.IsOpen;
            for (int frame = 0; frame < 3; frame++)
                output.HandOver(new Mixer());
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when the output
            // throws.
            Console.SetError(before);
        }

        Assert.Equal(isOpen ? "" : SoundOutput.NoDeviceMessage + Environment.NewLine, errors.ToString());
    }
}

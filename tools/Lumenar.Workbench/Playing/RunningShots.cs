/*
 * Hooks a window onto the driven game's steps and saves a PNG each three game seconds; the owner
 * disposes it to close the window.
 */
using Lumenar.Desktop;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Photographs a driven game through the real renderer every few seconds.</summary>
internal sealed class RunningShots : IDisposable
{
    public const int SecondsBetween = 3;

    private const int StepsBetween = SecondsBetween * Time.StepsPerSecond;

    private readonly GameWindow window;

    public RunningShots(GameDriver game, string directory, string prefix)
    {
        window = GameWindow.Open("Lumenar", waitsForScreen: false) ?? throw new GameFault(GameWindow.NoDisplayMessage);
        int steps = 0;
        game.Stepped += () =>
        {
            // Counting before the test puts the first picture after a full interval, named
            // prefix-0003.png, then prefix-0006.png.
            if (++steps % StepsBetween == 0)
                window.Screenshot(game.World, Path.Combine(directory, $"{prefix}-{steps / Time.StepsPerSecond:0000}.png"));
        };
    }

    public void Dispose() => window.Dispose();
}

/*
 * Assembles the title picture and its two animations, a short intro and a loop. The clips are made
 * once, as static fields: Wind gives both of them the moving cloth and tail, and Wave makes the
 * swaying keys. Build places the knight and the cub under one "Cast" node and returns the machine
 * that sits there, so a single clip can turn parts of both. TitleScreen passes that machine and
 * IntroSeconds to its panel.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The living picture of the title: Rynn raises the lantern while the scarf streams and Wisp wags.</summary>
internal static class TitleScene
{
    public const float IntroSeconds = 0.9f;

    private const int WaveKeys = 24;

    private static readonly PuppetPiece Knight = TitleCast.Knight();
    private static readonly PuppetPiece Cub = TitleCast.Cub();

    /// <summary>
    /// Each key is a fraction of the clip followed by three angles, so 0.7 falls at 0.63 seconds.
    /// The last keys are all zero, where the idle's waves for these parts begin, so the change of
    /// clip shows no jump.
    /// </summary>
    private static readonly Clip Intro = Wind(new Clip("Title intro", IntroSeconds), gusts: 1)
        .Turn("LanternArm", (0, 0, 0, -70), (0.7f, 0, 0, 8), (1, 0, 0, 0))
        .Turn("Lantern", (0, 0, 0, 70), (0.7f, 0, 0, -22), (1, 0, 0, 0))
        .Turn("Head", (0, 0, 0, -16), (1, 0, 0, 0))
        .Turn("Torso", (0, 0, 0, -6), (1, 0, 0, 0))
        .Turn("CubHead", (0, 0, 0, -24), (1, 0, 0, 0));

    private static readonly Clip Idle = Wind(new Clip("Title idle", 4.8f, loops: true), gusts: 3)
        .Turn("Torso", Wave(1, 1)).Turn("Head", Wave(2, 1)).Turn("SwordArm", Wave(-2, 1))
        .Turn("LanternArm", Wave(2.5f, 1)).Turn("Lantern", Wave(-7, 2)).Turn("CubHead", Wave(6, 1));

    public static AnimationMachine Build(Node parent)
    {
        parent.Backdrop(TitleArt.View);
        var cast = parent.Box("Cast", -232, -192);
        Knight.Build(cast);
        Cub.Build(cast.Box("Wisp", 158));
        parent.Motes(22, Palette.Amber);

        var machine = cast.Add<AnimationMachine>();
        machine.AddState("jiemian", Intro);
        machine.AddState("xunhuan", Idle);
        return machine;
    }

    private static Clip Wind(Clip clip, int gusts)
    {
        // Each link lags behind the one before, so a wave runs down the cloth.
        for (int link = 0; link < TitleCast.ScarfLinks; link++)
            clip.Turn($"Scarf{link}", Wave(5 + 0.7f * link, gusts, lag: 0.1f * link, rest: link == 0 ? -14 : 0.9f));

        return clip.Turn("Cape", Wave(2.5f, gusts)).Turn("Tail", Wave(10, 2 * gusts));
    }

    /// <summary>
    /// Samples a sine at 24 keys a cycle, with times from 0 to 1. With one cycle and no lag, key 6
    /// falls at 0.25 and gives rest + degrees. Whole cycles make the last key equal the first,
    /// which keeps the loop seamless. Cycles must be at least 1, as zero would divide by zero.
    /// </summary>
    private static Keyframe[] Wave(float degrees, int cycles, float lag = 0, float rest = 0) =>
    [
        .. Enumerable.Range(0, cycles * WaveKeys + 1).Select(key => new Keyframe(
            (float)key / (cycles * WaveKeys),
            Vector3.UnitZ * (rest + degrees * MathF.Sin(((float)key / WaveKeys - lag) * MathF.Tau)),
            Ease.Linear)),
    ];
}

/*
 * Builds a deck as a single mesh part whose planks, engines and railing are all spaced from the
 * length given. The node is at the middle of the near end.
 */
namespace Lumenar.Content.Props;

/// <summary>The floating deck of ferries and rising bridges.</summary>
public static class PropDecks
{
    private const float Width = 3.8f;
    private const float PlankPitch = 0.5f;
    /// <summary>
    /// The widest gap allowed between engines; the real pitch is this or less.
    /// </summary>
    private const float EngineSpacing = 4;

    /// <summary>It starts at the node and reaches forward, with its top at the node's height.</summary>
    public static void AddDeck(Node deck, float length, LandscapeColors colors)
    {
        // Rounding up keeps the pitch within bounds: a length of 10 gives 3 engines 3.33 apart.
        // The length must be above zero, as it is divided by this count.
        var engines = (int)MathF.Ceiling(length / EngineSpacing);
        var pitch = length / engines;
        deck.AddPart("Deck", givesWay: false, describe: mesh =>
        {
            mesh.Box(colors.Timber, Width, 0.12f, PlankPitch - 0.03f).Copies((int)(length / PlankPitch), (plank, i) =>
                plank.Paint((_, color) => (color * (0.8f + 0.09f * Piece.Chance(new Vector3(i)))).WithAlpha(1))
                    .At(0, -0.06f, (i + 0.5f) * PlankPitch));
            // Its top, at -0.075, lies within the planks' depth, so the gaps between them show
            // metal.
            mesh.Box(colors.Metal, Width + 0.1f, 0.45f, length - 0.04f, bevel: 0.12f).At(0, -0.3f, length / 2);
            mesh.Box(colors.Brass(), 0.16f, 0.16f, length - 0.06f, bevel: 0.03f).At(Width / 2, -0.04f, length / 2).Mirror();
            mesh.Box(Palette.Teal, 0.04f, 0.07f, 0.5f).Glow().At(Width / 2 + 0.06f, -0.3f, 0.5f).Repeat((int)length, 0, 0, 1);
            mesh.Group(engine =>
            {
                engine.Lathe(colors.Metal, 8, (0.3f, -1.15f), (0.58f, -0.85f), (0.62f, -0.45f)).DarkenBelow();
                engine.Ring(colors.Brass(), 0.6f, 0.07f, segments: 8).At(0, -0.8f, 0);
                engine.Gem(Palette.Teal, 0.28f, 1, 6).Glow().At(0, -1.2f, 0);
            }).At(1.2f, 0, pitch / 2).Repeat(engines, 0, 0, pitch);
            // One post more than engines, from 0.2 to length - 0.2, on the -x side only; the rails
            // below span the same stretch.
            mesh.Group(post =>
            {
                post.Cylinder(colors.Metal, 0.07f, 1.1f, 6);
                post.Gem(colors.Light, 0.11f, 0.3f).Glow().At(0, 1.25f, 0);
            }).At(0.1f - Width / 2, 0, 0.2f).Repeat(engines + 1, 0, 0, (length - 0.4f) / engines);
            mesh.Box(colors.Brass(), 0.05f, 0.05f, length - 0.4f).At(0.1f - Width / 2, 0.5f, length / 2).Repeat(2, 0, 0.45f, 0);
        });
    }
}

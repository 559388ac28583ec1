/*
 * Builds the tap target of a quick-time event, along with the burst for a hit. The face and the
 * burst are siblings under the root, and each plays its own clip in real time. ButtonQTE receives
 * the button, both animated nodes and the burst's length.
 */
namespace Lumenar.Content.Screens.Hud;

/// <summary>A timed button of the quick-time event: a rune in a ring that runs out.</summary>
internal static class QteButton
{
    /// <summary>How long a button waits for its tap.</summary>
    public const float Seconds = 1.8f;

    public static readonly Template Template = new(nameof(ButtonQTE), Build);

    private const float Size = 108;
    private const float BurstSeconds = 0.35f;

    /// <summary>
    /// The clip finds its nodes by the names that Build gives them, so rename both together. The
    /// ring shrinks evenly to the face's own size: after 0.9 of the 1.8 seconds its scale is 1.25.
    /// </summary>
    private static readonly Clip RunOut = new Clip("Run out", Seconds)
        .Drive("Time left", (ring, left) => ring.Get<UiImage>()!.Fill = left, new Curve((0, 1), (1, 0)))
        .Scale("Closing ring", (0, 1.5f, 1.5f, 1), (1, 1, 1, 1, Ease.Linear));

    /// <summary>
    /// Full opacity holds for the first 0.4 of the clip, 0.14 seconds, before the fade. The fade
    /// needs a UiGroup on its node, which Fadeable adds.
    /// </summary>
    private static readonly Clip Burst = new Clip("Burst", BurstSeconds)
        .Scale("", (0, 0.6f, 0.6f, 1), (1, 1.4f, 1.4f, 1, Ease.OutCubic)).Fade("", (0, 1), (0.4f, 1), (1, 0));

    private static UiNode Build()
    {
        var root = new UiNode(nameof(ButtonQTE)) { Size = new Vector2(Size), Layer = ConstData.UILayer };
        var button = root.Hotspot("Face", 0, 0, Size, Size).Keyed(Key.J);
        var face = button.Rect();
        face.Light(0, 0, 180, Palette.Amber.WithAlpha(0.7f));
        face.Icon(Skin.Ring, 0, 0, Size, Palette.PaleAmber.WithAlpha(0.45f)).Named("Closing ring");
        face.Icon(Skin.Disc, 0, 0, Size, Palette.Ink);
        face.Icon(ControlArt.Rune, 0, 0, Size - 20);
        face.Icon(ControlArt.Gauge, 0, 0, Size, Palette.PaleAmber).Filled(FillKind.Radial).Named("Time left").FillReversed = true;
        face.KeyLabel("J");

        var burst = root.Box("Hit").Fadeable().Hidden();
        burst.Light(0, 0, 220, Palette.Amber, ControlArt.Burst);
        burst.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.QteHit });
        burst.Plays(Burst);
        root.Add(new ButtonQTE { btnQTE = button, circleAnimator = face.Plays(RunOut), effectQte = burst, effectTime = BurstSeconds });
        return root;
    }
}

namespace Lumenar.Content.Screens.Hud;

/// <summary>Small builders that the pieces of the HUD share.</summary>
internal static class HudParts
{
    /// <summary>A centred or aligned row of hidden digit images, from left to right.</summary>
    public static UiImage[] DigitRow(this Node parent, int count, float x, float y, float height, float align = 0.5f)
    {
        float width = height * DigitSets.Aspect;
        var row = parent.Row("Digits", x, y, count * width, -width * DigitSets.Overlap, align);
        return [.. Enumerable.Range(0, count).Select(_ => row.Image(null, 0, 0, width, height).Hidden())];
    }

    public static UiImage Filled(this UiImage image, FillKind kind, float fill = 1)
    {
        image.FillKind = kind;
        image.Fill = fill;
        return image;
    }

    /// <summary>A dark strip that fades out at both ends, between two lit lines.</summary>
    public static UiNode Banner(this Node parent, string name, float x, float y, float width, float height, Rgba edge)
    {
        var banner = parent.Box(name, x, y, width, height);
        banner.Image(Skin.Band, 0, 0, width, height, Skin.Night.WithAlpha(0.8f));
        banner.Image(Skin.Band, 0, height / 2, width, 1.5f, edge);
        banner.Image(Skin.Band, 0, -height / 2, width, 1.5f, edge);
        return banner;
    }

    /// <summary>A heading in the enemy's colours.</summary>
    public static UiText Menacing(this UiText title) => title.With(t => t.Gradient = new UiGradient(Rgba.White, Palette.Magenta));

    /// <summary>A round portrait in a coloured rim.</summary>
    public static UiImage Medallion(this Node parent, Picture? face, float x, float y, float size, Rgba rim)
    {
        var portrait = parent.Icon(face, x, y, size - 2);
        portrait.Node.Icon(Skin.Ring, 0, 0, size * 1.09f, Palette.Ink);
        portrait.Node.Icon(Skin.Ring, 0, 0, size * 1.03f, rim);
        return portrait;
    }

    /// <summary>Plays a clip from its start each time that the node is shown.</summary>
    public static AnimationMachine Plays(this Node node, Clip clip, bool inRealTime = true) =>
        node.Add(new AnimationMachine { RealTime = inRealTime }).With(machine => machine.AddState(clip.Name, clip));

    /// <summary>Fades a node that has a <see cref="UiGroup"/>.</summary>
    public static Clip Fade(this Clip clip, string node, params (float Time, float Alpha)[] keys) =>
        clip.Drive(node, (faded, alpha) => faded.Get<UiGroup>()!.Alpha = alpha, new Curve(keys));

    public static UiNode Fadeable(this UiNode node, float alpha = 1) => node.With(n => n.Add(new UiGroup { Alpha = alpha }));

    public static T Keyed<T>(this T control, params Key[] keys) where T : UiControl => control.With(c => c.Node.Add(new KeyBinding(keys)));

    /// <summary>The lesson that lifts a control and puts it back where it stands now.</summary>
    public static TeachStep Lesson(this Node control, TeachEnum lesson) => new()
    {
        teachEnum = lesson,
        TeachTF = control,
        OriginalParentTF = control.Parent!,
        OriginalTopTF = control.SiblingIndex == 0 ? null : control.Parent!.Children[control.SiblingIndex - 1],
    };
}

namespace Lumenar.Content.Worlds.Kit;

/// <summary>The sky and light of one mood, with its colours as 0xRRGGBB.</summary>
internal sealed record Skies(uint Top, uint Middle, uint Horizon, uint Fog, uint Light, uint Shade, uint Rim)
{
    public float Stars { get; init; }

    /// <summary>A disc's colour, its place to the right and up (as slopes), and its radius in degrees.</summary>
    public (uint Color, float Right, float Up, float Size)? Sun { get; init; }

    public float FogEnd { get; init; } = 260;

    public Atmosphere Create() => new()
    {
        SkyTop = Rgba.Hex(Top),
        SkyMiddle = Rgba.Hex(Middle),
        SkyHorizon = Rgba.Hex(Horizon),
        SkyBottom = Rgba.Hex(Fog),
        SkyHeight = 20,
        Stars = Stars,
        SunColor = Sun is { } sun ? Rgba.Hex(sun.Color) : Rgba.Clear,
        SunDirection = new Vector3(-1, Sun?.Up ?? 0, Sun?.Right ?? 0),
        SunSize = Sun?.Size ?? 1,
        LightColor = Rgba.Hex(Light) * 1.08f,
        ShadeColor = Rgba.Hex(Shade),
        RimColor = Rgba.Hex(Rim),
        FogColor = Rgba.Hex(Fog).WithAlpha(0.9f),
        FogStart = 11,
        FogEnd = FogEnd,
    };
}

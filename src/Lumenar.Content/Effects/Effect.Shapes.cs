namespace Lumenar.Content.Effects;

// Layers made of meshes of light. They turn with the effect, whose forward is +z.
public sealed partial class Effect
{
    private static readonly Curve Swelling = new((0, 0), (0.25f, 1), (1, 0));
    private static readonly Curve Held = new((0, 0.4f), (0.08f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve Throbbing = new((0, 1), (0.5f, 0.7f), (1, 1));
    private static readonly Curve Alarming = new((0, 0), (0.1f, 0.9f), (0.3f, 0.5f), (0.5f, 1), (0.65f, 0.55f), (0.8f, 1), (1, 1));

    /// <summary>
    /// The crescent of a blade that comes down in front. A <paramref name="tilt"/> of 180 makes it rise, 75 sweeps it nearly level; a
    /// positive <paramref name="pitch"/> aims it lower.
    /// </summary>
    public Effect Slash(Rgba color, float radius = 1.6f, float tilt = 0, float pitch = 0, float seconds = 0.22f, float sweep = 85)
    {
        return Shape(EffectMeshes.Crescent, color, Sweeping, new(pitch, 0, tilt))
            .Shape(EffectMeshes.CrescentEdge, Rgba.Lerp(color, Rgba.White, 0.75f), Sweeping, new(pitch, 0, tilt));

        Flare Sweeping() => new()
        {
            Seconds = seconds,
            FromScale = new Vector3(radius * 0.88f),
            ToScale = new Vector3(radius),
            FromAngles = new Vector3(-sweep * 0.65f, 0, 0),
            ToAngles = new Vector3(sweep * 0.35f, 0, 0),
        };
    }

    /// <summary>A beam from the effect forward. Without <paramref name="seconds"/> it burns until switched off.</summary>
    public Effect Beam(Rgba color, float length = 10, float width = 0.6f, float? seconds = null, Vector3 angles = default)
    {
        return Shape(EffectMeshes.Shaft, color, () => Burning(width), angles)
            .Shape(EffectMeshes.Shaft, Rgba.Lerp(color, Rgba.White, 0.8f), () => Burning(width * 0.35f), angles);

        Flare Burning(float across) => new()
        {
            Loops = seconds is null,
            Seconds = seconds ?? 0.1f,
            FromScale = new Vector3(across, across, length),
            ToScale = new Vector3(across, across * (seconds is null ? 0.85f : 0.25f), length),
            Ease = Ease.InCubic,
            Brightness = seconds is null ? Throbbing : Held,
        };
    }

    /// <summary>A column of light that shoots up and thins out.</summary>
    public Effect Pillar(Rgba color, float radius = 0.8f, float height = 6, float seconds = 0.6f) =>
        Shape(EffectMeshes.Column, color, () => new Flare
        {
            Seconds = seconds,
            FromScale = new Vector3(radius, height * 0.6f, radius),
            ToScale = new Vector3(radius * 0.15f, height, radius * 0.15f),
            Ease = Ease.InQuad,
            Brightness = Held,
        });

    /// <summary>A jagged wall of light that races outward along the ground.</summary>
    public Effect Shockwave(Rgba color, float radius = 2.5f, float seconds = 0.35f) => Shape(EffectMeshes.Crown, color, () => new Flare
    {
        Seconds = seconds,
        FromScale = new Vector3(radius * 0.2f, 0.7f + radius * 0.3f, radius * 0.2f),
        ToScale = new Vector3(radius, 0.3f + radius * 0.06f, radius),
    });

    /// <summary>Marks the ground where a blow will land: a blinking rim, and a disc that fills it as the time runs out.</summary>
    public Effect Telegraph(Rgba color, float radius = 1.5f, float seconds = 0.8f)
    {
        var full = new Vector3(radius, 1, radius);
        return Shape(EffectMeshes.Rim, color, () =>
            new Flare { Seconds = seconds, FromScale = full, ToScale = full, Brightness = Alarming })
            .Shape(EffectMeshes.Pool, color, () => new Flare
            {
                Seconds = seconds,
                FromScale = new Vector3(0.1f, 1, 0.1f),
                ToScale = full,
                Ease = Ease.Linear,
                Brightness = Alarming,
            });
    }

    /// <summary>A faceted bubble that stays until switched off: shields and wards.</summary>
    public Effect Bubble(Rgba color, float radius = 1.3f) => Shape(EffectMeshes.Globe, color, () => new Flare
    {
        Loops = true,
        Seconds = 2,
        FromScale = new Vector3(radius),
        ToScale = new Vector3(radius),
        ToAngles = new Vector3(0, 180, 0),
        Ease = Ease.Linear,
        Brightness = Throbbing,
    }).Core(color.WithAlpha(0.6f), radius * 2.05f, ParticleSprite.Shockwave);
}

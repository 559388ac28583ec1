namespace Lumenar.Engine.Graphics;

/// <summary>Sky, light and fog. On a camera's node it serves that camera alone; anywhere else, the whole scene.</summary>
public sealed class Atmosphere : Component
{
    public Rgba SkyTop = Rgba.Hex(0x141233);
    public Rgba SkyMiddle = Rgba.Hex(0x3A2C66);
    public Rgba SkyHorizon = Rgba.Hex(0x8A5A8C);
    public Rgba SkyBottom = Rgba.Hex(0x1A1630);

    /// <summary>Degrees above the horizon at which the sky reaches its top colour.</summary>
    public float SkyHeight = 28;

    /// <summary>Brightness of the stars, from 0 to 1.</summary>
    public float Stars;

    /// <summary>Towards the disc in the sky. It is only painted; <see cref="LightDirection"/> does the lighting.</summary>
    public Vector3 SunDirection = new(-1, 0.1f, 0.3f);

    /// <summary>Clear for no sun. Alpha is the strength of the disc and its halo.</summary>
    public Rgba SunColor = Rgba.Clear;

    /// <summary>Radius of the disc, in degrees.</summary>
    public float SunSize = 3;

    /// <summary>Towards the light.</summary>
    public Vector3 LightDirection = new(0.55f, 0.75f, 0.4f);

    /// <summary>Multiplies faces turned to the light.</summary>
    public Rgba LightColor = new(1.08f, 1.02f, 0.94f);

    /// <summary>Multiplies faces turned from the light. The middle band lies between the two.</summary>
    public Rgba ShadeColor = new(0.46f, 0.44f, 0.66f);
    public Rgba RimColor = Rgba.Hex(0x8FD8FF);

    /// <summary>Alpha is the thickest the fog gets.</summary>
    public Rgba FogColor = Rgba.Hex(0x5A4478).WithAlpha(0.85f);

    /// <summary>Distances from the camera between which the fog thickens, quickly at first.</summary>
    public float FogStart = 18, FogEnd = 140;

    /// <summary>Low mist in the fog's colour: none at height <see cref="MistTop"/>, full <see cref="MistDepth"/> below it.</summary>
    public float MistTop;

    /// <summary>0 for no mist.</summary>
    public float MistDepth;

    /// <summary>Strength of the halo around whatever glows.</summary>
    public float Bloom = 1;

    /// <summary>How much the corners of the picture darken, from 0 to 1.</summary>
    public float Vignette = 0.35f;

    protected override void OnEnabled() => DrawList.Current.Add(this);

    protected override void OnDisabled() => DrawList.Current.Remove(this);
}

namespace Lumenar.Engine.Graphics;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it. A tint with alpha below 1 still fades the surface, like a ghost.</summary>
    Opaque,

    /// <summary>Covers it by the alpha of tint, vertex colour and texture.</summary>
    Alpha,

    /// <summary>Adds light to it.</summary>
    Additive,
}

/// <summary>How a visual is painted. Each visual should own its surfaces, since the game tints them one by one.</summary>
public sealed class Surface
{
    public const string TintProperty = "_TintColor";

    /// <summary>White changes nothing. Channels below 1 darken; from 1 to 2 they flash toward full brightness.</summary>
    public Rgba Tint = Rgba.White;
    public Blend Blend;
    public bool IsLit = true;
    public bool Fogged = true;
    public bool TwoSided;

    /// <summary>Strength of the atmosphere's rim light.</summary>
    public float Rim;

    /// <summary>Added to the mesh's own glow. What glows ignores light and has a halo.</summary>
    public float Glow;

    /// <summary>Width in pixels of a 720-line picture; 0 for none.</summary>
    public float Outline;
    public Rgba OutlineColor = Rgba.Hex(0x0B0918);

    /// <summary>Repeats across the mesh's texture coordinates.</summary>
    public Picture? Texture;
    public Vector2 TextureOffset;

    private Dictionary<string, Vector4>? properties;

    /// <summary>Cel-shaded, for scenery.</summary>
    public static Surface Lit() => new();

    /// <summary>Cel-shaded with rim light and outline, for fighters and whatever else must stand out.</summary>
    public static Surface Outlined(float width = 2.5f) => new() { Outline = width, Rim = 1 };

    /// <summary>The mesh's colours as they are.</summary>
    public static Surface Unlit() => new() { IsLit = false };

    /// <summary>See-through and unlit: shadows, mist, glass.</summary>
    public static Surface Translucent() => new() { Blend = Blend.Alpha, IsLit = false, TwoSided = true };

    /// <summary>Pure light: beams, slashes, halos. More glow gives a stronger halo and keeps the hue on a bright background.</summary>
    public static Surface Additive(float glow = 0.7f) => new() { Blend = Blend.Additive, IsLit = false, TwoSided = true, Glow = glow };

    /// <summary>A property that was never set reads as zero.</summary>
    public Vector4 GetVector(string name) =>
        name == TintProperty ? Tint.ToVector() : properties?.GetValueOrDefault(name) ?? Vector4.Zero;

    public void SetVector(string name, Vector4 value)
    {
        if (name == TintProperty)
            Tint = Rgba.From(value);
        else
            (properties ??= [])[name] = value;
    }

    public Rgba GetColor(string name) => Rgba.From(GetVector(name));

    public void SetColor(string name, Rgba color) => SetVector(name, color.ToVector());

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Surface Copy()
    {
        var copy = (Surface)MemberwiseClone();
        copy.properties = properties is null ? null : new Dictionary<string, Vector4>(properties);
        return copy;
    }
}

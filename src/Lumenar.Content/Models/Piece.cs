using System.Runtime.CompilerServices;

namespace Lumenar.Content.Models;

/// <summary>A shape just added to a <see cref="MeshBuilder"/>. Each call changes it in place, in the order written.</summary>
public sealed class Piece
{
    internal Piece(List<Facet> facets) => Facets = facets;

    private delegate void CornerChange(ref FacetCorner corner);

    internal List<Facet> Facets { get; }

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Warp(point => point + offset);

    /// <summary>Turns about the origin, in degrees. A positive x tips the top forward, toward +z.</summary>
    public Piece Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns the piece's upright axis to a direction.</summary>
    public Piece Aim(Vector3 direction)
    {
        var tilt = MathF.Atan2(direction.Z, direction.Y) * Maths.RadToDeg;
        var lean = MathF.Asin(Math.Clamp(direction.Normalized().X, -1, 1)) * Maths.RadToDeg;
        return Turn(0, 0, -lean).Turn(tilt, 0, 0);
    }

    /// <summary>Lifts the piece until its lowest point is at height 0.</summary>
    public Piece Standing() => At(0, -Span(Vector3.UnitY).Low, 0);

    public Piece Transform(Matrix4x4 matrix)
    {
        Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? InsideOut() : this;
    }

    /// <summary>Moves every point freely: bends, twists, hills.</summary>
    public Piece Warp(Func<Vector3, Vector3> move) => Change((ref corner) => corner.Position = move(corner.Position));

    /// <summary>Roughens the shape. Corners that meet move together, so it stays closed.</summary>
    public Piece Jitter(float amount, int seed = 0) =>
        Warp(point => point + new Vector3(Chance(point, seed), Chance(point, seed + 101), Chance(point, seed + 202)) * amount);

    public Piece InsideOut()
    {
        Facets.ForEach(facet => facet.Flip());
        return this;
    }

    /// <summary>Shades the piece as a rounded shape instead of facet by facet.</summary>
    public Piece Smooth()
    {
        Facets.ForEach(facet => facet.IsSmooth = true);
        return this;
    }

    public Piece Paint(Rgba color) => Paint((_, _) => color);

    /// <summary>Colours each corner from its position and its present colour.</summary>
    public Piece Paint(Func<Vector3, Rgba, Rgba> color) => Change((ref corner) => corner.Color = color(corner.Position, corner.Color));

    /// <summary>Colours each facet as a whole, from its centre, its normal and its present colour: stripes, tiles, snow on top.</summary>
    public Piece PaintFacets(Func<Vector3, Vector3, Rgba, Rgba> color)
    {
        foreach (var facet in Facets)
        {
            var (centre, normal) = (facet.Centre, facet.Normal);
            foreach (ref var corner in facet.Corners.AsSpan())
                corner.Color = color(centre, normal, corner.Color);
        }

        return this;
    }

    /// <summary>Runs from one colour to another across the piece, upward unless a direction is given.</summary>
    public Piece Gradient(Rgba from, Rgba to, Vector3? direction = null)
    {
        var along = ProgressAlong(direction ?? Vector3.UnitY);
        return Paint((point, _) => Rgba.Lerp(from, to, along(point)));
    }

    /// <summary>Darkens toward the bottom, which seats a thing on the ground.</summary>
    public Piece DarkenBelow(float amount = 0.4f)
    {
        var height = ProgressAlong(Vector3.UnitY);
        return Paint((point, color) => color * (1 - amount * (1 - height(point))));
    }

    /// <summary>Makes each facet a little lighter or darker: stone, planks, crystal.</summary>
    public Piece Mottle(float amount = 0.08f, int seed = 0) =>
        PaintFacets((centre, _, color) => color * (1 + Chance(centre, seed) * amount));

    public Piece Glow(float amount = 1) => Change((ref corner) => corner.Glow = amount);

    /// <summary>A glow that changes across the piece, upward unless a direction is given.</summary>
    public Piece Glow(float from, float to, Vector3? direction = null)
    {
        var along = ProgressAlong(direction ?? Vector3.UnitY);
        return Change((ref corner) => corner.Glow = float.Lerp(from, to, along(corner.Position)));
    }

    /// <summary>Gives each point its texture coordinates.</summary>
    public Piece Map(Func<Vector3, Vector2> uv) => Change((ref corner) => corner.Uv = uv(corner.Position));

    /// <summary>Adds the mirror image in x: the other side of a body.</summary>
    public Piece Mirror() => Copies(2, (copy, index) => copy.Scale(index == 0 ? 1 : -1, 1, 1));

    /// <summary>Adds the mirror image in z.</summary>
    public Piece MirrorZ() => Copies(2, (copy, index) => copy.Scale(1, 1, index == 0 ? 1 : -1));

    /// <summary>Makes a row of <paramref name="count"/>, each one step on from the last.</summary>
    public Piece Repeat(int count, float x, float y, float z) => Copies(count, (copy, index) => copy.At(new Vector3(x, y, z) * index));

    /// <summary>Spreads copies evenly around an axis through the origin, the upright one unless another is given.</summary>
    public Piece Around(int count, Vector3? axis = null) =>
        Copies(count, (copy, index) => copy.Transform(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * index / count)));

    /// <summary>Replaces the piece by copies, each changed by <paramref name="vary"/>. Later calls act on all of them.</summary>
    public Piece Copies(int count, Action<Piece, int> vary)
    {
        var pattern = Facets.ToList();
        Facets.Clear();
        for (var index = 0; index < count; index++)
        {
            var copy = new Piece(pattern.ConvertAll(facet => facet.Copy()));
            vary(copy, index);
            Facets.AddRange(copy.Facets);
        }

        return this;
    }

    /// <summary>Drops the facets that face a direction. The camera stays on +x, so scenery needs no back (-x) and no underside.</summary>
    public Piece Without(Vector3 facing)
    {
        Facets.RemoveAll(facet => Vector3.Dot(facet.Normal, facing) > 0.7f);
        return this;
    }

    /// <summary>A number from -1 to 1 that depends only on the point, to a millimetre, and on the seed.</summary>
    public static float Chance(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * 1000);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ (seed + 1) * 668265263);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Piece Change(CornerChange change)
    {
        foreach (var facet in Facets)
        {
            foreach (ref var corner in facet.Corners.AsSpan())
                change(ref corner);
        }

        return this;
    }

    private (float Low, float High) Span(Vector3 direction)
    {
        var heights = Facets.SelectMany(facet => facet.Corners).Select(corner => Vector3.Dot(corner.Position, direction)).ToList();
        return heights.Count > 0 ? (heights.Min(), heights.Max()) : default;
    }

    private Func<Vector3, float> ProgressAlong(Vector3 direction)
    {
        var (low, high) = Span(direction);
        return point => Maths.InverseLerp(low, high, Vector3.Dot(point, direction));
    }
}

namespace Lumenar.Content.Models;

/// <summary>A level slice of a loft: its height, its size in x and z, its shift forward, and the colour from here up.</summary>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0, Rgba? Color = null);

// Closed shapes. Boxes, balls, gems and rocks are centred on the origin; whatever has a height and a radius stands on it.
public sealed partial class MeshBuilder
{
    /// <summary>A box with its edges cut back by the bevel. The taper is the size of its top over that of its bottom.</summary>
    public Piece Box(Rgba color, float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        var top = height / 2;
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        var box = bevel > 0
            ? Skin(color, [Level(-top, bevel), Level(bevel - top, 0), Level(top - bevel, 0), Level(top, bevel)])
            : Loft(color, 4, new Slice(-top, width, depth), new Slice(top, width, depth));
        return taper == 1 ? box : box.Warp(point => (point * float.Lerp(1, taper, point.Y / height + 0.5f)).WithY(point.Y));

        Vector3[] Level(float y, float inset)
        {
            var (innerX, innerZ) = (width / 2 - bevel, depth / 2 - bevel);
            var (x, z) = (innerX + (bevel - inset), innerZ + (bevel - inset));
            return
            [
                new(x, y, innerZ), new(innerX, y, z), new(-innerX, y, z), new(-x, y, innerZ),
                new(-x, y, -innerZ), new(-innerX, y, -z), new(innerX, y, -z), new(x, y, -innerZ),
            ];
        }
    }

    /// <summary>A skin over level slices: torsos, limbs, towers. Four sides make rectangles; a size of 0 makes a point.</summary>
    public Piece Loft(Rgba color, int sides, params Slice[] slices)
    {
        var outline = Circle(sides);
        var reach = new Vector3(outline.Max(point => MathF.Abs(point.X)), 1, outline.Max(point => MathF.Abs(point.Z))) * 2;
        var rings = slices.Select(slice => Array.ConvertAll(outline, point =>
            point / reach * new Vector3(slice.Width, 0, slice.Depth) + new Vector3(0, slice.Y, slice.Z)));
        var colors = slices.Select(slice => color = slice.Color ?? color).ToArray();
        return Skin([.. rings], ring => colors[ring], isLoop: false);
    }

    /// <summary>A skin over any rings of equally many points, closed at both ends.</summary>
    public Piece Skin(Rgba color, IReadOnlyList<Vector3[]> rings) => Skin(rings, _ => color, isLoop: false);

    /// <summary>A profile spun around the upright axis: pots, bells, columns, domes.</summary>
    public Piece Lathe(Rgba color, int sides, params (float Radius, float Y)[] profile)
    {
        var outline = Circle(sides);
        return Skin(color, [.. profile.Select(step => Array.ConvertAll(outline, point => (point * step.Radius).WithY(step.Y)))]);
    }

    public Piece Cylinder(Rgba color, float radius, float height, int sides = 8, float taper = 1) =>
        Lathe(color, sides, (radius, 0), (radius * taper, height));

    public Piece Cone(Rgba color, float radius, float height, int sides = 6) => Cylinder(color, radius, height, sides, taper: 0);

    public Piece Ball(Rgba color, float radius, int sides = 8)
    {
        var bands = Math.Max(2, sides / 2 + 1);
        var profile = Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands));
        return Lathe(color, sides, [.. profile.Select(angle => (angle.SinPi * radius, -angle.CosPi * radius))]);
    }

    /// <summary>Two pyramids base to base.</summary>
    public Piece Gem(Rgba color, float radius, float height, int sides = 4) =>
        Lathe(color, sides, (0, -height / 2), (radius, 0), (0, height / 2));

    /// <summary>A prism that swells a little and ends in a point.</summary>
    public Piece Crystal(Rgba color, float radius, float height, int sides = 5) =>
        Lathe(color, sides, (radius * 0.65f, 0), (radius, height * 0.72f), (0, height));

    public Piece Rock(Rgba color, float radius, int seed = 0) => Ball(color, radius, 6).Jitter(radius * 0.2f, seed).Mottle(0.07f, seed);

    /// <summary>A straight bar between two points.</summary>
    public Piece Rod(Rgba color, Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1) =>
        Cylinder(color, radius, Vector3.Distance(from, to), sides, taper).Aim(to - from).At(from);

    public Piece Spike(Rgba color, Vector3 from, Vector3 tip, float radius, int sides = 4) =>
        Rod(color, from, tip, radius, sides, taper: 0);

    /// <summary>A tube that curves through the points, in so many pieces (the smoothness) between each two: horns, ropes.</summary>
    public Piece Tube(Rgba color, Vector3[] points, float radius, float taper = 1, int sides = 5, int smoothness = 3)
    {
        var path = Enumerable.Range(0, (points.Length - 1) * smoothness + 1).Select(step =>
        {
            var (index, part) = Math.DivRem(step, smoothness);
            return Maths.Spline(Point(index - 1), Point(index), Point(index + 1), Point(index + 2), (float)part / smoothness);
        }).ToArray();

        var outline = Circle(sides);
        var rings = new List<Vector3[]>();
        var side = MathF.Abs((path[1] - path[0]).Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying the sideways direction along from ring to ring keeps the tube from twisting.
            var heading = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            side = (side - heading * Vector3.Dot(side, heading)).Normalized();
            var (centre, front) = (path[i], Vector3.Cross(side, heading));
            var size = radius * float.Lerp(1, taper, (float)i / (path.Length - 1));
            rings.Add(Array.ConvertAll(outline, point => centre + (side * point.X + front * point.Z) * size));
        }

        return Skin(color, rings);

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>A hoop lying level, or a part of one centred on +z. Turn(0, 0, 90) stands it up to face the camera.</summary>
    public Piece Ring(Rgba color, float radius, float thickness, float degrees = 360, int segments = 16, int sides = 4)
    {
        var isLoop = degrees >= 360;
        var outline = Circle(sides);
        var rings = Fan(degrees, segments).Take(isLoop ? segments : segments + 1).Select(outward =>
            Array.ConvertAll(outline, point => (outward * (radius + point.Z * thickness / 2)).WithY(point.X * thickness / 2)));
        return Skin([.. rings], _ => color, isLoop);
    }

    /// <summary>
    /// An outline as the camera sees it (z to the right, y up), given a thickness in x: blades, fins, wings, arches. It may be concave.
    /// Its edge slopes over a width of <paramref name="bevel"/>, down to sharp.
    /// </summary>
    public Piece Extrude(Rgba color, float thickness, (float Z, float Y)[] outline, float bevel = 0)
    {
        var edge = Outlines.Anticlockwise([.. outline.Select(point => new Vector2(point.Z, point.Y))]);
        var face = bevel > 0 ? Outlines.Inset(edge, bevel) : edge;
        var (back, front) = (Layer(face, -thickness / 2), Layer(face, thickness / 2));
        var facets = Walls(bevel > 0 ? [back, Layer(edge, 0), front] : [back, front], _ => color, isLoop: false);
        foreach (var (a, b, c) in Outlines.Triangulate(edge))
        {
            facets.Add(new Facet(color, [back[c], back[b], back[a]]));
            facets.Add(new Facet(color, [front[a], front[b], front[c]]));
        }

        return AddSolid(facets);

        static Vector3[] Layer(Vector2[] points, float x) => Array.ConvertAll(points, point => new Vector3(x, point.Y, point.X));
    }

    /// <summary>Level unit directions, with a flat side toward +z, and toward +x too when the count is a multiple of four.</summary>
    private static Vector3[] Circle(int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => Compass((side + 0.5f) * 360 / sides))];

    /// <summary>Level unit directions from one end of an arc around +z to the other.</summary>
    private static Vector3[] Fan(float degrees, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(step => Compass(((float)step / segments - 0.5f) * degrees))];

    private static Vector3 Compass(float degrees) => new(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));

    private static List<Facet> Walls(IReadOnlyList<Vector3[]> rings, Func<int, Rgba> colorAbove, bool isLoop)
    {
        var facets = new List<Facet>();
        for (var ring = 0; ring < rings.Count - (isLoop ? 0 : 1); ring++)
        {
            var (below, above) = (rings[ring], rings[(ring + 1) % rings.Count]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                facets.Add(new Facet(colorAbove(ring), [below[i], below[next], above[next], above[i]]));
            }
        }

        return facets;
    }

    private Piece Skin(IReadOnlyList<Vector3[]> rings, Func<int, Rgba> colorAbove, bool isLoop)
    {
        var facets = Walls(rings, colorAbove, isLoop);
        if (!isLoop)
        {
            facets.Add(new Facet(colorAbove(0), Enumerable.Reverse(rings[0])));
            facets.Add(new Facet(colorAbove(rings.Count - 1), rings[^1]));
        }

        return AddSolid(facets);
    }
}

/*
 * Holds the geometry that Effect.Shape puts under a Flare. Each mesh waits in a Lazy until an
 * effect that uses it is built, and then serves later ones too, so size and colour belong in the
 * Flare. With radii, heights and lengths near 1, a Flare's scale reads directly as the effect's
 * size.
 */
namespace Lumenar.Content.Effects;

/// <summary>White meshes of unit size that effects tint and scale. Their alpha is their brightness.</summary>
public static class EffectMeshes
{
    /// <summary>
    /// Keeps flat rings and discs out of the plane of ground at y = 0, where they would flicker. It
    /// shrinks and grows with the Flare's y scale.
    /// </summary>
    private const float Lift = 0.04f;
    private static readonly Rgba Full = Rgba.White;
    private static readonly Rgba None = Rgba.White.WithAlpha(0);

    /// <summary>Upright, bulging toward +z, thickest near its lower end.</summary>
    public static readonly Lazy<Mesh> Crescent = MeshBuilder.Shared(mesh => Arc(mesh, 0.5f, inside: 0.05f));
    public static readonly Lazy<Mesh> CrescentEdge = MeshBuilder.Shared(mesh => Arc(mesh, 0.09f, inside: 0.8f));

    /// <summary>From the origin to z = 1, brightest along its middle.</summary>
    public static readonly Lazy<Mesh> Shaft = MeshBuilder.Shared(mesh => mesh.Grid(Full, 1, 1, 4, 16).At(0, 0, 0.5f)
        .Paint((point, _) => MathF.Abs(point.X) > 0.4f || point.Z > 0.99f ? None : Full.WithAlpha(1 - MathF.Abs(point.X)))
        .Warp(point => point.Z < 0.01f ? point.WithX(point.X * 0.4f) : point).Turn(0, 0, 90));

    public static readonly Lazy<Mesh> Column = MeshBuilder.Shared(mesh =>
    {
        Wall(mesh, 1, 1, 0.3f);
        Wall(mesh, 0.55f, 0.9f, 0.5f);
    });

    /// <summary>A ring of flame-like teeth on a ring of light.</summary>
    public static readonly Lazy<Mesh> Crown = MeshBuilder.Shared(mesh =>
    {
        // Eighteen teeth at steps of 20 degrees close the circle, and the even count keeps tall
        // and short alternating across the seam.
        mesh.Polygon(Full, new(-0.17f, 0, 0.985f), new(0, 1, 1.15f), new(0.17f, 0, 0.985f)).Gradient(Full.WithAlpha(0.7f), None)
            .Copies(18, (tooth, i) => tooth.Scale(1, i % 2 == 0 ? 1 : 0.55f, 1).Turn(0, i * 20, 0));
        mesh.Band(None, 0.7f, 1, Full).At(0, Lift, 0);
    });

    public static readonly Lazy<Mesh> Rim = MeshBuilder.Shared(mesh =>
    {
        mesh.Band(Full, 0.92f, 1).At(0, Lift, 0);
        Wall(mesh, 1, 0.55f, 0.45f);
    });

    public static readonly Lazy<Mesh> Pool =
        MeshBuilder.Shared(mesh => mesh.Disc(Full.WithAlpha(0.25f), 1, Full.WithAlpha(0.7f)).At(0, Lift, 0));

    public static readonly Lazy<Mesh> Globe = MeshBuilder.Shared(mesh =>
        mesh.Ball(Full, 1, 10).PaintFacets((centre, _, _) => Full.WithAlpha(0.07f + 0.05f * Piece.Chance(centre.WithX(0).WithZ(0)))));

    private static void Wall(MeshBuilder mesh, float radius, float height, float brightness) =>
        mesh.Cylinder(Full, radius, height, 20).Without(Vector3.UnitY).Without(-Vector3.UnitY).Gradient(Full.WithAlpha(brightness), None);

    private static void Arc(MeshBuilder mesh, float width, float inside)
    {
        const float Degrees = 190;
        // The inner rim, at 0.5, fails the length test and moves to 1 - width * Thickness, while
        // the outer stays at 1. The turn comes last because Along reads angles in the flat xz
        // plane.
        mesh.Band(Full.WithAlpha(inside), 0.5f, 1, Full, Degrees)
            .Paint((point, color) => color.WithAlpha(color.A * MathF.Min(1, Along(point) * 2.2f)))
            .Warp(point => point.Length() > 0.75f ? point : point.Normalized() * (1 - width * Thickness(Along(point))))
            .Turn(0, 0, -90);

        static float Along(Vector3 point) => Maths.Clamp01(MathF.Atan2(point.X, point.Z) * Maths.RadToDeg / Degrees + 0.5f);
        // Zero at both ends and greatest where along is about 0.71; with a width of 0.5 the inner
        // rim there lies at 1 - 0.5 = 0.5.
        static float Thickness(float along) => float.SinPi(along * along);
    }
}

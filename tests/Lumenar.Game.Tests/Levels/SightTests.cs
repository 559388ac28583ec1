using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class SightTests
{
    /// <summary>Where the close-up of the warding vortex stands, from the hero's feet, as it starts and halfway along its path.</summary>
    private static readonly Vector3[] CloseUps = [new(3.4f, 0.9f, 2.8f), new(4.6f, 1.3f, 1.6f)];

    /// <summary>The pieces that fighters stand on. They keep their place, and the hero shows through them instead.</summary>
    private static readonly string[] Ground = ["Floor", "Ledge", "Road", "Bridge", "Pit", "Deck", "Planks", "Hull"];

    private const float Touching = 0.1f;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, ChapterBook.ChapterCount)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Nothing_in_front_hides_the_hero_from_the_battle_camera_or_the_skill_close_up(int index)
    {
        using var game = TestGame.InChapter(index);
        game.Rig.SetStopCamera(true);
        var (hero, camera, chapter) = (game.Hero, game.Rig.MainCamera, ChapterBook.Chapters[index]);
        var body = hero.moveControl;
        var solids = Solids(hero).Select(solid => new Solid(solid)).ToList();
        var battleOffset = Vehicle.Instance.Exists() ? RaceScale.CameraOffset : CameraRig.Offset;
        List<string> hidden = [];
        for (var z = -Chapter.Margin + 1; z < chapter.Z + Chapter.Margin - 1; z += 0.5f)
        {
            if (Standing(chapter, game.Level.layerXs[0], z) is not { } feet)
                continue;

            hero.Position = feet;
            Vector3[] eyes = [feet + battleOffset, .. CloseUps.SelectMany(at => (Vector3[])[feet + at, feet + at * new Vector3(1, 1, -1)])];
            foreach (var eye in eyes)
            {
                camera.Node.Position = eye;
                camera.Node.LookAt(feet + Vector3.UnitY);
                foreach (var solid in solids.Where(solid => solid.Hides(eye, feet, body)).Select(solid => solid.Visual))
                {
                    var isKept = Ground.Contains(solid.Node.Name)
                        ? hero.Node.AllInChildren<MeshVisual>().Where(part => part.Surface.Blend == Blend.Opaque).All(part => part.ShowsThrough)
                        : SightLines.Current.IsInTheWay(camera, solid);
                    if (!isKept)
                        hidden.Add($"{Path(solid.Node)} at z {z} from {eye}");
                }
            }
        }

        Assert.True(hidden.Count == 0, $"{hidden.Count} views hide the hero: {string.Join("; ", hidden.Distinct().Take(6))}");
    }

    [Fact]
    public void A_hero_who_falls_into_a_pit_shows_no_silhouette_through_its_wall_until_he_is_put_back()
    {
        using var game = TestGame.In(new Chapter().Pit(Chapter.WidestPit).Walk(20));
        var (body, camera) = (game.Hero.Get<KeptInSight>()!, game.Rig.MainCamera);
        Assert.False(SightLines.Current.IsConcealed(camera, body), "The hero on the floor before the pit shows no silhouette.");

        // Once his head is below the floor the pit's wall and thorns stand across all of him, until he is back on the floor past it.
        const float Rim = 0;
        var below = 0;
        game.Hold(Key.D, () => game.Hero.Position.Y < -0.5f);
        game.WaitUntil(() =>
        {
            if (game.Hero.Position.Y + body.Height < Rim)
            {
                below++;
                Assert.True(SightLines.Current.IsConcealed(camera, body), $"The fallen hero shows through the pit at y {game.Hero.Position.Y}.");
            }

            return below > 0 && game.Hero.Position.Y > Rim;
        }, seconds: 4);

        Assert.True(below > 0, "The hero never fell below the pit's wall.");
        game.Wait(0.5f);
        Assert.False(SightLines.Current.IsConcealed(camera, body), "The hero put back on the floor lost his silhouette.");
    }

    /// <summary>The solid scenery and props of the level, each with the box it takes up.</summary>
    private static IEnumerable<MeshVisual> Solids(Player hero) => DrawList.Current.Visuals.OfType<MeshVisual>().Where(visual =>
        visual.Mesh is { Triangles.Length: > 0 } && visual.Bones.Length == 0 && visual.Node.InParents<RoleBase>() is null
        && visual.Surfaces.Any(surface => surface is { Blend: Blend.Opaque, Tint.A: >= 1 }) && !visual.Node.IsBelow(hero.Node));

    /// <summary>
    /// Where the hero's feet would be at a z of the lane: not over a pit, nor by a spring's pad, which throws whoever steps on it and
    /// whose rim lies under the feet of whoever stands before it, nor where the ground lies out of reach below.
    /// </summary>
    private static Vector3? Standing(Chapter chapter, float lane, float z)
    {
        const float NearPad = 1.5f;
        if (chapter.Features.Any(feature => (feature.Kind == FeatureKind.Pit && feature.FromZ <= z && z <= feature.ToZ)
            || (feature.Kind == FeatureKind.Spring && feature.FromZ - NearPad <= z && z <= feature.ToZ)))
            return null;

        var floor = chapter.Features.LastOrDefault(feature => feature.FromZ <= z);
        var lowest = MathF.Min(floor.Y, floor.Y + floor.Rise) - 1;
        return Collisions.Ray(new Vector3(lane, ChapterScene.WallHeight, z), -Vector3.UnitY, out var ground, 2 * ChapterScene.WallHeight,
            ConstData.GroundLayerMask) && ground.Point.Y > lowest ? ground.Point : null;
    }

    /// <summary>A solid with what it takes to find it along a line.</summary>
    private sealed class Solid(MeshVisual visual)
    {
        private readonly Matrix4x4 toLocal = Matrix4x4.Invert(visual.Node.Matrix, out var inverse) ? inverse : default;
        private readonly (Vector3 Min, Vector3 Max) box = visual.Mesh!.Measure();

        public MeshVisual Visual => visual;

        /// <summary>Whether it crosses any line from the eye to the hero's body, from the shins to the head.</summary>
        public bool Hides(Vector3 eye, Vector3 feet, CapsuleMover body)
        {
            var from = Vector3.Transform(eye, toLocal);
            foreach (var height in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f])
            {
                foreach (var side in (float[])[-0.6f, 0, 0.6f])
                {
                    var point = feet + new Vector3(0, body.Height * height, body.Radius * side);
                    // What touches the body, such as what its feet stand in, is not in front of it.
                    var reach = 1 - (body.Radius + Touching) / Vector3.Distance(eye, point);
                    var to = Vector3.Transform(point, toLocal);
                    if (Crosses(from, to, reach, box.Min, box.Max) && CrossesTriangle(visual.Mesh!, from, to, reach))
                        return true;
                }
            }

            return false;
        }
    }

    private static bool Crosses(Vector3 from, Vector3 to, float reach, Vector3 min, Vector3 max)
    {
        var (enter, leave, way) = (0f, reach, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((min[axis] - from[axis]) / way[axis], (max[axis] - from[axis]) / way[axis]);
            if (float.IsNaN(a) || float.IsNaN(b))
                continue;

            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }

    private static bool CrossesTriangle(Mesh mesh, Vector3 from, Vector3 to, float reach)
    {
        var way = to - from;
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[i]];
            var (ab, ac) = (mesh.Vertices[mesh.Triangles[i + 1]] - a, mesh.Vertices[mesh.Triangles[i + 2]] - a);
            var normal = Vector3.Cross(ab, ac);
            var facing = Vector3.Dot(way, normal);
            if (MathF.Abs(facing) < 1e-9f)
                continue;

            var along = Vector3.Dot(a - from, normal) / facing;
            if (along <= 0 || along >= reach)
                continue;

            var point = from + way * along - a;
            var (d00, d01, d11) = (Vector3.Dot(ab, ab), Vector3.Dot(ab, ac), Vector3.Dot(ac, ac));
            var (d20, d21) = (Vector3.Dot(point, ab), Vector3.Dot(point, ac));
            var area = d00 * d11 - d01 * d01;
            var (v, w) = ((d11 * d20 - d01 * d21) / area, (d00 * d21 - d01 * d20) / area);
            if (v >= 0 && w >= 0 && v + w <= 1)
                return true;
        }

        return false;
    }

    private static string Path(Node node) => node.Parent is null ? node.Name : $"{Path(node.Parent)}/{node.Name}";
}

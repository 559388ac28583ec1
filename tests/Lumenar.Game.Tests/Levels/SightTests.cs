using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class SightTests
{
    /// <summary>Where the close-up of the warding vortex stands, from the hero's feet, along its path.</summary>
    private static readonly Vector3[] CloseUps = [new(3.4f, 0.9f, 2.8f), new(4.6f, 1.3f, 1.6f), new(8.6f, 2.5f, 1.2f)];

    /// <summary>The pieces that fighters stand on. They keep their place, and the hero shows through them instead.</summary>
    private static readonly string[] Ground = ["Floor", "Ledge", "Road", "Bridge", "Pit", "Deck", "Planks", "Hull"];

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, ChapterBook.ChapterCount)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Nothing_in_front_hides_the_hero_from_the_battle_camera_or_the_skill_close_up(int index)
    {
        using var game = TestGame.InChapter(index);
        game.Rig.SetStopCamera(true);
        var (hero, camera, chapter) = (game.Hero, game.Rig.MainCamera, ChapterBook.Chapters[index]);
        var body = hero.Get<KeptInSight>()!;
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
                foreach (var solid in solids.Where(solid => solid.Hides(eye, body)).Select(solid => solid.Visual))
                {
                    var isKept = Ground.Contains(solid.Node.Name)
                        ? hero.Node.AllInChildren<MeshVisual>().Where(part => part.Surface.Blend == Blend.Opaque)
                            .All(part => part.ShowsThrough)
                        : SightLines.Current.IsInTheWay(camera, solid);
                    if (!isKept)
                        hidden.Add($"{Path(solid.Node)} at z {z} from {eye}");
                }
            }
        }

        Assert.True(hidden.Count == 0, $"{hidden.Count} views hide the hero: {string.Join("; ", hidden.Distinct().Take(6))}");
    }

    [Fact]
    public void The_light_of_a_shut_door_gives_way_to_the_close_up_of_a_hero_just_inside_it()
    {
        using var game = TestGame.InArena(new Chapter(8), new TestSetup { Outfit = Outfit.Matching(chapter: 8, difficulty: 0) },
            Wave.Of(new Arrival(Foes.Grunt) { Pause = 60 }));
        var door = game.Level.doorTFs[0];
        var curtain = door.AllInChildren<MeshVisual>().Single(light => light.Node.Parent!.Name == "Curtain");
        var body = game.Hero.Get<KeptInSight>()!;
        game.Hero.Position = game.Hero.Position.WithZ(door.Position.Z + 1);
        game.Hero.ChangeRotation(false);
        game.Step();
        Array.Clear(Player.BattleHud!.skillCD);
        game.UseSkill(WardingVortex.Slot);

        // The close-up starts on the door's side of the hero, with the door's light between them.
        var (looks, through) = (0, 0);
        game.WaitUntil(() =>
        {
            if (Node.Find("SkillCamera")?.AllInChildren<Camera>().SingleOrDefault() is not { IsRunning: true } camera)
                return looks > 0;

            looks++;
            if (new Solid(curtain).Hides(camera.Position, body))
            {
                through++;
                Assert.True(
                    SightLines.Current.IsInTheWay(camera, curtain), $"The door's light stands before the hero from {camera.Position}.");
            }

            return false;
        }, seconds: 2);

        Assert.True(through > 0, $"None of {looks} views of the close-up looked through the door's light.");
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
                Assert.True(
                    SightLines.Current.IsConcealed(camera, body), $"The fallen hero shows through the pit at y {game.Hero.Position.Y}.");
            }

            return below > 0 && game.Hero.Position.Y > Rim;
        }, seconds: 4);

        Assert.True(below > 0, "The hero never fell below the pit's wall.");
        game.Wait(0.5f);
        Assert.False(SightLines.Current.IsConcealed(camera, body), "The hero put back on the floor lost his silhouette.");
    }

    [Fact]
    public void A_hero_held_by_the_look_at_the_first_gate_of_the_drowned_lamp_stays_in_the_picture()
    {
        // Walking in with the key held, as a player does; the look once framed the shut gate alone, so that he seemed to be gone.
        using var game = TestGame.InChapter(2);
        var tripwire = Node.Find("Look ahead")!.Position.Z;
        var (looks, lost) = (0, new List<string>());
        game.Stepped += () =>
        {
            looks += game.Rig.isStop ? 1 : 0;
            if (OutOfPicture(game) is { } part)
                lost.Add($"{part} at {game.Hero.Position.Z:0.0} with the camera at {game.Rig.MainCamera.Position}");
        };

        game.Hold(Key.D, () => game.Hero.Position.Z > tripwire + 2);

        Assert.True(looks > 1 / Time.StepSeconds, $"The camera looked away for {looks} steps only.");
        Assert.True(lost.Count == 0, $"The hero left the picture in {lost.Count} steps: {string.Join("; ", lost.Distinct().Take(3))}");
    }

    [Fact]
    public void A_hero_held_at_a_switch_while_the_camera_shows_what_it_works_stays_in_the_picture()
    {
        List<string> lost = [];
        var looks = 0;
        foreach (var chapter in ChapterBook.Chapters.Where(chapter => chapter.Features.Any(feature => feature.Kind == FeatureKind.Switch)))
        {
            using var game = TestGame.In(chapter);
            foreach (var lever in Node.FindAll<Organ>().Where(lever => lever.isNeedCamera).OrderBy(lever => lever.Position.Z).ToList())
            {
                game.Hero.Position = lever.Position - Vector3.UnitZ * 2.5f;
                game.Wait(0.5f);
                game.Hold(Key.D, () => game.Screen<GamePanel>().OrganRect.Active, seconds: 3);
                game.Stroke(Key.E);
                game.WaitUntil(() => lever.isCameraLookShow, seconds: 4);
                looks++;
                game.WaitUntil(() =>
                {
                    if (OutOfPicture(game) is { } part)
                        lost.Add($"chapter {chapter.Index}: {part} at {game.Hero.Position.Z:0.0}, camera at {game.Rig.Position}");
                    return !lever.isCameraLookShow;
                }, seconds: 5);
            }
        }

        Assert.True(looks >= 3, $"Only {looks} switches showed what they work.");
        Assert.True(lost.Count == 0, $"The hero left the picture in {lost.Count} steps: {string.Join("; ", lost.Distinct().Take(3))}");
    }

    /// <summary>The first corner of the hero's body that the main camera does not have in its picture, or none.</summary>
    private static string? OutOfPicture(TestGame game)
    {
        var body = game.Hero.Get<KeptInSight>()!;
        foreach (var (name, corner) in (ReadOnlySpan<(string, Vector3)>)[("back foot", new(0, 0, -1)), ("front foot", new(0, 0, 1)),
            ("back of the head", new(0, 1, -1)), ("front of the head", new(0, 1, 1))])
        {
            var point = body.Position + new Vector3(0, corner.Y * body.Height, corner.Z * body.Radius);
            if (game.Rig.MainCamera.WorldToViewport(point) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
                return name;
        }

        return null;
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
        private readonly (Vector3 Min, Vector3 Max) world = InWorld(visual.Mesh!.Measure(), visual.Node.Matrix);
        private readonly List<Triangle> triangles = [.. Triangle.Of(visual.Mesh!)];

        public MeshVisual Visual => visual;

        /// <summary>Whether it crosses any of the lines that the camera keeps clear from the eye to the hero's body.</summary>
        public bool Hides(Vector3 eye, KeptInSight body)
        {
            // Most solids lie wholly outside the room that the eye and the body take up.
            var across = new Vector3(body.Radius, 0, body.Radius);
            var low = Vector3.Max(world.Min, Vector3.Min(eye, body.Position - across));
            var high = Vector3.Min(world.Max, Vector3.Max(eye, body.Position + across + Vector3.UnitY * body.Height));
            if (low.X > high.X || low.Y > high.Y || low.Z > high.Z)
                return false;

            var from = Vector3.Transform(eye, toLocal);
            var lines = Enumerable.Range(0, SightLines.LineCount).Select(line => SightLines.Line(eye, body, line))
                .Select(line => (To: Vector3.Transform(line.End, toLocal), line.Reach))
                .Where(line => Crosses(from, line.To, line.Reach, box.Min, box.Max)).ToList();
            if (lines.Count == 0)
                return false;

            // Only the triangles near the lines can cross them; the ground under a whole level has many.
            var (near, far) = (from, from);
            foreach (var (to, reach) in lines)
                (near, far) = (Vector3.Min(near, from + (to - from) * reach), Vector3.Max(far, from + (to - from) * reach));
            var nearby = triangles.Where(triangle => triangle.Overlaps(near, far)).ToList();
            return lines.Any(line => nearby.Any(triangle => triangle.Crosses(from, line.To, line.Reach)));
        }
    }

    /// <summary>The eight corners of a box, placed by a matrix, and the upright box that holds them.</summary>
    private static (Vector3 Min, Vector3 Max) InWorld((Vector3 Min, Vector3 Max) box, Matrix4x4 matrix)
    {
        var corners = Enumerable.Range(0, 8).Select(corner => Vector3.Transform(
            Vector3.Lerp(box.Min, box.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)), matrix)).ToList();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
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

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>
        /// This test's own margin: a line that only grazes an edge falls either side of it in single precision, so such a crossing is
        /// not counted.
        /// </summary>
        private const float Graze = 1e-3f;

        public static IEnumerable<Triangle> Of(Mesh mesh) => mesh.Triangles.Select(corner => mesh.Vertices[corner]).Chunk(3)
            .Select(corners => new Triangle(corners[0], corners[1], corners[2]));

        public bool Overlaps(Vector3 min, Vector3 max) => Vector3.Min(Vector3.Min(A, B), C) is var low
            && Vector3.Max(Vector3.Max(A, B), C) is var high
            && low.X <= max.X && low.Y <= max.Y && low.Z <= max.Z && high.X >= min.X && high.Y >= min.Y && high.Z >= min.Z;

        public bool Crosses(Vector3 from, Vector3 to, float reach)
        {
            var way = to - from;
            var (ab, ac) = (B - A, C - A);
            var normal = Vector3.Cross(ab, ac);
            var facing = Vector3.Dot(way, normal);
            if (MathF.Abs(facing) < 1e-9f)
                return false;

            var along = Vector3.Dot(A - from, normal) / facing;
            if (along <= 0 || along >= reach)
                return false;

            var point = from + way * along - A;
            var (d00, d01, d11) = (Vector3.Dot(ab, ab), Vector3.Dot(ab, ac), Vector3.Dot(ac, ac));
            var (d20, d21) = (Vector3.Dot(point, ab), Vector3.Dot(point, ac));
            var area = d00 * d11 - d01 * d01;
            var (v, w) = ((d11 * d20 - d01 * d21) / area, (d00 * d21 - d01 * d20) / area);
            return v >= Graze && w >= Graze && v + w <= 1 - Graze;
        }
    }

    private static string Path(Node node) => node.Parent is null ? node.Name : $"{Path(node.Parent)}/{node.Name}";
}

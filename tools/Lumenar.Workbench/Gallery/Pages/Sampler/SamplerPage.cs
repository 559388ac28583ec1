/*
 * Shows the renderer and mesh kit through staged scenes and single models. Shots hands each Shot a
 * function that builds its nodes. Duel is the largest scene: it sets the quay, camera, knight, two
 * crawlers, impact and panel together, and serves two shots that differ only in blur.
 * LungingKnight and Crawler create a new figure on each call, so posing or tinting one does not
 * carry over to the next shot.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Workbench.Gallery.Pages.Sampler;

/// <summary>What the renderer and the mesh kit can do, with nothing of the game in it.</summary>
internal sealed class SamplerPage : IGalleryPage
{
    /// <summary>
    /// Keys are fractions of the 0.3 s clip, so the arm draws back until 0.09 s and then sweeps
    /// down. Only ArmR moves, and the pose in LungingKnight leaves that bone out.
    /// </summary>
    private static readonly Clip Swing = new Clip("Swing", 0.3f)
        .Turn("ArmR", (0, new(-215, 0, 0)), (0.3f, new(-200, 0, 0)), (1, new(-35, 0, 0)));

    public IEnumerable<Shot> Shots()
    {
        // At 0.26 s the swing is almost over and the impact, delayed by 0.17 s, is 0.09 s old.
        // These three times have to be changed together.
        yield return Shot.OfScene("sampler/quay", () => Duel(blurred: false), seconds: 0.26f);
        yield return Shot.OfScene("sampler/blur", () => Duel(blurred: true), seconds: 0.26f);
        yield return Shot.Portrait("sampler/knight", () => SampleFighters.Knight.Create().Node);
        yield return Shot.OfClip("sampler/swing", LungingKnight, Swing);
        yield return Shot.Portrait("sampler/shapes", Shapes);
        yield return Shot.Motion("sampler/sprites", Sprites, seconds: 0.1f, frames: 1, viewHeight: 5);
        // One crawler each for a mirrored scale, a tint above 1, a half-transparent tint and a
        // hidden head.
        yield return Shot.LineUp("sampler/surfaces", 2.4f,
            () => Crawler(crawler => crawler.Node.LocalScale = new(1, 1, -1)),
            () => Crawler(crawler => crawler.Visual.Surface.Tint = new Rgba(1.8f, 1.5f, 1.5f)),
            () => Crawler(crawler => crawler.Visual.Surface.Tint = Rgba.White.WithAlpha(0.45f)),
            () => Crawler(crawler => crawler["Head"].Active = false));
    }

    private static void Duel(bool blurred)
    {
        SampleQuay.Build();
        // Stands to the side of the fight and looks along -X, so the fighters, who face each other
        // along Z, are seen in profile.
        var eye = new Node("Main Camera") { Position = new(12.5f, 3.1f, 0), Angles = new(5, -90, 0) };
        eye.Add(new Camera { FieldOfView = 36, Blur = blurred });

        var knight = LungingKnight();
        knight.Position = new(0, 0, -1.6f);
        knight.Add<AnimationMachine>().AddState(Swing.Name, Swing);

        // Tilted back at the body, as if from the blow. It is then turned 170 degrees to face the
        // knight, with the impact between them.
        var struck = Crawler(crawler => crawler["Body"].LocalAngles = new(-16, 0, 0));
        (struck.Position, struck.Angles) = (new(0, 0, 1.7f), new(0, 170, 0));
        var waiting = Crawler(crawler => crawler.Node.LocalScale = new(0.8f));
        (waiting.Position, waiting.Angles) = (new(-0.6f, 0, 4.4f), new(0, 160, 0));
        Impact(new Node("Impact") { Position = new(0.3f, 1.2f, 0.7f) }, delay: 0.17f);
        SamplePanel.Build();
    }

    private static Node LungingKnight()
    {
        var knight = SampleFighters.Knight.Create();
        (string Bone, float Pitch)[] pose =
        [
            ("Chest", 20), ("Head", -14), ("ForearmR", -15), ("ArmL", 55), ("ForearmL", -50),
            ("ThighL", -70), ("ShinL", 66), ("ThighR", 30), ("ShinR", 24), ("FootR", -20),
        ];
        // Only pitch is used, and it replaces the bone's local angles. Each angle adds to its
        // parent's: a thigh at -70 and a shin at 66 leave the left shin almost upright.
        foreach (var (bone, pitch) in pose)
            knight[bone].LocalAngles = new(pitch, 0, 0);
        // Bent legs reach less far down, so the hips drop by 0.27 to bring the feet back towards
        // the ground.
        knight["Hips"].LocalPosition -= new Vector3(0, 0.27f, 0);
        knight["Blade"].Add(new Trail { Root = new(0, 0.2f, 0), Tip = new(0, 1.45f, 0), StartColor = Amber, EndColor = Ember });
        knight.Node.AddShadow(0.95f);
        return knight.Node;
    }

    private static Node Crawler(Action<Figure> adjust)
    {
        var crawler = SampleFighters.Crawler.Create();
        crawler.Node.AddShadow(1.2f);
        // Runs last, on a finished figure, so the caller can change its bones, surface or scale.
        adjust(crawler);
        return crawler.Node;
    }

    /// <summary>
    /// Flash, ring and sparks share one delay, so they start together. The sparks leave fast and
    /// drag slows them.
    /// </summary>
    private static void Impact(Node at, float delay)
    {
        at.Add(new Emitter { Delay = delay, Burst = 1, Sprite = ParticleSprite.Burst, StartSize = 1.2f, StartColor = Amber });
        at.Add(new Emitter { Delay = delay, Burst = 1, Sprite = ParticleSprite.Ring, EndScale = 14, StartColor = Ember, FadeOut = 1 });
        at.Add(new Emitter
        {
            Delay = delay,
            Burst = 26,
            Sprite = ParticleSprite.Spark,
            Direction = new(0, 0.6f, 1),
            Spread = 70,
            StartSpeed = 18,
            SpeedJitter = 0.6f,
            Drag = 4,
            StartSize = 0.06f,
            Stretch = 0.035f,
            StartColor = Amber,
            OtherColor = Magenta,
        });
    }

    private static Node Shapes()
    {
        Func<MeshBuilder, Piece>[] shapes =
        [
            mesh => mesh.Box(Indigo, 0.8f, 0.8f, 0.8f, bevel: 0.1f, taper: 0.7f),
            mesh => mesh.Ball(Scarf, 0.45f),
            mesh => mesh.Ball(Teal, 0.45f, 16).Smooth(),
            mesh => mesh.Rock(Slate, 0.45f),
            mesh => mesh.Gem(Magenta, 0.35f, 0.9f).Glow(),
            mesh => mesh.Crystal(Ice, 0.25f, 0.9f).Gradient(DeepBlue, Ice).Glow(0, 0.8f),
            mesh => mesh.Lathe(Gold, 10, (0.2f, 0), (0.42f, 0.35f), (0.14f, 0.7f), (0.26f, 0.85f)),
            mesh => mesh.Ring(Steel, 0.36f, 0.14f).Turn(0, 0, 90),
            mesh => mesh.Ring(Rust, 0.36f, 0.2f, degrees: 200).Turn(0, 0, 90),
            mesh => mesh.Extrude(Steel, 0.2f, [(-0.4f, 0), (0, 0.25f), (0.4f, 0), (0, 0.9f)], bevel: 0.08f),
            mesh => mesh.Tube(Bone, [new(0, 0, 0), new(0, 0.4f, -0.25f), new(0, 0.8f, 0), new(0, 0.7f, 0.4f)], 0.18f, taper: 0),
            mesh => mesh.Spike(Crimson, Vector3.Zero, new(0.3f, 0.7f, 0.3f), 0.12f).Around(5),
        ];
        var mesh = MeshBuilder.Make(builder =>
        {
            // Fills rows of three from the top: shape 0 is at height 3.3, z -1.2, and shape 11 at
            // height 0, z 1.2. Twelve shapes fill four rows, and a thirteenth would fall below the
            // ground.
            foreach (var (index, shape) in shapes.Index())
                shape(builder).Standing().At(0, (3 - index / 3) * 1.1f, (index % 3 - 1) * 1.2f);
        });
        // AddModel gives back the added visual, so Root is needed to return the parent node.
        return new Node("Shapes").AddModel("Model", mesh, Surface.Outlined()).Node.Root;
    }

    private static Node Sprites()
    {
        var sheet = new Node("Sprites");
        foreach (var (index, sprite) in Enum.GetValues<ParticleSprite>().Index())
        {
            var emitter = new Emitter { Burst = 1, Sprite = sprite, StartSize = 0.8f, StartColor = index % 2 == 0 ? Amber : Teal };
            if (sprite is ParticleSprite.Smoke or ParticleSprite.Shard)
                emitter.Surface = Surface.Translucent();
            // Four to a row, with index / 4 as whole-number division: sprite 5 is in row 1, at
            // height 2.35 and z -0.6.
            sheet.AddVisual(sprite.ToString(), emitter, new(0, 3.3f - index / 4 * 0.95f, (index % 4 - 1.5f) * 1.2f));
        }

        return sheet;
    }
}

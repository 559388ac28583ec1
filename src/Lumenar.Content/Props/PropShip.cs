/*
 * Builds the ship as a tree: the caller's node holds the shadow and Model, Model holds Hull, and
 * Hull holds Screw and the damage effects. Add puts it together, Describe shapes the hull's mesh,
 * and two clips on Model's machine move Hull and Screw by name. The clips leave the caller's node
 * and Model alone, so placing the ship and animating it do not clash.
 */
namespace Lumenar.Content.Props;

/// <summary>The lantern ship of the escorts: a small sky boat with a beacon's flame on board.</summary>
public static class PropShip
{
    /// <summary>
    /// From the screw at z -3 to the bow rib at z 3. Nothing ties it to the numbers in Describe, so
    /// they have to change together.
    /// </summary>
    public const float Length = 6;

    /// <summary>It is moored just behind the lanes.</summary>
    public const float BerthX = -1.8f;

    private const string Hull = "Hull";
    private const string Screw = "Screw";

    private static readonly Rgba Charred = new(0.35f, 0.3f, 0.36f);

    /// <summary>
    /// A key is a share of the clip's length, then x, y and z. First and last keys agree, and 720
    /// degrees are two whole turns, so the loop joins without a jump.
    /// </summary>
    private static readonly Clip Moored = new Clip("Idle", 4, loops: true)
        .Move(Hull, (0, 0, 0, 0), (0.5f, 0, 0.16f, 0), (1, 0, 0, 0))
        .Turn(Hull, (0, 1, 0, 0), (0.5f, -1, 0, 1.5f), (1, 1, 0, 0))
        .Turn(Screw, (0, 0, 0, 0), (1, 0, 0, 720, Ease.Linear));

    private static readonly Clip Leaving = new Clip("Fly", 3)
        .Move(Hull, (0, 0, 0, 0), (0.35f, 0.5f, 1.8f, -0.6f), (1, -3, 8, 20, Ease.InCubic))
        .Turn(Hull, (0, 0, 0, 0), (0.4f, -14, 0, 0), (1, -18, -10, 12))
        .Turn(Screw, (0, 0, 0, 0), (1, 0, 0, 5400, Ease.InQuad))
        .Event(0, _ => SoundManager.self.SetEffectAC(Sfx.ShipHorn));

    /// <summary>Returns its skin and its three stages of damage, switched off.</summary>
    public static (SkinAbout Skin, Node[] Damage) Add(Node ship, LandscapeColors colors)
    {
        var model = new Node("Model", ship);
        // AddModel stands in for AddOutlinedPart because the skin below needs the visual itself,
        // not only its node.
        var hull = model.AddModel(Hull, MeshBuilder.Make(mesh => Describe(mesh, colors)), Surface.Outlined(), new(0, 0.35f, 0));
        hull.Node.AddOutlinedPart(Screw, mesh =>
            mesh.Box(Palette.Gold, 0.24f, 0.7f, 0.04f, taper: 1.6f).Turn(0, 30, 0).At(0, 0.4f, 0).Around(3, Vector3.UnitZ),
            new(0, 0.85f, -3));
        // The shadow hangs on the ship and not on the hull, so it stays put while the hull bobs or
        // flies off.
        ship.AddShadow(1.3f).Node.LocalScale = new Vector3(1.2f, 1, 2.8f);

        var machine = model.Add<AnimationMachine>();
        machine.AddState(Moored.Name, Moored);
        machine.AddState(Leaving.Name, Leaving);

        var wreck = Surface.Outlined();
        wreck.Tint = Charred;
        var fire = new Effect("Fire").Flames(Palette.Amber, Palette.Crimson, 0.5f);
        // The order is that of the stages: sparks, fire, explosion. They hang on the hull and so
        // move with it.
        Node[] damage =
        [
            new Effect("Sparks").Static(Palette.Magenta).AddTo(hull.Node, new(0.8f, 1, 1.2f)),
            fire.Scaled(1.4f).AddTo(hull.Node, new(0.5f, 1.5f, -1.6f)),
            Fx.Explosion.Flames(Palette.Amber, Palette.Crimson, 1).Scaled(1.6f).AddTo(hull.Node, new(0.6f, 1.3f, 0)),
        ];
        return (new SkinAbout { bodyskinnes = hull, normalMaterial = hull.Surface, hurtMaterial = wreck }, damage);
    }

    private static void Describe(MeshBuilder mesh, LandscapeColors colors)
    {
        (float Z, float Half, float Keel, float Rail)[] ribs =
            [(-2.7f, 0.55f, 0.7f, 1.75f), (-1.7f, 0.9f, 0.15f, 1.45f), (0, 1, 0, 1.3f), (1.7f, 0.75f, 0.2f, 1.45f), (3, 0.06f, 1.3f, 2)];
        // Seven points round one rib: the keel, up one side, across the deck and down the other.
        // Each rib must give the same count in the same order, as the skin joins them. The rib at
        // z 0 gives (0.7, 0.325), (1, 0.845) and (1, 1.3) on its first side.
        Vector3[] Section((float Z, float Half, float Keel, float Rail) rib) =>
        [
            new(0, rib.Keel, rib.Z), new(rib.Half * 0.7f, Maths.Lerp(rib.Keel, rib.Rail, 0.25f), rib.Z),
            new(rib.Half, Maths.Lerp(rib.Keel, rib.Rail, 0.65f), rib.Z), new(rib.Half, rib.Rail, rib.Z), new(-rib.Half, rib.Rail, rib.Z),
            new(-rib.Half, Maths.Lerp(rib.Keel, rib.Rail, 0.65f), rib.Z),
            new(-rib.Half * 0.7f, Maths.Lerp(rib.Keel, rib.Rail, 0.25f), rib.Z),
        ];
        mesh.Skin(Palette.Indigo, [.. ribs.Select(Section)])
            .PaintFacets((_, normal, color) => normal.Y > 0.6f ? Palette.Wood : normal.Y < -0.3f ? Palette.Bone : color);
        // The gold rail reads the ribs and follows a change to them. The lights, cabin and mast
        // below stand at fixed numbers and do not.
        mesh.Tube(Palette.Gold, [.. ribs.Select(rib => new Vector3(rib.Half, rib.Rail, rib.Z))], 0.08f, sides: 4, smoothness: 1).Mirror();
        mesh.Gem(Palette.Amber, 0.12f, 0.26f, 6).Glow().At(0.95f, 1.08f, -0.9f).Repeat(3, 0, 0, 0.75f);
        mesh.Tube(Palette.Gold, [new(0, 1.7f, 2.8f), new(0, 2.5f, 3.2f), new(0, 2.8f, 2.9f)], 0.11f, taper: 0.3f);

        mesh.Box(colors.Timber, 1.1f, 0.8f, 1.1f, bevel: 0.06f).At(0, 1.9f, -1.9f);
        mesh.Box(Palette.DeepIndigo, 1.4f, 0.3f, 1.45f, taper: 0.5f).At(0, 2.42f, -1.9f);
        // The cabin wall is at x 0.55 and the windows span 0.54 to 0.58, so they stand out from
        // it.
        mesh.Box(Palette.Amber, 0.04f, 0.3f, 0.26f).Glow().At(0.56f, 1.98f, -2.1f).Repeat(2, 0, 0, 0.4f);
        mesh.Extrude(Palette.Scarf, 0.06f, [(-1.3f, 0.5f), (-0.3f, 0.75f), (-1.1f, 0), (-2.3f, -0.15f)]).At(0.95f, 0, 0).Mirror();

        mesh.Cylinder(Palette.DarkWood, 0.08f, 3.4f, 6, taper: 0.6f).At(0, 1.3f, 0.3f);
        mesh.Extrude(Palette.Bone, 0.05f, [(0.15f, 2.2f), (0.15f, 4.5f), (-0.7f, 4), (-1.4f, 3.2f), (-1.6f, 2.7f), (-0.8f, 2.55f)])
            .Gradient(Palette.Scarf, Palette.Bone);
        mesh.Extrude(Palette.Bone, 0.05f, [(0.45f, 4.3f), (0.6f, 3), (1.5f, 2.9f), (2.7f, 2.6f)]);
        mesh.Gem(Palette.Amber, 0.22f, 0.6f, 6).Glow().At(0.06f, 3.3f, -0.5f);

        mesh.Cylinder(Palette.Gold, 0.3f, 0.2f, 6, taper: 1.3f).At(0, 1.4f, 1.4f);
        mesh.Gem(Palette.Amber, 0.3f, 0.9f, 6).Gradient(Palette.Amber, Palette.PaleAmber).Glow().At(0, 2.05f, 1.4f);
    }
}

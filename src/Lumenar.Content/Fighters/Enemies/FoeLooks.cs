using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>What all enemies have in common to the eye: their materials, the glow of a wind-up and the ice that can hold them.</summary>
public static class FoeLooks
{
    /// <summary>
    /// The wind-up's share within which a boss's charge glow ends. The wind-up's own skin is worn until its end, and the normal skin
    /// that follows is tinted afresh, so the glow must stop first: otherwise it would go on to tint the normal skin.
    /// </summary>
    internal const float ChargeGlowEnds = 0.85f;

    /// <summary>The tint of a body that winds up a skill.</summary>
    private static readonly Rgba WindingUp = new(1.25f, 1, 1.15f);

    /// <summary>Its strongest, at the top of a boss's charge pulse.</summary>
    private static readonly Rgba Charged = new(1.55f, 0.95f, 1.4f);

    /// <summary>Seconds of each swell and fade of the charge pulse.</summary>
    private const float ChargeBeat = 0.14f;

    private const string ImpactFacing = "Facing";
    private const string ImpactRing = "Impact";
    private const float ImpactHeight = 0.9f;
    private const float ImpactTowardCamera = 0.8f;
    private const float ImpactSeconds = 0.2f;
    private const float ImpactSize = 0.4f;

    /// <summary>How much wider the flash is for each unit of shake: a heavier blow rings wider.</summary>
    private const float ImpactGrowth = 2.5f;

    /// <summary>Around a body of height 1 and radius 1.</summary>
    private static readonly Lazy<Mesh> IceShell = MeshBuilder.Shared(mesh =>
    {
        mesh.Crystal(Ice, 1.25f, 1.2f, 6);
        mesh.Crystal(Ice, 0.6f, 0.62f).Copies(6, (shard, i) => shard.Scale(1, 1 - i % 3 * 0.22f, 1)
            .Warp(p => p + Vector3.UnitZ * (0.9f + p.Y * 1.5f)).Turn(0, i * 60 + 10, 0));
    });

    extension(Piece piece)
    {
        /// <summary>Black glass: dark below, catching the light above, each facet a little different.</summary>
        public Piece Glassy() => piece.Gradient(BlackGlass, GlassEdge).Mottle(0.16f);

        public Piece Rusty() => piece.Gradient(DarkRust, Rgba.Lerp(Rust, Sunset, 0.3f)).Mottle(0.12f);

        /// <summary>The stolen light inside.</summary>
        public Piece Blighted() => piece.Gradient(Magenta, Rgba.Lerp(Magenta, PaleMagenta, 0.55f)).Glow();
    }

    internal static Enemy.SkinAbout SkinOf(Figure figure, Node root, float height, float radius)
    {
        var clear = new Surface { Blend = Blend.Alpha, Rim = 1, Tint = Rgba.White.WithAlpha(0.55f) };
        var ice = root.AddModel("Ice", IceShell.Value, clear).Node;
        (ice.Active, ice.LocalScale) = (false, new Vector3(radius, height, radius * 1.25f));

        var windingUp = Surface.Outlined(4.5f);
        (windingUp.OutlineColor, windingUp.Tint) = (Magenta, WindingUp);
        return new Enemy.SkinAbout { bodyskinnes = figure.Visual, frozenSkinnes = ice, skillMaterial = [windingUp] };
    }

    /// <summary>A boss's body beats with light as it charges a skill.</summary>
    internal static ChangeRoleBaseColor ChargeGlow(Enemy boss) =>
        new() { role = boss, colorA = WindingUp, colorB = Charged, changeCD = ChargeBeat };

    /// <summary>
    /// A child that shakes the camera when it is switched on and rings out a flash of the impact on the camera's side of the body,
    /// then switches itself off as the flash ends.
    /// </summary>
    internal static Node Jolt(Node parent, string name, float strength)
    {
        var tremor = new Blow { Shake = strength }.ToPoint();
        var node = new Node(name, parent) { Active = false };
        node.Add(new Cue(_ => tremor.ShakeCamera()));

        // The foe may face either way along the lane; the flash is kept on the side that the camera sees.
        var facing = new Node(ImpactFacing, node) { LocalPosition = Vector3.UnitY * ImpactHeight };
        node.Add(new SetRotation { lookDir = LookDir.Right, parentTF = facing });
        var surface = Surface.Additive();
        surface.Tint = PaleAmber;
        facing.AddModel(ImpactRing, Impact.Value, surface, Vector3.UnitZ * ImpactTowardCamera);

        var size = ImpactSize + strength * ImpactGrowth;
        var flash = new Clip(name, ImpactSeconds)
            .Scale(ImpactRing, (0, 0.3f * size, 0.3f * size, 1), (0.35f, size, size, 1, Ease.OutCubic), (1, 1.2f * size, 1.2f * size, 1))
            .Drive(ImpactRing, Fade, new Curve((0, 1), (0.35f, 1), (1, 0)));
        var animator = node.Add(new AnimationMachine());
        animator.AddState(flash.Name, flash);
        node.Add(new CameraEffectAni { animator = animator });
        return node;
    }

    private static void Fade(Node ring, float alpha) => ring.Get<MeshVisual>()!.Surface.Tint = PaleAmber.WithAlpha(alpha);

    /// <summary>A thin ring that faces +z, with a soft inner glow.</summary>
    private static readonly Lazy<Mesh> Impact = MeshBuilder.Shared(mesh =>
    {
        mesh.Band(PaleAmber, 0.86f, 1, segments: 28).Turn(90, 0, 0);
        mesh.Band(Amber.WithAlpha(0), 0.3f, 0.86f, Amber.WithAlpha(0.5f), segments: 28).Turn(90, 0, 0);
    });
}

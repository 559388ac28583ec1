using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>What all enemies have in common to the eye: their materials, the glow of a wind-up and the ice that can hold them.</summary>
public static class FoeLooks
{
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
        (windingUp.OutlineColor, windingUp.Tint) = (Magenta, new Rgba(1.25f, 1, 1.15f));
        return new Enemy.SkinAbout { bodyskinnes = figure.Visual, frozenSkinnes = ice, skillMaterial = [windingUp] };
    }

    /// <summary>A child that shakes the camera when it is switched on, and switches itself off again.</summary>
    internal static Node Jolt(Node parent, string name, float strength)
    {
        var tremor = new Blow { Shake = strength }.ToPoint();
        var node = new Node(name, parent) { Active = false };
        node.Add(new Cue(_ => tremor.ShakeCamera()));
        node.Add(new autoDestroy { t = 0.2f });
        return node;
    }
}

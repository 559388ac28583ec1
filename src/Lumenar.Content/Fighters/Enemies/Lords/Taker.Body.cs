/*
 * Builds Skarn's heavy glass-and-rust body by attaching meshes to the biped skeleton that Frame
 * measures. Hump and Head fill the two largest parts, while Shard and Talon return an unplaced
 * piece that each caller scales, turns and copies. Fingers and Thumb are paired bones of their own
 * on the hands, so they can be posed apart from the fist.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Lords;

internal static partial class Taker
{
    private static Rig Body() => Frame.Skeleton("Skarn")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.3f, 0.6f, 0.5f), new(0, 1, 0.85f), new(0.45f, 0.7f, 0.6f)).Glassy();
            // Seven plates in a ring form a skirt; the tilt and offset come before Around, so each
            // copy leans outward in the same way.
            mesh.Gem(Rust, 0.22f, 0.9f).Rusty().Turn(-18, 0, 0).At(0, -0.15f, 0.5f).Around(7);
        })
        .Attach(Biped.Chest, Hump)
        .Attach(Biped.Head, Head)
        .Attach(Biped.Arm, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-1, 0.3f, 0.34f), new(-0.4f, 0.52f, 0.58f), new(0.1f, 0.5f, 0.55f)).Glassy();
            mesh.Gem(Rust, 0.52f, 0.8f, 6).Rusty().Turn(0, 0, -30).At(0.1f, 0.05f, 0);
            // Copies turn by 0, -38 and -76 degrees about the shoulder's own origin, which fans
            // the spikes backward or forward over it rather than lining them up.
            mesh.Spike(Rust, new(0.2f, 0.2f, 0), new(0.45f, 0.85f, 0), 0.16f).Rusty().Copies(3, (spike, i) => spike.Turn(-i * 38, 0, 0));
        })
        .Attach(Biped.Forearm, mesh =>
        {
            // Widest at the wrist, 0.6 by 0.72 against 0.3 by 0.32 at the elbow, so the arm swells
            // toward the huge fist.
            mesh.Loft(BlackGlass, 6, new(-0.95f, 0.6f, 0.72f), new(-0.6f, 0.56f, 0.62f), new(0.08f, 0.3f, 0.32f)).Glassy();
            mesh.Ring(Iron, 0.36f, 0.2f, segments: 6).At(0, -0.82f, 0);
            mesh.Ring(Magenta, 0.32f, 0.06f, segments: 6).Blighted().At(0, -0.6f, 0);
            Shard(mesh, 0.15f, 0.95f).Turn(-32, 0, 0).At(0, -0.35f, -0.15f);
        })
        .Attach(Biped.Hand, mesh =>
        {
            mesh.Loft(Rust, 6, new(-0.55f, 0.85f, 0.95f), new(-0.25f, 0.8f, 0.9f), new(0.05f, 0.5f, 0.55f)).Rusty();
            mesh.Gem(Magenta, 0.2f, 1, 6).Blighted().Turn(0, 0, 90).At(0, -0.3f, 0);
            // Centred at -0.58, just past the fist's end at -0.55, so the glow shows in the palm
            // between fingers and thumb.
            mesh.Ball(Magenta, 0.24f, 6).Blighted().At(0, -0.58f, 0);
        })
        .Pair(Fingers, Biped.Hand, new(0, -0.45f, 0.3f), mesh =>
            Talon(mesh).Copies(3, (talon, i) => talon.Scale(1 - i % 2 * -0.15f).Turn(i * 14 - 14, 0, 0).At(i * 0.3f - 0.3f, 0, 0)))
        .Pair(Thumb, Biped.Hand, new(0, -0.45f, -0.3f), mesh => Talon(mesh).Scale(0.85f).Turn(0, 180, 0).At(0.16f, 0, 0).Mirror())
        .Attach(Biped.Thigh, mesh =>
            mesh.Loft(BlackGlass, 6, new(-0.75f, 0.34f, 0.36f), new(-0.25f, 0.55f, 0.7f), new(0.1f, 0.4f, 0.5f)).Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.7f, 0.42f, 0.46f), new(-0.45f, 0.3f, 0.32f), new(0, 0.38f, 0.42f)).Glassy();
            mesh.Spike(Rust, new(0, -0.15f, 0.08f), new(0, 0.3f, 0.4f), 0.22f).Rusty();
        })
        .Attach(Biped.Foot, mesh =>
        {
            mesh.Box(Iron, 0.5f, 0.26f, 0.6f, bevel: 0.07f).At(0, -0.05f, 0.02f);
            // Starts at x = -0.17 and repeats by 0.17, which puts the three claws evenly about the
            // middle of the foot.
            mesh.Spike(Rust, new(-0.17f, -0.04f, 0.25f), new(-0.17f, -0.17f, 0.75f), 0.12f).Rusty().Repeat(3, 0.17f, 0, 0);
        });

    private static Piece Shard(MeshBuilder mesh, float radius, float length) =>
        mesh.Crystal(Violet, radius, length, 4).Gradient(Violet, Pink).Glow(0, 0.55f).Mottle(0.12f);

    /// <summary>
    /// Its base lies at the origin, so scaling and turning pivot on the knuckle. For the fingers, i
    /// = 0, 1, 2 gives turns of -14, 0 and 14 and scales of 1, 1.15 and 1, making the middle one
    /// longest. The thumb turns it by 180 degrees to face them.
    /// </summary>
    private static Piece Talon(MeshBuilder mesh) => mesh.Group(talon =>
    {
        talon.Tube(Rust, [Vector3.Zero, new(0, -0.3f, 0.25f), new(0, -0.62f, 0.22f)], 0.16f, taper: 0.8f, sides: 4, smoothness: 1).Rusty();
        // Begins at -0.58, a little inside the tube that ends at -0.62, so no gap opens where claw
        // meets finger.
        talon.Spike(Bone, new(0, -0.58f, 0.24f), new(0, -1.05f, -0.12f), 0.14f).Gradient(Bone, Ochre);
    });

    /// <summary>A barrel of glass, split by the light in it, with a crest of shards.</summary>
    private static void Hump(MeshBuilder mesh)
    {
        mesh.Loft(BlackGlass, 8, new(0, 0.65f, 0.55f), new(0.55f, 1.35f, 1.15f), new(1.1f, 1.85f, 1.55f, -0.08f),
            new(1.55f, 1.1f, 1, -0.2f), new(1.7f, 0.4f, 0.4f, -0.2f)).Glassy();
        // The ribs grow by 1, 1.3 and 1.6 as they climb from 0.16 to 0.56, following the barrel as
        // it widens. Scaling comes before At, so it leaves their heights alone.
        mesh.Ring(Magenta, 0.4f, 0.06f, segments: 8).Blighted().Scale(1.1f, 1, 0.95f)
            .Copies(3, (rib, i) => rib.Scale(1 + i * 0.3f).At(0, 0.16f + i * 0.2f, 0));
        // Five shards run down the back from 1.5 to 0.62, shrinking from full size to 0.48 and
        // pitching from -25 to -105. The odd-even term rolls them by -12 and 12 in turn, so the
        // crest looks jagged.
        Shard(mesh, 0.22f, 1.5f)
            .Copies(5, (shard, i) => shard.Scale(1 - i * 0.13f).Turn(-25 - i * 20, 0, i % 2 * 24 - 12).At(0, 1.5f - i * 0.22f, -0.5f));
    }

    private static void Head(MeshBuilder mesh)
    {
        mesh.Loft(BlackGlass, 6, new(-0.25f, 0.45f, 0.5f, 0.25f), new(0.2f, 0.95f, 0.95f, 0.15f), new(0.65f, 0.65f, 0.7f, 0.1f)).Glassy();
        mesh.Gem(Ink, 0.36f, 0.4f).Scale(1.3f, 1, 0.7f).At(0, 0.22f, 0.5f);
        // A single eye on the centre line, hence no Mirror; it sits 0.15 in front of the dark
        // socket so that it isn't buried in it.
        mesh.Ball(Magenta, 0.2f, 6).Gradient(Magenta, PaleMagenta, Vector3.UnitZ).Glow().At(0, 0.22f, 0.65f);
        mesh.Box(GlassEdge, 0.7f, 0.14f, 0.5f, bevel: 0.04f).Turn(16, 0, 0).At(0, 0.5f, 0.48f);
        Shard(mesh, 0.16f, 1.25f).Turn(8, 0, -24).At(0.28f, 0.45f, 0.15f).Mirror();
        Shard(mesh, 0.14f, 0.85f).Turn(-22, 0, -50).At(0.38f, 0.3f, 0.05f).Mirror();
        mesh.Spike(Rust, new(0.3f, -0.2f, 0.3f), new(0.42f, 0.05f, 0.9f), 0.13f).Rusty().Mirror();
    }
}

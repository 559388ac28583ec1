/*
 * Describes a tapering limb of seven chained bones and gives both its mesh and its poses. GrowOn
 * adds the bones to a rig and lets Dress shape each one; Bent turns the same bones by name, and
 * the other poses are Bent with chosen angles. Name is the prefix of the bone names, so vines on
 * one rig need different names.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Lords;

/// <summary>A thorny limb: a chain of bones that stands upright at rest and ends in a glowing bud.</summary>
internal sealed record Vine(string Name, float Length, float Radius)
{
    /// <summary>
    /// Dress divides by a literal 6 for its colours, which is Links - 1, and its taper of 0.11 a
    /// link reaches zero just past nine links.
    /// </summary>
    private const int Links = 7;

    public static readonly Rgba Bark = Rgba.Hex(0x2F4A44);
    public static readonly Rgba Sap = Rgba.Hex(0x5E9A48);

    public string Root => Link(0);
    public string Tip => Link(Links - 1);
    public Vector3 Bud => new(0, Spacing * 1.3f, 0);

    private float Spacing => Length / Links;

    public Rig GrowOn(Rig rig, string? parent, Vector3 at)
    {
        // The loop variable is new on each pass, so each mesh callback keeps its own index even if
        // it runs later.
        foreach (var i in Enumerable.Range(0, Links))
            rig = rig.Bone(Link(i), i == 0 ? parent : Link(i - 1), i == 0 ? at : Vector3.UnitY * Spacing, mesh => Dress(mesh, i));
        return rig;
    }

    /// <summary>Leans the root forward, turned by <paramref name="yaw"/>; each later link bends by up to <paramref name="curl"/>.</summary>
    public Pose Bent(float lean, float curl, float yaw = 0, float phase = 0, float sway = 0) => Enumerable.Range(1, Links - 1).Aggregate(
        Pose.Rest.Turn(Root, lean, yaw), (pose, i) => pose.Turn(Link(i), curl * i / (Links - 1) + sway * Clips.Wave(phase, i * 0.14f)));

    /// <summary>
    /// Without sway the curls add up to 42 * 21 / 6 = 147 degrees; less the root's 14, the tip
    /// hangs 133 degrees forward of upright.
    /// </summary>
    public Pose Swaying(float phase, float yaw = 0) => Bent(-14, 42, yaw, phase, sway: 9);

    public Pose Reared(float yaw = 0) => Bent(-22, -20, yaw);

    /// <summary>Arched over and flat along the ground.</summary>
    public Pose Lashed(float yaw = 0) => Bent(58, -4, yaw).Turn(Link(1), 26).Turn(Link(2), 14);

    private string Link(int index) => $"{Name}{index}";

    private void Dress(MeshBuilder mesh, int index)
    {
        float Girth(int link) => Radius * (1 - link * 0.11f);

        var (foot, top) = (Girth(index), Girth(index + 1));
        mesh.Lathe(Bark, 6, (foot * 0.7f, -0.12f), (foot * 1.08f, Spacing * 0.2f), (top * 0.9f, Spacing * 1.05f))
            .Gradient(Rgba.Lerp(Bark, Violet, index / 6f), Rgba.Lerp(Sap, Violet, index / 6f)).Mottle(0.1f);
        mesh.Spike(Venom, new(0, Spacing * 0.35f, foot * 0.7f), new(0, Spacing * 0.75f, foot + 0.3f), 0.1f, 3).Gradient(Sap, Venom)
            .Turn(0, index * 60, 0).Around(3);
        if (index < Links - 1)
            return;

        mesh.Gem(Magenta, top * 1.7f, 0.95f, 5).Blighted().At(0, Spacing * 1.3f, 0);
        mesh.Spike(Pink, new(0, Spacing * 0.8f, top * 0.5f), new(0, Spacing * 1.6f, top * 3.2f), 0.11f, 3).Gradient(Violet, Pink).Around(4);
    }
}

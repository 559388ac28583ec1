namespace Lumenar.Game.Levels.Effects;

/// <summary>Merges the plain, unmoving meshes below its node into one mesh per look, to save draws.</summary>
public sealed class StaticCombine : Component
{
    protected override void OnCreated()
    {
        if (!Matrix4x4.Invert(Node.Matrix, out var toLocal))
            return;

        foreach (var batch in Node.AllInChildren<MeshVisual>().Where(IsStatic).GroupBy(LookOf).Where(batch => batch.Count() > 1))
        {
            var mesh = Mesh.Merge(batch.Select(visual => (visual.Mesh!, visual.Node.Matrix * toLocal)));
            var first = batch.First();
            new Node("Combined", Node) { Layer = first.Node.Layer }.Add(new MeshVisual { Mesh = mesh, Surface = first.Surface.Copy() });
            foreach (var visual in batch)
                visual.Enabled = false;
        }
    }

    private static object LookOf(MeshVisual visual)
    {
        var s = visual.Surface;
        return (visual.Node.Layer, s.Tint, s.IsLit, s.Fogged, s.TwoSided, s.Rim, s.Glow, s.Outline, s.OutlineColor,
            s.Texture, s.TextureOffset);
    }

    // Any other component on the way up might move, tint or hide the mesh.
    private bool IsStatic(MeshVisual visual)
    {
        for (var node = visual.Node; node != Node; node = node.Parent!)
        {
            if (node.Components.Any(component => component is not (MeshVisual or Collider or GroundBoard)))
                return false;
        }

        return visual is { Enabled: true, Mesh: not null, Bones: [], Surfaces: [{ Blend: Blend.Opaque }] };
    }
}

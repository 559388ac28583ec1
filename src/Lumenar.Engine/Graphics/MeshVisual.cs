namespace Lumenar.Engine.Graphics;

/// <summary>Draws a mesh at its node, or, when it has bones, each piece of the mesh at its bone.</summary>
public sealed class MeshVisual() : Visual(Surface.Lit())
{
    public const int MaxBones = 64;

    public Mesh? Mesh;

    /// <summary>The nodes that <see cref="Mesh.BoneIndices"/> refer to. An inactive bone, or one of scale 0, hides its piece.</summary>
    public Node[] Bones = [];

    /// <summary>Kept for scenery records; lighting does not use lightmaps. -1 for none.</summary>
    public int LightmapIndex = -1;
    public Vector4 LightmapScaleOffset = new(1, 1, 0, 0);
}

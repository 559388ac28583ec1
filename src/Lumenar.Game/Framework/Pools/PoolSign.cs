namespace Lumenar.Game.Framework.Pools;

/// <summary>Tags a copy made by a <see cref="Pool"/> and gives it back its first size whenever it is put away.</summary>
public sealed class PoolSign : Component
{
    public Node spawnParentTF = null!;

    private Vector3 localScale;

    protected override void OnCreated() => localScale = Node.LocalScale;

    protected override void OnDisabled() => Node.LocalScale = localScale;
}

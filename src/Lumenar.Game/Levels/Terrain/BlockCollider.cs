namespace Lumenar.Game.Levels.Terrain;

/// <summary>A wall that only stops the hero while it is doing something other than walking.</summary>
public sealed class BlockCollider : Component
{
    public BoxShape boxCollider = null!;

    protected override void OnCreated()
    {
        boxCollider = Get<BoxShape>()!;
        SetBlock(false);
        LevelManger.Instance.AddToColliders(this);
    }

    protected override void OnDisabled()
    {
        if (LevelManger.Instance.Exists())
            LevelManger.Instance.RemoveCollider(this);
    }

    public void SetBlock(bool isBlock) => boxCollider.Enabled = isBlock;
}

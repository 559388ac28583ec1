namespace Lumenar.Game.Framework.Samples;

/// <summary>Grants an item each time it is enabled. A developer's aid that must not be placed in the game.</summary>
public sealed class Test : Component
{
    public ItemIdEnum a;
    public int num;

    protected override void OnEnabled() => DataManager.Instance.AddGameItem(a, num);
}

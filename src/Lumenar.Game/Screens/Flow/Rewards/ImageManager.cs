namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>Holds the item icons for the whole run.</summary>
public sealed class ImageManager : Component
{
    /// <summary>The icon of item id n is element n - 1.</summary>
    public Picture[] spItem = [];

    private static readonly PerWorld<ImageManager> instance = new();

    public static ref ImageManager Instance => ref instance.Value;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Instance = this;
    }

    public bool HasIcon(ItemIdEnum item) => (int)item >= 1 && (int)item <= spItem.Length;

    public Picture IconOf(ItemIdEnum item) => spItem[(int)item - 1];
}

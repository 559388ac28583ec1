/*
 * Finds the holder node in OnAwake, then has OnStart create one tile under it for each key in
 * mDicSwords.
 */
namespace Lumenar.Game.Framework.Samples;

/// <summary>A sample screen with a tile for each sample sword.</summary>
public sealed class One : BaseUI
{
    private Node parent = null!;

    public override EnumUIType GetUIType() => EnumUIType.One;

    protected override void OnAwake()
    {
        base.OnAwake();
        parent = Node.Child("parent")!;
    }

    protected override void OnStart()
    {
        // Without the tile template the screen still opens, only with no tiles.
        if (Assets.Template("Prefab/Item") is not { } tile)
            return;

        foreach (var id in TestXml.mInstance.mDicSwords.Keys)
            tile.Create(parent).GetOrAddComponent<TestUI>().SetShow(id);
    }
}

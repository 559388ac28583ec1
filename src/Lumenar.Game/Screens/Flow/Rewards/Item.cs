namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>One reward entry: an item's icon and count.</summary>
public sealed class Item : MenuComponent
{
    /// <summary>The item's icon.</summary>
    public UiImage imgPet = null!;
    public UiText textNum = null!;

    /// <summary>The mark of a doubled reward.</summary>
    public UiImage? doubleIma;

    public ItemIdEnum curitemType;
    public int num;

    /// <summary>A negative count shows the icon alone.</summary>
    public void SetInit(ItemIdEnum itemType, int num)
    {
        imgPet.Picture = ImageManager.Instance.IconOf(itemType);
        textNum.Text = itemType == ItemIdEnum.GuanKa ? $"{Localized("Unlock")}{num}{Localized("Chapter")}" : $"x{num}";
        if (num < 0)
            textNum.Node.Active = false;

        curitemType = itemType;
        this.num = num;
    }
}

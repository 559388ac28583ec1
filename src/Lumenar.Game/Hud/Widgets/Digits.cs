namespace Lumenar.Game.Hud.Widgets;

/// <summary>Which image of a row takes which digit.</summary>
internal enum DigitOrder
{
    /// <summary>The most significant digit is in the first image.</summary>
    Reading,

    /// <summary>The units are in the first image.</summary>
    UnitsFirst,

    /// <summary>The units are in the last image.</summary>
    UnitsLast,
}

/// <summary>Writes numbers with digit pictures.</summary>
internal static class Digits
{
    /// <summary>Shows one image for each digit and hides the rest. Zero has no digits.</summary>
    public static void Show(UiImage[] images, Picture[] pictures, int value, DigitOrder order)
    {
        images.ShowOnly(-1);
        int count = 0;
        for (int rest = value; rest > 0 && count < images.Length; rest /= 10)
            count++;

        for (int place = 0; place < count; place++, value /= 10)
        {
            var image = order switch
            {
                DigitOrder.Reading => images[count - 1 - place],
                DigitOrder.UnitsFirst => images[place],
                _ => images[^(place + 1)],
            };
            image.Picture = pictures[value % 10];
            image.Node.Active = true;
        }
    }
}

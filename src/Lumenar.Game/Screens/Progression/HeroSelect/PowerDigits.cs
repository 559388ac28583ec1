namespace Lumenar.Game.Screens.Progression.HeroSelect;

/// <summary>Lays the fighting power out on a row of digit images.</summary>
public static class PowerDigits
{
    private const int Highest = 999999;

    /// <summary>Returns the power as shown, clamped to six digits. Image 0 is the ones digit; a power of 0 shows none.</summary>
    public static int Show(int power, UiImage[] images, Picture[] digits)
    {
        power = Math.Clamp(power, 0, Highest);
        int rest = power;
        foreach (UiImage image in images)
        {
            image.Node.Active = rest > 0;
            if (rest > 0)
                image.Picture = digits[rest % 10];
            rest /= 10;
        }

        return power;
    }
}

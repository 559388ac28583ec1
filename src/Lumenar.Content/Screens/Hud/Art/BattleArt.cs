namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>The pictures that first appear in the middle of a fight.</summary>
public static class BattleArt
{
    /// <summary>Paints them all, so that none stalls a frame. Meant for a background thread.</summary>
    public static void Prepare()
    {
        Type[] holders = [typeof(DigitSets), typeof(ControlArt), typeof(Portraits), typeof(SkillIcons)];
        var values = holders.SelectMany(holder => holder.GetFields()).Select(field => field.GetValue(null));
        foreach (var picture in values.SelectMany(value => value as object[] ?? [value!]).OfType<Picture>())
            _ = picture.Pixels;
    }
}

using System.Globalization;

namespace Lumenar.Content.Screens.Hud;

/// <summary>What a buff button's tooltip says.</summary>
internal readonly record struct Buff(string Name, string Effect);

/// <summary>
/// Shows the buff button of each thing that strengthens the fighter in this battle, and writes its tooltip. The game shows and hides
/// the tooltips itself.
/// </summary>
internal sealed class BuffRow : Component
{
    /// <summary>One for each button, in the order of the buttons: what the buff says, or null when the player lacks it.</summary>
    public Func<Buff?>[] Sources = [];
    public Node[] Buttons = [];
    public UiText[] Names = [];
    public UiText[] Effects = [];

    protected override void OnStart()
    {
        for (int i = 0; i < Sources.Length; i++)
        {
            var buff = Sources[i]();
            Buttons[i].Active = buff != null;
            Names[i].Text = buff?.Name ?? "";
            Effects[i].Text = buff?.Effect ?? "";
        }
    }
}

/// <summary>Where the buffs come from: the save and the tables, nothing of their own.</summary>
internal static class Buffs
{
    private static DataManager Save => DataManager.Instance;

    private static ConfigData Tables => ConfigData.Instance;

    /// <summary>An owned hallow, with the bonuses that count: its move speed is read by no rule.</summary>
    public static Buff? Hallow(int index)
    {
        var saved = Save._saveHallows[index];
        if (!saved.isHave)
            return null;

        var row = Tables.hallowConfigData[index][saved.hallowLevel];
        (string Stat, float Bonus)[] bonuses =
        [
            ("Health", row.lifeAddPercent), ("Attack", row.atkAddPercent), ("Critical chance", row.critRateAddPercent),
            ("Critical damage", row.critDamageAddPercent), ("Dodge", row.dodgeRateAddPercent),
        ];
        var effects = bonuses.Where(bonus => bonus.Bonus != 0)
            .Select(bonus => $"{bonus.Stat} +{(int)MathF.Round(bonus.Bonus * 100)}%").ToList();
        return effects.Count == 0 ? null : new Buff(row.name, string.Join(", ", effects));
    }

    /// <summary>The passive skill of the pet at its level, when its row describes one.</summary>
    public static Buff? PetPassive()
    {
        int pet = Math.Max(0, Save.curPetI);
        var saved = Save._savePets[pet];
        if (!saved.isHave)
            return null;

        var row = Tables.petConfigData[pet][saved.petLevel];
        return string.IsNullOrWhiteSpace(row.passiveSkillDetail) ? null : new Buff(row.name, row.passiveSkillDetail);
    }

    /// <summary>A chapter that multiplies the fighter's stats.</summary>
    public static Buff? StrongChapter()
    {
        if (Player.ChosenChapter is not { isStrongPlayer: true, strongMultiple: > 1 } chapter)
            return null;

        var times = chapter.strongMultiple.ToString("0.##", CultureInfo.InvariantCulture);
        return new Buff("Empowered", $"Health, attack, critical hits and dodge x{times}");
    }
}

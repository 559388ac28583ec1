using System.Globalization;

namespace Lumenar.Game.Hero.Hits;

/// <summary>Reads a skill's damage numbers from the skill table, at the level that the player has bought.</summary>
public static class SkillNumbers
{
    /// <summary>The row of a skill slot of the hero, or of <paramref name="pet"/> when given. A missing row is logged.</summary>
    public static SkillDamdge? Row(int slot, RoleBase? pet = null)
    {
        var data = DataManager.Instance;
        var saved = pet == null ? data._savePlayers[Player.Instance.GetRoleID()].saveSkills : data._savePets[data.curPetI].saveSkills;
        var slots = (pet ?? Player.Instance).skills;
        if (slot >= 0 && slot < slots.Length && slot < saved.Length
            && ConfigData.Instance.skillDamageConfigData.TryGetValue((int)slots[slot].MidSkill.skillTypeId, out var levels)
            && levels.TryGetValue(saved[slot].skillLevel, out var row))
            return row;

        Log.Error($"The skill table has no row for skill slot {slot} of {(pet ?? Player.Instance).Name} at its saved level.");
        return null;
    }

    /// <summary>Writes one pair of a slot's row into the point. A row of a single pair serves every index.</summary>
    public static void Read(AnimaPoint point, int slot, int pairIndex, RoleBase? pet = null)
    {
        var pairs = Pairs(Row(slot, pet)?.damagePointAmount);
        if (pairs.Length == 1)
            (point.AttackArgument, point.Value) = pairs[0];
        else if (pairIndex >= 0 && pairIndex < pairs.Length)
            (point.AttackArgument, point.Value) = pairs[pairIndex];
        else if (pairs.Length > 0)
            Log.Error($"The table row of skill slot {slot} has no damage pair {pairIndex}.");
    }

    /// <summary>Parses a text such as "2.5,10;3,20". A missing text holds no pairs.</summary>
    public static (float Argument, float Value)[] Pairs(string? text) =>
        text == null ? [] : [.. text.Split(';').Where(pair => pair.Contains(',')).Select(ParsePair)];

    private static (float, float) ParsePair(string pair)
    {
        var numbers = pair.Split(',');
        return (float.Parse(numbers[0], CultureInfo.InvariantCulture), float.Parse(numbers[1], CultureInfo.InvariantCulture));
    }
}

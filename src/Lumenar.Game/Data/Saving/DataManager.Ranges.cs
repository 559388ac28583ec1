/*
 * Brings loaded progress back within what the tables cover. OnStart runs it after OnCreated has
 * loaded the save; each value checked goes through Limit, which clamps it in memory and raises the
 * one flag behind the warning. The store itself changes only at the next SetSaveData.
 */
namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    private const int MostChapterStars = 3;

    /// <summary>Moves each loaded number that the tables have no row for to the nearest one that they have, and says so once.</summary>
    private void BringProgressIntoRange()
    {
        var tables = ConfigData.Instance;
        var wasOutOfRange = false;

        Limit(ref savePassChapterI, -1, ChapterMaxNum - 1);
        Limit(ref controlKind, ControlKinds.Unchosen, ControlKinds.Stick);
        for (var i = 0; i < chapterStars.Length; i++)
            Limit(ref chapterStars[i], 0, MostChapterStars);

        foreach (var (id, hero) in _savePlayers.Index())
            LimitHero(id, hero);

        foreach (var (id, pet) in _savePets.Index())
            LimitToRows(ref pet.petLevel, tables.petConfigData.GetValueOrDefault(id));

        foreach (var (id, hallow) in _saveHallows.Index())
            LimitToRows(ref hallow.hallowLevel, tables.hallowConfigData.GetValueOrDefault(id));

        if (wasOutOfRange)
            Log.Warning("The saved game holds numbers that are out of range; the nearest possible ones are used.");

        void LimitHero(int id, SavePlayer hero)
        {
            var rows = tables.roleConfigData[id];
            Limit(ref hero.level, 1, rows[1].levelLimit);
            // The division drops the remainder: a levelLimit of 30 with 10 levels to a stage would
            // allow stages 1 to 4.
            Limit(ref hero.stageI, 1, rows[1].levelLimit / HeroUpgrade.LevelsPerStage + 1);
            Limit(ref hero.petI, 0, _savePets.Length - 1);
            Limit(ref hero.weaponI, 0, hero.saveWeapons.Length - 1);
            // A slot within range can still lack a table entry; then the first weapon is equipped.
            if (!tables.equipConfigData.ContainsKey(hero.weaponI))
                Limit(ref hero.weaponI, 0, 0);

            foreach (var (slot, weapon) in hero.saveWeapons.Index())
            {
                var stages = tables.equipConfigData.GetValueOrDefault(slot);
                // The stage comes first, because the rows for the level are looked up under the
                // limited stage.
                LimitToRows(ref weapon.weaponStageI, stages);
                LimitToRows(ref weapon.weaponLevel, stages?.GetValueOrDefault(weapon.weaponStageI));
            }

            foreach (var (slot, skill) in hero.saveSkills.Index())
                LimitToRows(ref skill.skillLevel, tables.skillUpConfigData.GetValueOrDefault(slot));
        }

        // Rows count from 1. Without a table the upper limit is 1 too, so the value becomes 1. A
        // table that is present must not be empty, or Max throws.
        void LimitToRows<T>(ref int value, Dictionary<int, T>? rows) => Limit(ref value, 1, rows?.Keys.Max() ?? 1);

        void Limit(ref int value, int least, int most)
        {
            wasOutOfRange |= value < least || value > most;
            value = Math.Clamp(value, least, most);
        }
    }
}

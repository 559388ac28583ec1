/*
 * Chooses the screen that DeadPanelOpen shows, by what the saved hero can still improve. Below the
 * level limit it is PanelLumenarUpdate2; at the limit weapons come before skills, and that same
 * panel is the fallback when neither has room to grow. The selection tests only read the save data
 * and, for skills and hallows, the limits in ConfigData.
 */
namespace Lumenar.Game.Levels;

// Which upgrade to suggest after a defeat.
public sealed partial class LevelManger
{
    private const int TopWeaponLevel = 10;
    private const int TopPetLevel = 20;

    private static DataManager.SavePlayer SavedHero => DataManager.Instance._savePlayers[DataManager.Instance.curPlayerI];

    public void DeadPanelOpen()
    {
        var level = SavedHero.level;
        var isAtLimit = level >= ConfigData.Instance.roleConfigData[DataManager.Instance.curPlayerI][level].levelLimit;
        if (isAtLimit && IsWeaponSelect())
        {
            // The weapon screen shows its models on the hero stage.
            SelectManager.self.cameraTf.Active = true;
            UIManager.mInstance.OpenUI(EnumUIType.PanelWeapon);
            return;
        }

        UIManager.mInstance.OpenUI(isAtLimit && IsSkillSelect() ? EnumUIType.PanelSkill : EnumUIType.PanelLumenarUpdate2);
    }

    public bool IsWeaponSelect() => SavedHero.saveWeapons.Any(weapon => !weapon.isHave || weapon.weaponLevel < TopWeaponLevel);

    public bool IsSkillSelect() => CanRaiseSkill(0) || CanRaiseSkill(1);

    public bool IsPetSelect() => DataManager.Instance._savePets.Any(pet => !pet.isHave || pet.petLevel < TopPetLevel);

    /// <summary>
    /// The index picks the hallow's config row, and Where supplies it because Any passes no index.
    /// </summary>
    public bool IsHolySelect() => DataManager.Instance._saveHallows
        .Where((hallow, id) => !hallow.isHave || hallow.hallowLevel < ConfigData.Instance.hallowConfigData[id][1].levelLimit)
        .Any();

    /// <summary>The highest pet slot that is owned, or 0.</summary>
    public int SelectLastPet() => Math.Max(0, Array.FindLastIndex(DataManager.Instance._savePets, pet => pet.isHave));

    /// <summary>
    /// The limit comes from entry 1 of the skill's config, whatever its current level; a skill at
    /// the limit, say 10 of 10, cannot be raised.
    /// </summary>
    private static bool CanRaiseSkill(int skill)
    {
        var id = DataManager.Instance.GetSkillDamageId(DataManager.Instance.curPlayerI, skill);
        return SavedHero.saveSkills[skill].skillLevel < ConfigData.Instance.skillDamageConfigData[id][1].levelLimit;
    }
}

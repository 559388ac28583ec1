/*
 * Holds the lasting progress and moves it between memory and Prefs. PassProgress walks the heroes,
 * pets, hallows, stars, boxes and tutorial marks, and the PrefsPass it is given decides whether
 * each key is loaded, saved or merely listed, so the three cannot drift apart. The arrays and
 * fields are a working copy: a change reaches the store only through SetSaveData. Some values are
 * properties that use Prefs directly instead, and StoredKeys lists those by hand.
 */
namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    public int ChapterMaxNum = 20;

    /// <summary>
    /// The lengths of these arrays decide how many keys are stored, as PassProgress loops over
    /// them. Levels of weapons, pets and hallows are 0 until SetLoadData gives them the stored
    /// value or the fallback of 1.
    /// </summary>
    public SavePlayer[] _savePlayers = Several<SavePlayer>(1);
    public PetProperty[] _savePets = Several<PetProperty>(1);
    public HallowProperty[] _saveHallows = Several<HallowProperty>(5);

    /// <summary>The highest chapter passed, or -1.</summary>
    public int savePassChapterI;

    /// <summary>
    /// Empty until OnCreated makes it ChapterMaxNum long. Loading before that would visit no star
    /// key at all.
    /// </summary>
    public int[] chapterStars = [];
    public bool[] receiveBox = new bool[6];

    /// <summary>The move pad: 0 not chosen yet, 1 the forward pad, 2 the cross pad.</summary>
    public int controlKind;

    /// <summary>The free revive of the first death is still to come.</summary>
    public bool isNoDead;

    // Hints and tutorials that have been shown.
    public bool isBeBite;
    public bool isBeSwallow;
    public bool isOrganTip;
    public bool isNoHpChangePet;
    public bool isTeachChangePet;
    public bool isTeachLevelUp;
    public bool[] isPlaySkill2 = new bool[5];

    public SavePlayer[] savePlayers => _savePlayers;

    public PetProperty[] savePets => _savePets;

    public HallowProperty[] saveHallows => _saveHallows;

    public int successTime
    {
        get => Prefs.GetInt(nameof(successTime));
        set => Prefs.SetInt(nameof(successTime), value);
    }

    public int failedTime
    {
        get => Prefs.GetInt(nameof(failedTime));
        set => Prefs.SetInt(nameof(failedTime), value);
    }

    public int tanchuTime
    {
        get => Prefs.GetInt(nameof(tanchuTime));
        set => Prefs.SetInt(nameof(tanchuTime), value);
    }

    /// <summary>The chapter at which the map last asked for an interstitial.</summary>
    public int lastSelect
    {
        // -1 stands for no chapter yet, since 0 is a real one.
        get => Prefs.GetInt(nameof(lastSelect), -1);
        set => Prefs.SetInt(nameof(lastSelect), value);
    }

    /// <summary>When hero select last asked for an interstitial; now, if it never has.</summary>
    public DateTime lastShowTime
    {
        get => DateText.Load(nameof(lastShowTime), Time.LocalDate);
        set => Prefs.SetText(nameof(lastShowTime), DateText.Write(value));
    }

    /// <summary>The opening cutscene has played on this save, or begun to: a save sees it once.</summary>
    public bool isSeenOpening
    {
        get => Prefs.GetInt(nameof(isSeenOpening)) != 0;
        set => Prefs.SetInt(nameof(isSeenOpening), value ? 1 : 0);
    }

    public void SetLoadData()
    {
        PassProgress(PrefsPass.Load);
        // These flags load as false on a new save, so the first hero, the first pet and each
        // hero's first weapon are granted after the load; granted before it, they would be
        // overwritten.
        _savePlayers[0].isHave = true;
        _savePets[0].isHave = true;
        foreach (var hero in _savePlayers)
            hero.saveWeapons[0].isHave = true;
    }

    /// <summary>Rewrites every key of the progress. Whoever changes it calls this; nothing saves on a timer.</summary>
    public void SetSaveData() => PassProgress(PrefsPass.Save);

    /// <summary>Marks the chapters up to one as passed, and every hint and tutorial as done. Does not save.</summary>
    public void AllUnLock(int appointChapter)
    {
        savePassChapterI = appointChapter;
        // isFirstHurt and isFirstQte are not stored, so for them this lasts no longer than this
        // object; isNoDead is written by the next SetSaveData.
        isNoDead = isFirstHurt = isFirstQte = false;
        isTeachChangePet = isTeachLevelUp = true;
        isBeBite = isBeSwallow = isOrganTip = isNoHpChangePet = true;
        controlKind = 1;
        _savePets[0].isHave = true;
    }

    /// <summary>
    /// A key is the prefix plus a name, such as Player0SaveWeaponI1Level for the second weapon of
    /// hero 0. Another spelling would leave the stored value unread and load the fallback. Levels
    /// and stages fall back to 1, the lowest that BringProgressIntoRange allows.
    /// </summary>
    private static void PassHero(PrefsPass pass, string prefix, SavePlayer hero)
    {
        pass.Number(prefix + "Level", ref hero.level, 1);
        pass.Number(prefix + "Stage", ref hero.stageI, 1);
        pass.Flag(prefix + "IsHave", ref hero.isHave);
        pass.Flag(prefix + "IsUse", ref hero.isUse);
        for (var slot = 0; slot < hero.saveWeapons.Length; slot++)
        {
            var weapon = hero.saveWeapons[slot];
            pass.Number($"{prefix}SaveWeaponI{slot}Level", ref weapon.weaponLevel, 1);
            pass.Number($"{prefix}SaveWeaponI{slot}StageI", ref weapon.weaponStageI, 1);
            pass.Flag($"{prefix}SaveWeaponI{slot}IsHave", ref weapon.isHave);
            pass.Flag($"{prefix}SaveWeaponI{slot}isTempUse", ref weapon.isTempUse);
        }

        PassSkills(pass, prefix, hero.saveSkills);
        pass.Number(prefix + "WeaponI", ref hero.weaponI);
        pass.Number(prefix + "PetI", ref hero.petI);
    }

    private static void PassPet(PrefsPass pass, string prefix, PetProperty pet)
    {
        pass.Number(prefix + "Level", ref pet.petLevel, 1);
        pass.Number(prefix + "StageI", ref pet.petStageI, 1);
        pass.Flag(prefix + "IsHave", ref pet.isHave);
        pass.Flag(prefix + "isTempUse", ref pet.isTempUse);
        PassSkills(pass, prefix, pet.saveSkills);
    }

    private static void PassHallow(PrefsPass pass, string prefix, HallowProperty hallow)
    {
        pass.Number(prefix + "Level", ref hallow.hallowLevel, 1);
        pass.Flag(prefix + "IsHave", ref hallow.isHave);
        pass.Flag(prefix + "isTempUse", ref hallow.isTempUse);
    }

    /// <summary>
    /// Shared by heroes and pets; the prefix keeps them apart, as in Player0SaveSkillI2Level and
    /// SavePetI0SaveSkillI2Level.
    /// </summary>
    private static void PassSkills(PrefsPass pass, string prefix, SkillProperty[] skills)
    {
        for (var i = 0; i < skills.Length; i++)
            pass.Number($"{prefix}SaveSkillI{i}Level", ref skills[i].skillLevel, 1);
    }

    private void PassProgress(PrefsPass pass)
    {
        for (var i = 0; i < _savePlayers.Length; i++)
            PassHero(pass, $"Player{i}", _savePlayers[i]);

        for (var i = 0; i < _savePets.Length; i++)
            PassPet(pass, $"SavePetI{i}", _savePets[i]);

        for (var i = 0; i < _saveHallows.Length; i++)
            PassHallow(pass, $"SaveHallowI{i}", _saveHallows[i]);

        // Each entry is its own fallback, so a missing key leaves it as it is, which is 0 in a new
        // array.
        for (var i = 0; i < chapterStars.Length; i++)
            pass.Number($"chapter{i}Stars", ref chapterStars[i], chapterStars[i]);

        for (var i = 0; i < receiveBox.Length; i++)
            pass.Flag($"receive{i}Box", ref receiveBox[i]);

        // The fallback is -1 because 0 would count chapter 0 as passed on a new save.
        pass.Number("savePassChapterI", ref savePassChapterI, -1);
        pass.Number("controlKind", ref controlKind);
        // Falls back to true, so a new save still has its free revive.
        pass.Flag("isNoDead", ref isNoDead, true);
        pass.Flag("isBeBite", ref isBeBite);
        pass.Flag("isBeSwallow", ref isBeSwallow);
        pass.Flag("isOrganTip", ref isOrganTip);
        pass.Flag("isNoHpChangePet", ref isNoHpChangePet);
        pass.Flag("isTeachLevelUp", ref isTeachLevelUp);
        pass.Flag("isTeachChangePet", ref isTeachChangePet);
        for (var i = 0; i < isPlaySkill2.Length; i++)
            pass.Flag($"isPlaySkill2{i}", ref isPlaySkill2[i]);
    }
}

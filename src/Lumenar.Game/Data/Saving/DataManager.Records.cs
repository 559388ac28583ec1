namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    public const int WeaponsPerHero = 3;
    public const int SkillsPerHero = 6;
    public const int SkillsPerPet = 3;

    private static T[] Several<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    /// <summary>What is saved of one hero.</summary>
    public sealed class SavePlayer
    {
        public int level = 1;
        public int stageI = 1;

        /// <summary>The slot of the equipped weapon.</summary>
        public int weaponI;

        public WeaponProperty[] saveWeapons = Several<WeaponProperty>(WeaponsPerHero);
        public int petI;
        public SkillProperty[] saveSkills = Several<SkillProperty>(SkillsPerHero);
        public bool isHave;

        /// <summary>The hero has won a chapter.</summary>
        public bool isUse;
    }

    /// <summary>What is saved of one weapon.</summary>
    public sealed class WeaponProperty
    {
        public int weaponId;
        public int weaponLevel;
        public int weaponStageI;
        public bool isHave;
        public bool isTempUse;
    }

    /// <summary>What is saved of one skill.</summary>
    public sealed class SkillProperty
    {
        public int skillLevel;
    }

    /// <summary>What is saved of one pet.</summary>
    public sealed class PetProperty
    {
        public int petLevel;
        public int petStageI;
        public bool isHave;
        public bool isTempUse;
        public SkillProperty[] saveSkills = Several<SkillProperty>(SkillsPerPet);
    }

    /// <summary>What is saved of one hallow.</summary>
    public sealed class HallowProperty
    {
        public int hallowLevel;
        public bool isHave;
        public bool isTempUse;
    }
}

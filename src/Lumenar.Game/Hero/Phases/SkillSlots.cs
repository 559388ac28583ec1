namespace Lumenar.Game.Hero.Phases;

/// <summary>How the pet-skill avatar faces when it appears.</summary>
public enum PetDir { FaceToPlayer, SameDirWithPlayer, FaceToScreen }

/// <summary>One skill slot: a main phase with an optional phase before and after it.</summary>
public sealed class CommonSkill
{
    public bool isHavePre;
    public NormalSkill? PreSkill;
    public NormalSkill MidSkill = null!;
    public bool isHaveEnd;
    public NormalSkill? EndSkill;

    /// <summary>The slot is an assist, which starts through the pet.</summary>
    public bool isSetPetSkillWhenStart;
    public PetType petType;
    public PetDir petDir;

    /// <summary>Which of its skills the avatar plays.</summary>
    public int petSkillIndex;

    /// <summary>The avatar is not started with the slot.</summary>
    public bool isPetQStart;
}

/// <summary>One fatal-skill slot; the pet settings mean the same as in <see cref="CommonSkill"/>.</summary>
public sealed class KOSkill
{
    public NormalSkill normalSkill = null!;
    public bool isSetPetSkillWhenStart;
    public PetDir petDir;
    public int petSkillIndex;
    public bool isPetQStart;
}

/// <summary>The hero's shots on racing stages, one per stance.</summary>
public sealed class ShootSkills
{
    public NormalSkill downShoot = null!;
    public NormalSkill standShoot = null!;
    public NormalSkill runShoot = null!;
    public NormalSkill jumpShoot = null!;
}

/// <summary>The skills that a hero shares with pets.</summary>
public sealed class PlayerSkill
{
    public SkillWithPet[] skillWithPet = [];
}

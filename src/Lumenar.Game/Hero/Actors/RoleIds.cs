namespace Lumenar.Game.Hero.Actors;

/// <summary>The heroes; the key of the hero table.</summary>
public enum RolesId { Rynn }

/// <summary>The pets; the key of the pet table.</summary>
public enum PetType { Rokhorn }

/// <summary>The skills; the key of the skill damage table.</summary>
public enum SkillType
{
    RynnSkill0 = 1000,
    RynnSkill1,
    RynnSKill2,
    RynnSKill3,
    RynnSKill4,
    RynnSKill5,
    WolfSkill0 = 10000,
    WolfSkill1,
    WolfSkill2,
}

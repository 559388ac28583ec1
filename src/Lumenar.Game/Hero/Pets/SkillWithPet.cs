namespace Lumenar.Game.Hero.Pets;

/// <summary>Pairs a pet with the hero skill that goes with it.</summary>
public sealed class SkillWithPet
{
    public PetType petType;
    public int playerSkillIndex;
}

/// <summary>The stretch of a hero's clip during which an avatar performs a skill.</summary>
public sealed class PetSkillTeam
{
    public float animaStart;
    public float animaEnd;
    public int skillID;
    public PetSkill? petSkill;
}

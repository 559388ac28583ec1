namespace Lumenar.Game.Data.Saving;

/// <summary>The skill icons of one hero or pet, by slot.</summary>
public sealed class RoleSkillSprite
{
    public Picture[] normalSkillSprites = [];
    public Picture[] petWithSkillSprite = [];
}

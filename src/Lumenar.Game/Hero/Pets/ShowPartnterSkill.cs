namespace Lumenar.Game.Hero.Pets;

/// <summary>A step of a hero's skill that calls up the pet's avatar.</summary>
public sealed class ShowPartnterSkill : Component
{
    public int petSkillIndex;
    public PetDir petDir;

    /// <summary>The avatar is placed but not started.</summary>
    public bool isPetQStart;

    protected override void OnEnabled() => PlayerManager.Instance.SetWithPetSkill(petSkillIndex, petDir, isPetQStart);
}

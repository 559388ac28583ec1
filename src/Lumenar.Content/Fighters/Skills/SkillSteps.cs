namespace Lumenar.Content.Fighters.Skills;

/// <summary>Steps that several skills have in common.</summary>
internal static class SkillSteps
{
    /// <summary>Runs when the phase ends, also if it is cut short.</summary>
    public static PhaseBuilder Finally(this PhaseBuilder phase, Action action) => phase.With(skill => skill.Node.Add(new Closing(action)));

    /// <summary>Gives the slot the cooldown of its row in the skill table. Outside the game there is no table.</summary>
    public static SkillPhases WithCooldown(this SkillPhases skill)
    {
        var phase = skill.Main.Skill;
        if (DataManager.Instance.Exists())
            phase.skillCd = ConfigData.Instance.skillDamageConfigData[(int)phase.skillTypeId][1].SkillCD;
        return skill;
    }

    private sealed class Closing(Action action) : Component
    {
        protected override void OnDisabled() => action();
    }
}

namespace Lumenar.Game.Hero.Phases;

/// <summary>What state behaviours do with a phase object. A missing phase is skipped and counts as over.</summary>
public static class PhaseControl
{
    public static void ShowPhase(this NormalSkill? phase)
    {
        if (phase.Exists())
            phase.Node.Active = true;
    }

    public static void HidePhase(this NormalSkill? phase)
    {
        if (phase.Exists())
            phase.Node.Active = false;
    }

    /// <summary>A phase ends by switching itself off.</summary>
    public static bool IsPhaseOver(this NormalSkill? phase) => !phase.Exists() || !phase.Node.Active;

    /// <summary>Plays the hero's clip at the phase's speed curve, and starts the phase's hit-stop once.</summary>
    public static void ShapeClip(this NormalSkill? phase, AnimationMachine machine, StateInfo state, ref bool hasStopped)
    {
        if (!phase.Exists())
            return;

        if (!hasStopped && phase.interruptAnima > 0 && state.NormalizedTime > phase.interruptAnima)
        {
            hasStopped = true;
            Player.Instance.SetInterrupt(phase.interruptTime, true);
        }

        machine.Speed = phase.SkillAnimSpeed.At(state.NormalizedTime);
    }
}

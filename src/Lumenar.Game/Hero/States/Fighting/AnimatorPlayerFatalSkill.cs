/*
 * Plays the hero's current fatal skill. Entering shows its phase, strikes the buildings and raises
 * the KO word; updates shape the clip until the phase is over, then ask for Move and clear the
 * level's fatal-skill flag. Leaving hides the word, whichever way the state ends.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>The fatal skill, which also levels the buildings in its reach.</summary>
public sealed class AnimatorPlayerFatalSkill : StateBehaviour
{
    private bool beInterrupt;
    private NormalSkill? FatalSkill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.FatalSkill;
        // Null when the hero has no fatal skill set; the radius for the buildings is then 0.
        FatalSkill = hero.curKOSkill?.normalSkill;
        FatalSkill.ShowPhase();
        beInterrupt = false;

        // A copy, because a building that breaks leaves the list.
        foreach (var building in hero.dynamicBuildings.ToArray())
            building.DestoryBuilding(FatalSkill?.skillRadius ?? 0);

        Player.BattleHud?.KOWord();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (!state.Is(HeroClips.FatalSkill))
            return;

        FatalSkill.ShapeClip(machine, state, ref beInterrupt);
        if (!FatalSkill.IsPhaseOver())
            return;

        Player.Instance.SetAnimation(PlayerStateType.Move);
        LevelManger.Instance.isCurUseFatalSkill = false;
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => Player.BattleHud?.HideKoWorld();
}

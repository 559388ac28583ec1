/*
 * Plays the combo step that CurAttack points at. Once its phase is over, a waiting skill goes
 * first, then a queued attack, and with neither the hero returns to Move. The enemy block set on
 * entry is lifted on exit.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>One step of the ground combo.</summary>
public sealed class AnimatorPlayerNormalAttack : StateBehaviour
{
    private bool beInterrupt;
    private NormalSkill? curAttack;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Attack;
        curAttack = hero.attacks[hero.CurAttack];
        curAttack.ShowPhase();
        LevelManger.Instance.SetEnemyBlock(true);
        beInterrupt = false;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // Another state may have put its own type on the hero while this clip still updates; this
        // step must then ask for nothing more.
        if (hero.stateType != PlayerStateType.Attack || hero.curSpecialType != SpecialType.None)
            return;

        if (hero.isGround)
            hero.CurSpeedZ = 0;
        if (!state.Is(HeroClips.Attack[hero.CurAttack]))
            return;

        curAttack.ShapeClip(machine, state, ref beInterrupt);
        if (!curAttack.IsPhaseOver())
            return;

        if (hero.willDoSkill)
        {
            machine.Speed = 1;
            hero.SetSkill(hero.CurSkill);
        }
        else if (hero.willAttack)
        {
            hero.nextAttack();
        }
        else
        {
            machine.Speed = 1;
            hero.AfterJumpAttack = false;
            hero.SetAnimation(HeroClips.StateParameter, PlayerStateType.Move);
        }
    }

    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        // A queued attack, or an exit before the phase is over, leaves the shaped speed in place,
        // so it is restored here.
        machine.Speed = 1;
        LevelManger.Instance.SetEnemyBlock(false);
    }
}

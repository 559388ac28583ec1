namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>One kick of a kick chain. The chain's own components decide what follows.</summary>
public sealed class AnimatorPlayerSpecialSkill : StateBehaviour
{
    /// <summary>Seconds of constant-speed flight, spent once in the model's life; after them the push slows down.</summary>
    public float ConstSpeedMoveTime = -1;

    private bool beInterrupt;
    private NormalSkill? curSkill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.SpecialSkill;
        curSkill = hero.specialSkill;
        curSkill.ShowPhase();
        hero.isGravity = false;
        beInterrupt = false;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.SpecialSkill)
            return;

        curSkill.ShapeClip(machine, state, ref beInterrupt);
        if (state.NormalizedTime > curSkill?.gravityAnimatime)
            hero.isGravity = true;

        if (ConstSpeedMoveTime > 0)
        {
            hero.ConstSpeedMove();
            ConstSpeedMoveTime -= Time.Delta;
        }
        else
        {
            hero.DoForceMove();
        }
    }

    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        curSkill.HidePhase();
        Player.Instance.isGravity = true;
        machine.Speed = 1;
    }
}

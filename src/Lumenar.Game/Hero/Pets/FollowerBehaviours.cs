namespace Lumenar.Game.Hero.Pets;

/// <summary>The base of the follower's state behaviours: entering the animation state records the pet's state.</summary>
public abstract class FollowerBehaviour(PetStateType recorded) : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Pet.Instance.stateType = recorded;
}

/// <summary>A follower state that goes back to idle when its clip ends.</summary>
public abstract class FollowerOneShot(PetStateType recorded) : FollowerBehaviour(recorded)
{
    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime >= 1)
            Pet.Instance.SetAnimation(PetStateType.Idle);
    }
}

/// <summary>The follower's entrance.</summary>
public sealed class AnimatorPetQComeIn() : FollowerOneShot(PetStateType.ComeIn);

/// <summary>The follower's landing.</summary>
public sealed class AnimatorPetQDown() : FollowerOneShot(PetStateType.Down);

/// <summary>The follower's retreat.</summary>
public sealed class AnimatorPetQEscape() : FollowerOneShot(PetStateType.Escape);

/// <summary>The follower showing off.</summary>
public sealed class AnimatorPetQShow() : FollowerOneShot(PetStateType.Show);

/// <summary>The follower standing.</summary>
public sealed class AnimatorPetQIdle() : FollowerBehaviour(PetStateType.Idle);

/// <summary>The follower running; on a chase it runs the way the hero faces.</summary>
public sealed class AnimatorPetQRun() : FollowerBehaviour(PetStateType.Run)
{
    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (Pet.Instance.IsSearchForEnemy)
            Pet.Instance.Node.Rotation = Player.Instance.Rotation;
    }
}

/// <summary>The follower's jump, which leads to its landing.</summary>
public sealed class AnimatorPetQJump() : FollowerBehaviour(PetStateType.Jump)
{
    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var pet = Pet.Instance;
        if (pet.stateType == PetStateType.Jump && pet.animaInfo.NormalizedTime > 1)
            pet.SetAnimation(PetStateType.Down);
    }
}

/// <summary>The follower's attack: it steps onto the hero's lane and keeps turned to its target.</summary>
public sealed class AnimatorPetQAttack() : FollowerBehaviour(PetStateType.Attack)
{
    private const float TurnRate = 10;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        base.OnEnter(machine, state);
        var pet = Pet.Instance;
        pet.Node.Position = new Vector3(Player.Instance.Position.X, (pet.TargetTF ?? pet.Node).Position.Y, pet.Position.Z);
        if (pet.CurAttackEnemy.Exists())
            pet.Node.Angles = new Vector3(0, pet.CurAttackEnemy.Position.Z > pet.Position.Z ? 0 : 180, 0);
        pet.attack.Active = true;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var pet = Pet.Instance;
        if (!pet.CurAttackEnemy.Exists())
        {
            pet.SetAnimation(PetStateType.Idle);
            return;
        }

        var AutoAttackV3 = (pet.CurAttackEnemy.Position - pet.Position).WithX(0);
        pet.Node.Rotation = Maths.Slerp(pet.Rotation, Maths.LookRotation(AutoAttackV3), TurnRate * Time.Delta);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        Pet.Instance.attack.Active = false;
        Pet.Instance.Node.Rotation = Quaternion.Identity;
    }
}

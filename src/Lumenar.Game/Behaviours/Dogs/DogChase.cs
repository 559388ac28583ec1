namespace Lumenar.Game.Behaviours.Dogs;

/// <summary>The lunge; when it has caught the hero, the dog goes in for the bite.</summary>
public class SkillDog : SkillNormalEnemy
{
    protected override void AfterSkill()
    {
        if (target is not Dog { isFlutter: true } dog)
        {
            base.AfterSkill();
            return;
        }

        dog.isFlutter = false;
        dog.isFindTarget = true;
        dog.ChangeState(Enemy.StateType.FindTarget);
    }
}

/// <summary>A spring ride after which the dog runs on to the pinned hero.</summary>
public class GuideDog : GuideNormalEnemy
{
    protected override void AfterGuide(AnimationMachine machine, StateInfo state)
    {
        if (target is Dog { isFindTarget: true })
            target.ChangeState(Enemy.StateType.FindTarget);
        else
            base.AfterGuide(machine, state);
    }
}

/// <summary>Runs onto the pinned hero.</summary>
public class FindTargetDog : EnemyBehaviour<Dog>
{
    private Vector3 targetPos;

    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Aimed just past the hero, so that arriving means standing over them.
        var hero = Player.Instance.Position;
        var isRight = hero.Z > target.Position.Z;
        targetPos = hero.WithZ(hero.Z + (isRight ? Enemy.ArrivalGap : -Enemy.ArrivalGap));
        target.Face(isRight);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (!target.IsOnSameBoard(hero.curGroundBoard) && target.SetFindSpring(hero.curGroundBoard))
            return;

        if (!target.HasReached(targetPos.Z))
        {
            target.MoveAt(target.runSpeed);
            return;
        }

        target.Face(hero.Node.Forward.Z <= 0);
        target.isFindTarget = false;
        target.ChangeState(hero.curSpecialType == SpecialType.BeBitten ? Enemy.StateType.Bite : Enemy.StateType.Move);
    }
}

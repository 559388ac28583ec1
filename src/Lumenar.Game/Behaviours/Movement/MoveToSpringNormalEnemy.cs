namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Jogs to the spring path that leads toward the target's floor block; the pad ends the state.</summary>
public class MoveToSpringNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.MoveToSpring;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        if (target.targetPath.Exists())
            target.FaceAlongZ(target.targetPath.Position.Z - target.Position.Z);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isCollideWall)
            target.TurnFromWall();

        SetRotationToTarget();
        target.MoveAt(target.JogSpeed);
    }

    protected void SetRotationToTarget()
    {
        if (target.targetPath.Exists())
            target.TurnWhenFacingAway(target.targetPath.Position.Z - target.Position.Z);
    }
}

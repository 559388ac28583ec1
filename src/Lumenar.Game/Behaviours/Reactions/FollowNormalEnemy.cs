namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Spins with the centre of the vortex that caught the enemy.</summary>
public class FollowNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Follow;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.blackHole.Exists())
            return;

        var centre = target.blackHole.MiddleCenterTF;
        target.Position = target.InsideRoom(centre.Position);
        target.Rotation = centre.Rotation;
    }
}

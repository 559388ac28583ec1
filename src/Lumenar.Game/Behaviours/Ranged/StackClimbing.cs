/*
 * Takes a stack member from running at its partner to riding on it. In ToFormation slot 0 stops
 * and waits as the bottom, while other slots go on through ClimbStart, Climb and ClimbOver, which
 * ends in StartRiding. The steps share formationTarget, index and formationYs on the enemy, so
 * these must be set beforehand.
 */
namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>Runs to meet its partner; there the bottom member waits and the other climbs.</summary>
public class ToFormationRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    /// <summary>Seconds between two looks at the partner.</summary>
    public float rotateCD = 1;

    private float rotateTm;

    public override Enemy.StateType ServedState => Enemy.StateType.ToFormation;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        AimAtPartner();
        target.moveSpeed = target.runSpeed;
        target.targetBoard = null;
        target.targetPath = null;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.HasReached(target.formationTarget.Position.Z))
        {
            // Facing is renewed only once per rotateCD, so a partner that crosses over is followed
            // up to a second late by default.
            if (Time.Now >= rotateTm)
                AimAtPartner();
            target.DoMove(target.moveSpeed);
        }
        else if (target.index == 0)
        {
            target.WaitAsBottom();
        }
        else
        {
            target.isClimbing = true;
            target.ChangeState(Enemy.StateType.ClimbStart);
        }
    }

    private void AimAtPartner()
    {
        target.Face(target.formationTarget.Position.Z >= target.Position.Z);
        rotateTm = Time.Now + rotateCD;
    }
}

/// <summary>Takes hold of its partner.</summary>
public class ClimbStartRemoteEnemy : ClipBehaviour<RemoteEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.ClimbStart;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.Face(target.formationTarget.IsLookRight);

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Climb);
}

/// <summary>Rises to its slot, closing the last gap to its partner on the way.</summary>
public class ClimbRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    public float climbSpeed = 2;

    private float speedZ;
    private float totalTm;
    private float costTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Climb;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isGravity = false;
        // A slot height of 3 at climbSpeed 2 takes 1.5 seconds. The next line divides by this, so
        // the height must not be zero.
        totalTm = target.formationYs[target.index] / climbSpeed;
        // The facing sign turns the Z gap into a forward speed: a partner 0.6 lower in Z, with the
        // enemy facing negative Z, gives -0.6 * -1 / 1.5 = 0.4. It is set once, so it fits a
        // partner that stands still.
        speedZ = (target.formationTarget.Position.Z - target.Position.Z) * Maths.Sign(target.Node.Forward.Z) / totalTm;
        costTm = 0;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (costTm >= totalTm)
        {
            target.ChangeState(Enemy.StateType.ClimbOver);
            return;
        }

        costTm += Time.Delta;
        target.DomoveY(climbSpeed);
        target.DoMove(speedZ, false);
    }
}

/// <summary>Settles on top of the stack.</summary>
public class ClimbOverRemoteEnemy : ClipBehaviour<RemoteEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.ClimbOver;

    protected override void AfterClip()
    {
        target.isGravity = false;
        target.Face(target.formationTarget.IsLookRight);
        target.StartRiding();
    }
}

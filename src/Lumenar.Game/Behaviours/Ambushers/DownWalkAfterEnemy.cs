/*
 * Routes each tick of the low travel by two flags. A formation member goes to its assigned Z and
 * waits there; a lone enemy follows the mode that Enter drew, ending in Skill behind the hero or
 * in DownUp near him. A wall contact comes before all of these and ends the travel in DownUp.
 * TravelToward does the moving for each mode, and Leave reverses what Enter set and gives up the
 * place in the formation.
 */
namespace Lumenar.Game.Behaviours.Ambushers;

/// <summary>The low travel: to a surround point, to an ambush behind the hero, or simply after the hero.</summary>
public class DownWalkAfterEnemy : EnemyBehaviour<AfterEnemy>
{
    private const float AmbushDistance = 3;
    private const float HeroMovedDistance = 2;
    private const float DoorMargin = 2;
    private const float SurroundPace = 2;

    /// <summary>
    /// Drawn at even odds on entry and kept for the visit; Act reads it only while the enemy is not
    /// in a formation.
    /// </summary>
    private bool isAfterSkill;
    private Vector3 lastPlayerPos;
    private Vector3 targetPoint;

    public override Enemy.StateType ServedState => Enemy.StateType.DownWalk;

    private static Vector3 HeroPosition => Player.Instance.Position;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isDownState = true;
        if (!target.isFormation)
            isAfterSkill = Rng.Range(0, 2) == 0;
        target.downWalkEffect.Show();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // CheckWall may already have changed the state, and its true result keeps the travel below
        // from requesting another one in the same tick.
        if (target.IsHeroOutOfAction || CheckWall())
            return;

        if (target.isFormation)
            FormationAction(target.formationTarget.Z);
        else if (isAfterSkill)
            AfterAttack();
        else
            MoveToPlayer();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        target.downWalkEffect.Hide();
        target.isDownState = false;
        if (target.isFormation)
            target.UnRegister();
    }

    private bool CheckWall()
    {
        if (!target.isCollideWall)
            return false;

        target.HeadForFartherDoor();
        target.ChangeState(Enemy.StateType.DownUp);
        return true;
    }

    private void FormationAction(float targetZ)
    {
        if (!target.HasReached(targetZ))
        {
            TravelToward(targetZ, SurroundPace);
        }
        else if (!target.isReachTarget)
        {
            // The flag makes the turn to the hero happen once on arrival. No state change follows
            // here, so the enemy holds its place.
            target.isReachTarget = true;
            target.TurnToward(HeroPosition.Z);
        }
    }

    /// <summary>The ambush: gets behind the hero and strikes from there.</summary>
    private void AfterAttack()
    {
        // The point is renewed only after the hero has moved 2 along Z; smaller steps, or a mere
        // turn on the spot, leave the goal where it is.
        if (MathF.Abs(HeroPosition.Z - lastPlayerPos.Z) >= HeroMovedDistance)
        {
            lastPlayerPos = HeroPosition;
            // A hero at Z 10 who faces +Z gives 10 - 3 = 7, and one who faces the other way gives
            // 13, before the correction for doors.
            var behind = Player.Instance.Node.Forward.Z > 0 ? -AmbushDistance : AmbushDistance;
            targetPoint = lastPlayerPos.WithZ(CorrectPointZ(lastPlayerPos.Z + behind));
        }

        if (!target.HasReached(targetPoint.Z))
        {
            TravelToward(targetPoint.Z);
            return;
        }

        target.TurnToward(HeroPosition.Z);
        target.ChangeState(Enemy.StateType.Skill);
    }

    private void MoveToPlayer()
    {
        if (target.GapToTarget <= target.maxSearchTargetDistance)
            target.ChangeState(Enemy.StateType.DownUp);
        else
            TravelToward(HeroPosition.Z);
    }

    private void TravelToward(float z, float pace = 1)
    {
        target.TurnToward(z);
        // Pace scales only the speed handed to DoMove: surround travel moves at twice walkSpeed
        // while moveSpeed itself stays at walkSpeed.
        target.moveSpeed = target.walkSpeed;
        target.DoMove(pace * target.moveSpeed);
    }

    private static float CorrectPointZ(float pointZ) => Battlefield.KeepOffDoors(pointZ, DoorMargin, shift: 2 * AmbushDistance);
}

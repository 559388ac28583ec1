/*
 * Gathers flyers into a ring: TryToForm sends them to their slots, and AwaitMembers polls until
 * they are in the Formation state, then starts circling or widening. If the deadline passes first,
 * FetchStraggler brings the ring level with a missing flyer and the wait starts again. A change
 * during circling begins in ChangeFormation and is checked by FinishChange, which falls back on
 * the same wait. The steps hand over through SetStateType, and the time fields hold moments on the
 * Time.Now clock, not durations.
 */
namespace Lumenar.Game.Enemies.Flyers;

// Calling flyers into the ring, and re-forming it when one joins or is lost.
public sealed partial class FlyEnemyManager
{
    private const float GatherRadius = 2;
    /// <summary>A ring no wider than this has only just gathered and still has to widen.</summary>
    private const float NarrowRadius = 3;
    private const float ArrivalSeconds = 5;
    private const float StragglerSeconds = 3;
    private const float ChangeSeconds = 1;

    public float formationTm;
    public bool isChangeFormation;
    public float checkChangeOkTm;
    public float checkInPlaceCD;
    public float checkInPlaceTm = ArrivalSeconds;
    /// <summary>The straggler that the ring moves toward.</summary>
    public FlyEnemy? targetEnemy;
    public bool isNearTarget;

    public void OverFormation()
    {
        // A wait that is already running keeps its own deadline.
        if (curStateType != StateType.Wait)
            WaitFor(managerData.formationCD);
    }

    /// <summary>
    /// IsCanFormation brings an airborne flyer down and refuses, and TrueForAll stops at the first
    /// refusal, so one attempt grounds at most one flyer.
    /// </summary>
    public bool CheckIsCanFormation() => flyEnemys.TrueForAll(static member => member.IsCanFormation());

    public void FormationPre(float R)
    {
        GetBornPos(R);
        for (var i = 0; i < SlottedMembers; i++)
            flyEnemys[i].FormationPre(SlotInWorld(i));
    }

    /// <summary>
    /// Skips the gathering: members are put in their slots and attached at once, so circling starts
    /// without a wait.
    /// </summary>
    public void SetBornPos()
    {
        GetBornPos(managerData.formationMaxR);
        for (var i = 0; i < SlottedMembers; i++)
        {
            flyEnemys[i].SetBorn(SlotInWorld(i));
            flyEnemys[i].Node.SetParent(rotateTF);
        }

        SetStateType(StateType.AroundRotate);
    }

    /// <summary>Takes in a flyer that has reached its slot.</summary>
    public void ReFormation(FlyEnemy flyer)
    {
        flyer.Node.SetParent(rotateTF);
        flyer.isWantToJoin = false;
        flyer.isFormation = true;
        // The flyer is already a child of rotateTF, so a local height of zero puts it level with
        // the pivot.
        flyer.LocalPosition = flyer.LocalPosition.WithY(0);
    }

    public void ChangeFormation()
    {
        GetChangeBornPos();
        for (var i = 0; i < SlottedMembers; i++)
        {
            if (!IsAttached(flyEnemys[i]))
                flyEnemys[i].FormationPre(SlotInWorld(i));
            else if (i != centerIndex)
                flyEnemys[i].ChangeFormation(SlotInWorld(i), 2 * managerData.formationMoveSpeed);
        }
    }

    public bool CheckInPlace()
    {
        for (var i = 0; i < SlottedMembers; i++)
        {
            if (flyEnemys[i].curStateType != Enemy.StateType.Formation)
                return false;
        }

        return true;
    }

    public bool GetIsChangeOk() => flyEnemys.TrueForAll(static member => !member.isToPoint);

    /// <summary>
    /// Null when all members are in formation; FetchStraggler then goes straight to another wait.
    /// </summary>
    public FlyEnemy? GetTargetEnemy() =>
        flyEnemys.Where(member => !member.isFormation).MinBy(member => Vector3.Distance(member.Position, Position));

    private bool IsAttached(FlyEnemy flyer) => flyer.Node.Parent == rotateTF;

    private void WaitFor(float seconds)
    {
        formationTm = Time.Now + seconds;
        SetStateType(StateType.Wait);
    }

    private void ExpectMembersWithin(float seconds)
    {
        checkInPlaceCD = Time.Now + LongDelay;
        checkInPlaceTm = Time.Now + seconds;
        SetStateType(StateType.CheckInPlace);
    }

    private void TryToForm()
    {
        if (!CheckIsCanFormation())
        {
            WaitFor(LongDelay);
            return;
        }

        Position = GetMyTFPosition();
        rotateTF.Rotation = Quaternion.Identity;
        FormationPre(GatherRadius);
        ExpectMembersWithin(ArrivalSeconds);
    }

    private void AwaitMembers()
    {
        if (Time.Now > checkInPlaceTm)
        {
            targetEnemy = GetTargetEnemy();
            SetStateType(StateType.MoveToFlyEnemy);
            return;
        }

        if (Time.Now <= checkInPlaceCD)
            return;

        if (!CheckInPlace())
        {
            checkInPlaceCD = Time.Now + ShortDelay;
            return;
        }

        // This covers the whole list, while CheckInPlace looks at slotted members. While a flyer
        // is unattached the flag stays as it was, and if set it makes Circle change the formation
        // again.
        if (flyEnemys.TrueForAll(IsAttached))
            isChangeFormation = false;
        // A ring gathered at radius 2 is within 3, so it widens first.
        if (Vector3.Distance(flyEnemys[0].Position, Position) > NarrowRadius)
            SetStateType(StateType.AroundRotate);
        else
            StartWidening(thenCircle: true);
    }

    private void FinishChange()
    {
        if (GetIsChangeOk() && CheckInPlace())
        {
            isChangeFormation = false;
            SetStateType(StateType.AroundRotate);
        }
        else
        {
            // isChangeFormation stays set here; AwaitMembers clears it once all are attached.
            ExpectMembersWithin(ArrivalSeconds);
        }
    }

    private void FetchStraggler()
    {
        if (targetEnemy.Exists() && !targetEnemy.isDead)
        {
            isNearTarget = MathF.Abs(targetEnemy.Position.Z - Position.Z) < Clearance;
            if (!isNearTarget)
            {
                FollowAlongLevel(targetEnemy.Position.Z);
                return;
            }
        }

        // The ring may have moved since the slots were handed out, so flyers still on their way
        // need fresh world positions.
        for (var i = 0; i < SlottedMembers; i++)
        {
            if (!flyEnemys[i].isFormation)
                flyEnemys[i].ResetTarget(SlotInWorld(i));
        }

        ExpectMembersWithin(StragglerSeconds);
    }
}

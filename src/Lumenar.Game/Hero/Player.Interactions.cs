/*
 * Connects the hero with the objects of a level, mostly by storing what a state needs and then
 * entering that state. Pushing a box takes several steps: SetSokoban feels for it and sets
 * isToSokoban, SetToSokoban grabs it and notes the distance, CarryBox moves it after each step of
 * the hero, and PushOrLetGo pushes on or releases it.
 */
namespace Lumenar.Game.Hero;

// Boxes, switches, springs, coins and scripted moves.
public sealed partial class Player
{
    /// <summary>How far beyond the capsule the hand feels for a box.</summary>
    private const float HandReach = 0.1f;

    public void SetSokoban()
    {
        // With a radius of 0.3 the ray is 0.4 long. A miss sets isNoSokoban but leaves isToSokoban
        // standing, and hitting something other than a box changes neither flag.
        var reach = characterControllerRadius + HandReach;
        if (!Collisions.Ray(HandPoint.Position, Node.Forward, out hitinfo1, reach, ConstData.GroundLayerMask))
        {
            isNoSokoban = true;
        }
        else if (stateType == PlayerStateType.Move && hitinfo1.Node.Get<SokobanBox>() != null)
        {
            isToSokoban = true;
            isNoSokoban = false;
        }
    }

    public void SetToSokoban()
    {
        // The touch flag outlives the contact, for instance after a knock-back.
        var touched = hitinfo1.Collider.Exists() && hitinfo1.Node.Tag == Tags.Box ? hitinfo1.Node.Get<SokobanBox>() : null;
        if (stateType != PlayerStateType.Move || !isToSokoban || touched == null)
            return;

        SetAnimation(PlayerStateType.Sokoban);
        // A box already held keeps its first offset; measuring again would make it jump.
        if (SokobanBox.Exists())
            return;

        SokobanBox = touched;
        // Signed, so it works on both sides: a box at z 5 and a hero at z 6 give -1, and CarryBox
        // adds that to the hero's z.
        distanceBetweenBoxAndPlayer = touched.Position.Z - Position.Z;
    }

    public void SetRemoveSokobanBox()
    {
        isToSokoban = false;
        SokobanBox = null;
    }

    /// <summary>The ground point below the hero.</summary>
    public Vector3 GetPlayerRealStandPos() => ProbeBelow(FarBelow, ConstData.GroundLayerMask, out RealPosHit) ? RealPosHit.Point : Position;

    /// <summary>The height of the held box's top above the ground.</summary>
    public float HeightToClimb() => SokobanBox.Exists() ? SokobanBox.TheHighPointPos - GetPlayerRealStandPos().Y : 0;

    /// <summary>
    /// The parameter hides the field of the same name. It is a speed per second, scaled here to one
    /// frame.
    /// </summary>
    public void ClimbTheWall(Vector3 moveSpeed) => moveControl.Move(moveSpeed * Time.Delta);

    public void SetOpenDoor(int openI, bool isPositive)
    {
        OpenDoorI = openI;
        isOrganPosition = isPositive;
        SetAnimation(PlayerStateType.OpenDoor);
        jumpCount = 0;
    }

    public void SetPlayerPlotMove(PlotMoveType type, Vector3 goalPosition)
    {
        plotMoveType = type;
        plotGoal = goalPosition;
        SetAnimation(PlayerStateType.Plot);
        // The start of the scripted move shares this field with the throw into a mouth, so
        // whichever comes later overwrites the other.
        SpecialTypeOriPos = Position;
    }

    public void SetRollLoopState(int i)
    {
        // A roll in progress keeps its rollLoopI; later calls are ignored until the state changes.
        if (stateType == PlayerStateType.RollLoop)
            return;

        rollLoopI = i;
        SetAnimation(PlayerStateType.RollLoop);
        jumpCount = 0;
    }

    public void SetDynamicBuilding(DynamicBuilding db)
    {
        // Kept free of duplicates because List.Remove drops just one entry, and a second would
        // stay behind.
        if (!dynamicBuildings.Contains(db))
            dynamicBuildings.Add(db);
    }

    public void DestroyDynamicBuilding(DynamicBuilding db) => dynamicBuildings.Remove(db);

    /// <summary>One pickup, worth so much gold.</summary>
    public void SetAddCoin(int num)
    {
        // Counts pickups, not gold: a coin worth 5 adds 1 here and 5 to the item below.
        Save.coinsGetInGame++;
        Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
        if (CoinAddEffect != null)
            ResourcePool.Instance.Spawn(CoinAddEffect, Position + Vector3.UnitY * characterControllerHeight, Quaternion.Identity);
    }

    public void SetWinCameraHide() => SetShown(WinCameraTF, false);

    private void PushOrLetGo(float dir)
    {
        // A direction of 0 matches neither side, so it lets go and turns the hero just as pulling
        // away does.
        if (isLookRight ? dir > 0 : dir < 0)
        {
            isRun = true;
            curSpeedZ = isLookRight ? walkSpeed : -walkSpeed;
            return;
        }

        Face(!isLookRight);
        SetRemoveSokobanBox();
        SetAnimation(PlayerStateType.Move);
    }

    private void CarryBox()
    {
        // The box takes x and z from the hero but keeps its own height. One that needs climbing
        // stays put.
        if (stateType == PlayerStateType.Sokoban && SokobanBox.Exists() && !SokobanBox.isNeedClimb)
            SokobanBox.Node.Position = new Vector3(Position.X, SokobanBox.Position.Y, Position.Z + distanceBetweenBoxAndPlayer);
    }
}

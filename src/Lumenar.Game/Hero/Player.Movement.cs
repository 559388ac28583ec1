/*
 * Turns direction input and outside pushes into motion of the capsule. Steer sets curSpeedZ
 * through SetMove and StopSteering clears it; Move applies it together with gravity, jump drift
 * and the pull of a vortex, then takes a held box along. Pushes travel separately: AddForce stores
 * them in curForceZ, and DoForceMove or ConstSpeedMove spends them. Move depends on the isGround
 * that isOnGround finds, and curMoveV3 is the distance covered between two calls of UpdatePos.
 */
namespace Lumenar.Game.Hero;

// Running, falling, turning and being pushed. The level runs along z; right is +z.
public sealed partial class Player
{
    private const float GroundReach = 0.15f;
    private const float FloorBlockReach = 0.8f;

    /// <summary>Long enough to find the floor from any jump.</summary>
    private const float FarBelow = 100;
    private const float DoorClearance = 1;

    /// <summary>A push slower than this is over.</summary>
    private const float LeastPush = 0.5f;

    public float CurSpeedZ
    {
        get => curSpeedZ;
        set => curSpeedZ = value;
    }

    public float CurSpeedY => curSpeedY;

    /// <summary>A vortex still lets the hero run against it; every other hold does not.</summary>
    private bool CanSteer => beMove && curSpecialType is (SpecialType.None or SpecialType.Attract);

    /// <summary>
    /// Stricter than CanSteer: inside a vortex the hero can still run, but pushes don't move him.
    /// </summary>
    private bool IsFree => beMove && curSpecialType == SpecialType.None;

    /// <summary>
    /// A slow-down value of 0.3 leaves 0.7 of the speed.
    /// </summary>
    private float SlowFactor => CurPlayerDeBuff.TryGetValue(AttackBuff.AttackSlowDown, out var slow) ? 1 - slow.SlowDownSpeedValue : 1;

    /// <summary>How far the hero moved in the last frame.</summary>
    public Vector3 getMoveV3() => curMoveV3;

    /// <summary>Freezes or releases the hero.</summary>
    public void SetMove(bool beMove)
    {
        // curSpeedZ is not cleared, but Move ignores it while CanSteer is false.
        this.beMove = beMove;
        if (!beMove)
            isRun = false;
    }

    /// <summary>Direction input, sent every frame while it is held. Negative is left.</summary>
    public void SetMove(float dir)
    {
        MovekeyDir = dir;
        // Zero counts as right.
        var isRight = dir >= 0;
        if (beDead() || !CanSteer)
        {
            // The order of the cases matters: death and holds come first, so no later case can
            // give a held hero speed.
            curSpeedZ = 0;
        }
        else if (stateType == PlayerStateType.JumpAttack && CurJumpAttack < Jumpattacks.Length - 1)
        {
            // Turning in the air is allowed up to the last jump attack: with three of them, at
            // index 0 and 1 but not at 2.
            Face(isRight);
            curSpeedZ = 0;
        }
        else if (stateType is PlayerStateType.Attack or PlayerStateType.Skill)
        {
            QueueTurn(dir);
        }
        else if (!Battle.CurIsUsePet && animaInfo.Is(HeroClips.SkillMiddle[CurSkill]) && skills[CurSkill].MidSkill.isCanMove)
        {
            // Moves the hero without turning him, so he can back away while the skill runs.
            curSpeedZ = isRight ? moveSkillSpeed : -moveSkillSpeed;
        }
        else if (stateType == PlayerStateType.Sokoban)
        {
            PushOrLetGo(dir);
        }
        else if (StateAllowsRunning())
        {
            RunToward(isRight);
        }
        else
        {
            curSpeedZ = 0;
            if (stateType == PlayerStateType.ClimbWall)
                isRun = false;
        }
    }

    public void SetMoveControlDir(bool right, bool left)
    {
        // StopSteering passes false twice, so the rush timing also hears of frames without a
        // direction.
        SetRushAttackTm(right || left, left);
        bePointMoveLeft = left;
        bePointMoveRight = right;
    }

    /// <summary>One frame of a held direction.</summary>
    public void Steer(bool isRight)
    {
        SetMove(isRight ? 1 : -1);
        SetMoveControlDir(isRight, !isRight);
    }

    /// <summary>One frame without a held direction.</summary>
    public void StopSteering()
    {
        isRun = false;
        curSpeedZ = 0;
        SetMoveControlDir(false, false);
    }

    /// <summary>Turns the hero. Pressing on against a touched box starts pushing it.</summary>
    public void ChangeRotation(bool isRight)
    {
        if (isToSokoban)
        {
            if (isRight == isLookRight)
                SetToSokoban();
            else
                isToSokoban = false;
        }

        // Comes after the box check, which compares the new direction with the old isLookRight.
        Face(isRight);
    }

    /// <summary>Sets the rotation, the facing flag and the model's mirror together; landing and dodging rely on all three.</summary>
    public void Face(bool isRight)
    {
        Node.Rotation = isRight ? Quaternion.Identity : Maths.Euler(0, 180, 0);
        isLookRight = isRight;

        var model = animator.Node;
        // The absolute value makes repeated calls harmless: 1.2 becomes -1.2 to the left and stays
        // -1.2 on the next call.
        var width = MathF.Abs(model.LocalScale.X);
        model.LocalScale = model.LocalScale.WithX(isRight ? width : -width);
    }

    public override void AddForce(Vector3 dir)
    {
        // Replaces the push and vertical speed in force instead of adding to them, so a zero
        // vector stops both. The x part is ignored.
        curForceZ = dir.Z;
        curSpeedY = dir.Y;
    }

    public override void DoForceMove()
    {
        if (MathF.Abs(curForceZ) <= LeastPush)
        {
            curForceZ = 0;
            return;
        }

        // The step uses the mean of old and new speed. A push of 10 with drag 20 over 0.1 s slows
        // to 8 and moves 0.1 * 9 = 0.9.
        var slowed = curForceZ - MathF.Sign(curForceZ) * curDrag * Time.Delta;
        var step = Time.Delta * (slowed + curForceZ) / 2 * SlowFactor;
        curForceZ = slowed;
        // The push wears off even while the hero is held; it just doesn't move him.
        if (IsFree)
            moveControl.Move(new Vector3(0, 0, step));
    }

    public override void ConstSpeedMove()
    {
        // Neither drag nor gravity acts here. A hero who isn't free loses the push along z for
        // good but keeps his vertical speed.
        curForceZ = IsFree ? curForceZ * SlowFactor : 0;
        moveControl.Move(new Vector3(0, curSpeedY, curForceZ) * Time.Delta);
    }

    /// <summary>
    /// Decides whether input may set the running speed; on false, SetMove stops the hero. In a jump
    /// he can steer until jumpCount reaches MaxJumps, and in a vortex until its middle clip plays.
    /// </summary>
    private bool StateAllowsRunning() => stateType switch
    {
        PlayerStateType.Move => animaInfo.Is(HeroClips.Move),
        PlayerStateType.RunShoot or PlayerStateType.JumpShoot or PlayerStateType.ShowTime => true,
        PlayerStateType.Jump => !isGround && jumpCount != MaxJumps,
        PlayerStateType.WindAttract => !animaInfo.Is(HeroClips.WindMiddle),
        _ => false,
    };

    private void RunToward(bool isRight)
    {
        isRun = true;
        var speed = moveMode == PlayerMoveMode.WalkMode ? walkSpeed : moveSpeed;
        curSpeedZ = isRight ? speed : -speed;
        // Last, because pressing on against a touched box may start the pushing state from here.
        ChangeRotation(isRight);
    }

    /// <summary>A blow is never turned halfway; the next one of the combo is.</summary>
    private void QueueTurn(float dir)
    {
        // Facing left, a press to the right sets both flags. A press in the direction already
        // faced clears them, which cancels a turn queued earlier.
        ChangeAttackRight = dir > 0 && !isLookRight;
        BeChangeAttackDir = ChangeAttackRight || (dir < 0 && isLookRight);
        if (stateType != PlayerStateType.Skill)
            return;

        curSpeedZ = 0;
        isSkillEnter = true;
    }

    private void Move()
    {
        var dt = Time.Delta;
        // The pull of a vortex stands outside the CanSteer test, so it also drags a hero who can't
        // steer.
        var dz = ((CanSteer ? curSpeedZ * SlowFactor : 0) + moveSpeed * attractSpeedRate) * dt;
        // The upward speed is tested as well because a launch begins while the hero still counts
        // as grounded; without it the speed would be zeroed below.
        if (!isGround || curSpeedY > 0)
        {
            var dy = 0f;
            if (isGravity)
            {
                // The fall also uses the mean speed: 5 upward with gravity 20 over 0.1 s gives 3
                // and a rise of 0.4. The clamp limits rising and falling alike.
                nextSpeedY = Math.Clamp(curSpeedY - curGravity * dt, -ConstData.RoleMaxSpeeY, ConstData.RoleMaxSpeeY);
                dy = dt * (nextSpeedY + curSpeedY) / 2;
            }

            moveControl.Move(new Vector3(0, dy, dz + jumpMoveZ * dt));
            curSpeedY = nextSpeedY;
        }
        else
        {
            curSpeedY = 0;
            moveControl.Move(new Vector3(0, 0, dz));
        }

        // After the move, so the box follows the new position and doesn't lag a frame.
        CarryBox();
    }

    private void isOnGround()
    {
        var feet = groundPoint.Position;
        var edge = Vector3.UnitZ * characterControllerRadius;
        // The outer rays keep a hero grounded who stands on a ledge with his middle over the gap.
        // With a radius of 0.3 they start 0.3 before and behind the feet.
        isGround = moveControl.IsGrounded || HasGroundBelow(feet) || HasGroundBelow(feet + edge) || HasGroundBelow(feet - edge);
    }

    private static bool HasGroundBelow(Vector3 point) => Collisions.Ray(point, -Vector3.UnitY, GroundReach, SolidLayers);

    private bool ProbeBelow(float reach, int layers, out RayHit hit) =>
        Collisions.Ray(groundPoint.Position, -Vector3.UnitY, out hit, reach, layers);

    private void checkBoard()
    {
        // Looks up the component just when the floor block changes or no board is known. In the
        // air the last board is kept.
        if (isGround && ProbeBelow(FloorBlockReach, ConstData.GroundLayerMask, out hitinfo)
            && (!curGroundBoard.Exists() || curGroundBoard.Node != hitinfo.Node))
            curGroundBoard = hitinfo.Node.Get<GroundBoard>();

        SetSokoban();
    }

    /// <summary>Keeps the hero within the locked screen, then between the closed arena doors.</summary>
    private void CheckLockScene()
    {
        var z = Position.Z;
        var rig = CameraManager.Instance;
        // Taking the minimum and maximum by hand accepts markers in the wrong order, where
        // Math.Clamp would throw.
        if (rig.Exists() && rig.followType == CameraFollowType.LockScreen && rig.LimitminZ.Exists() && rig.LimitmaxZ.Exists())
            z = z < rig.LimitminZ.Position.Z ? rig.LimitminZ.Position.Z : MathF.Min(z, rig.LimitmaxZ.Position.Z);

        // Needs at least two entries. Active doors at z 10 and 30 keep the hero between 11 and 29;
        // an inactive door sets no limit.
        if (Battle.doorTFs is [var left, var right, ..])
        {
            if (left.Exists() && left.ActiveInHierarchy)
                z = MathF.Max(z, left.Position.Z + DoorClearance);
            if (right.Exists() && right.ActiveInHierarchy)
                z = MathF.Min(z, right.Position.Z - DoorClearance);
        }

        if (z != Position.Z)
            Node.Position = Position.WithZ(z);
    }

    private void UpdatePos()
    {
        // The difference must be taken before lastPositionV3 is overwritten. A second call without
        // movement in between gives zero.
        curMoveV3 = Position - lastPositionV3;
        lastPositionV3 = Position;
    }
}

namespace Lumenar.Game.Enemies;

// Walking, falling, knock-back and facing.
public partial class Enemy
{
    public MoveMode moveMode;
    public float moveSpeed;
    public float runSpeed;
    public float walkSpeed;
    public float backStateTime;
    public float backTime;
    public bool isRetreat;
    public bool isLookRight;

    public float curSpeedY;
    public float nextSpeedY;

    /// <summary>Knock-back speed along the level.</summary>
    public float curSpeedZ;

    /// <summary>Where the knock-back will put the enemy in the next frame.</summary>
    public Vector3 nextPosition;

    /// <summary>The hero's kick combo holds the enemy still.</summary>
    public bool isKickTarget;

    /// <summary>The walking sound is playing.</summary>
    public bool isPlaying;

    public float moveAudioLength;

    private const float KnockBackRestSpeed = 0.5f;

    /// <summary>Nearer than this the enemy does not turn, so that it does not spin while the hero passes through it.</summary>
    private const float TurnDeadZone = 2;

    // Nearer than this along the level the target is as much beside as behind, and turning would not bring it in front.
    private const float SideBySideGap = 0.2f;

    private const float UnrotatedTolerance = 1e-6f;

    public bool IsLookRight => isLookRight = MathF.Abs(Rotation.W) >= 1 - UnrotatedTolerance;

    /// <summary>The pace between a walk and a run.</summary>
    public float JogSpeed => (runSpeed + walkSpeed) / 2;

    public void SetCharacterController(bool isEnable) => moveControl.Enabled = isEnable;

    /// <summary>Moves with collisions; nothing while the controller is switched off.</summary>
    public void MoveBy(Vector3 delta)
    {
        if (moveControl.IsRunning)
            moveControl.Move(delta);
    }

    /// <summary>What is left of a speed under ice, slow-down and the hero's kick.</summary>
    public float ScaleByDebuffs(float speed) => IsFrozen || isKickTarget ? 0 : speed * SlowDownFactor;

    /// <summary>Falls under the enemy's own gravity.</summary>
    public virtual void Down()
    {
        if (!isGravity || isKickTarget || (isGround && curSpeedY <= 0))
            return;

        nextSpeedY = curSpeedY - gravity * Time.Delta;
        MoveBy(Vector3.UnitY * (Time.Delta * (curSpeedY + nextSpeedY) / 2));
        curSpeedY = nextSpeedY;
    }

    public virtual void DoMove(float speed) => DoMove(speed, true);

    /// <summary>Walks along the facing. With <paramref name="isSetSpeed"/> debuffs reduce the speed.</summary>
    public virtual void DoMove(float speed, bool isSetSpeed) =>
        MoveBy(Node.Forward * ((isSetSpeed ? ScaleByDebuffs(speed) : speed) * Time.Delta));

    /// <summary>Makes the speed the current pace and walks at it.</summary>
    public void MoveAt(float speed)
    {
        moveSpeed = speed;
        DoMove(speed);
    }

    public void DomoveY(float speed) => MoveBy(Node.Up * (ScaleByDebuffs(speed) * Time.Delta));

    public void DoJump() => curSpeedY = jumpSpeed;

    public override void AddForce(Vector3 dir)
    {
        curSpeedZ = dir.Z;
        curSpeedY = dir.Y;
    }

    public override void DoForceMove() => ForceMove();

    /// <summary>Glides with the knock-back, which drag wears down.</summary>
    public virtual void ForceMove()
    {
        if (MathF.Abs(curSpeedZ) <= KnockBackRestSpeed)
        {
            curSpeedZ = 0;
            return;
        }

        var slower = curSpeedZ - Maths.Sign(curSpeedZ) * drag * Time.Delta;
        var step = isKickTarget ? 0 : Time.Delta * (curSpeedZ + slower) / 2 * SlowDownFactor;
        MoveBy(Vector3.UnitZ * step);
        curSpeedZ = slower;
        nextPosition = Position + Vector3.UnitZ * (slower * Time.Delta);
    }

    public override void ConstSpeedMove()
    {
        curSpeedY = ScaleByDebuffs(curSpeedY);
        curSpeedZ = ScaleByDebuffs(curSpeedZ);
        MoveBy(new Vector3(0, curSpeedY, curSpeedZ) * Time.Delta);
    }

    public void BoundRebound()
    {
        curSpeedZ = -curSpeedZ * Bounce;
        cameraShark.Show();
    }

    public void SetGait(float gait) => animator.SetFloat("Forward", gait);

    public void StandStill()
    {
        moveMode = MoveMode.Stop;
        SetGait(Gait.Stand);
    }

    public void ReverseMoveMode()
    {
        if (moveMode != MoveMode.Stop)
            moveMode = moveMode == MoveMode.Left ? MoveMode.Right : MoveMode.Left;
    }

    /// <summary>Looks along a direction; no direction at all means to the right.</summary>
    public void Rotate(Vector3 forward) => Rotate(forward == Vector3.Zero ? Quaternion.Identity : Maths.LookRotation(forward));

    public void Rotate(Quaternion rotation) => Rotation = rotation;

    /// <summary>Faces left for a negative offset, otherwise right.</summary>
    public void FaceAlongZ(float offset) => Rotate(Vector3.UnitZ * Maths.Sign(offset));

    public void LookTarget()
    {
        if (target.Exists())
            FaceAlongZ(target.Position.Z - Position.Z);
    }

    /// <summary>
    /// Level with the target along the lane, facing away, with its blow ready: it cannot turn to the target there, nor strike it.
    /// </summary>
    public bool IsReadyBesideTargetFacingAway => GapToTarget <= SideBySideGap && !judgeAttackDirect() && IsBlowReady;

    /// <summary>Whether the next blow may start, asked without spending the cooldown.</summary>
    private bool IsBlowReady => isIgnoreCd || curAttackCD <= 0;

    /// <summary>
    /// Turns toward the target when it is well behind. Nearer, the facing is kept while the hero passes through, except that a ready blow
    /// is turned toward a target in its reach: a crowd pressed past a standing hero would otherwise never strike.
    /// </summary>
    public void SetRotationToTarget()
    {
        var offset = -distanceToPlayer;
        var isBehind = MathF.Abs(offset) > SideBySideGap && (offset > 0) != IsLookRight;
        if (isBehind && GapToTarget < attackRadius && IsBlowReady)
            FaceAlongZ(offset);
        else
            TurnWhenFacingAway(offset);
    }

    /// <summary>Turns toward something at this offset along the level, unless it is very near.</summary>
    public void TurnWhenFacingAway(float offset)
    {
        if (MathF.Abs(offset) > TurnDeadZone && (offset > 0) != IsLookRight)
            FaceAlongZ(offset);
    }

    /// <summary>Faces away from the wall being touched and heads that way.</summary>
    public void TurnFromWall()
    {
        if (!colliderTF.Exists())
            return;

        var isLeftOfWall = Position.Z < colliderTF.Position.Z;
        FaceAlongZ(isLeftOfWall ? -1 : 1);
        moveMode = isLeftOfWall ? MoveMode.Left : MoveMode.Right;
    }

    public void Mirror(bool isLeft)
    {
        var scale = animator.Node.LocalScale;
        animator.Node.LocalScale = scale.WithX(MathF.CopySign(scale.X, isLeft ? -1 : 1));
    }

    public void SetMirrorNormal() => Mirror(false);

    public void playMoveAudio()
    {
        if (isPlaying || moveAC == null)
            return;

        Battlefield.PlayEffect(moveAC);
        isPlaying = true;
        moveAudioLength = moveAC.Length;
    }

    public void PlayBossFootsteps()
    {
        if (IsBoss)
            playMoveAudio();
    }

    private void CountDownFootsteps()
    {
        if (!isPlaying)
            return;

        moveAudioLength -= Time.Delta;
        isPlaying = moveAudioLength > 0;
    }

    // An enemy can be removed in the middle of a ride, a suction or a knock-back.
    private void ResetMotion()
    {
        isGravity = true;
        isGround = isCollideWall = isGuiding = isOnTrack = isMoveToTrack = false;
        colliderTF = null;
        curGroundBoard = null;
        targetBoard = null;
        targetPath = null;
        moveTween?.Kill();
        moveTween = null;
        pathTF = null;
        curSpeedY = curSpeedZ = 0;
        SetCharacterController(true);
    }
}

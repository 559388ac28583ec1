/*
 * Puts the hero under a disabling attack and lets him out again. SetSpecialAttack records the
 * attack and sets curSpecialType, which steering and pushes check before they move him.
 * InitSpecialAttack undoes the effects of that type, RemoveSpecialAttack also returns him to Move,
 * and FinishHold then settles a pending death. A tentacle works in two steps:
 * ThornbloomSetPlayerStopMoving sets BindStart, and a Bind attack may then take over. The timed
 * bind of SetBind runs apart from this on BeBinded, and ends once UpdateBindTime has counted off
 * its seconds.
 */
namespace Lumenar.Game.Hero;

// Disabling attacks: bites, stuns, ice, vortices, suction and the swallowing boss.
public sealed partial class Player
{
    /// <summary>Factor on drag and gravity while the hero is a block of ice.</summary>
    private const float IceWeight = 2;
    private const float SuctionSeconds = 1;

    /// <summary>The biter, vortex or boss of the latest disabling attack; null when it is gone.</summary>
    public Node? Holder => curSpecialAttack?.specialObj is var holder && holder.Exists() ? holder : null;

    /// <summary>Whether a new hit may replace the hold in force.</summary>
    public bool CheckStateCanBeChange(AttackParam ap, SpecialAttack? type) => curSpecialType switch
    {
        SpecialType.None => true,
        SpecialType.Stun => ap.damage >= FlyRollHurtForce,
        SpecialType.Attract => !(stateType == PlayerStateType.WindAttract && animaInfo.Is(HeroClips.WindMiddle)),
        SpecialType.BindStart => type?.type == SpecialType.Bind,
        _ => false,
    };

    public void SetSpecialAttack(SpecialAttack specialAttack)
    {
        // Stored before the early return, so Holder follows even a None or BindStart attack, while
        // curSpecialType and its remaining time keep their old values.
        curSpecialAttack = specialAttack;
        if (specialAttack.type is SpecialType.None or SpecialType.BindStart)
            return;

        curSpecialType = specialAttack.type;
        curSpecialStateContinueTm = specialAttack.continueTm;
        switch (curSpecialType)
        {
            case SpecialType.BeBitten:
                EnterHeldState(PlayerStateType.BeBitten);
                if (Holder is { } biter)
                    Face(biter.Position.Z > Position.Z);
                CurMaxClickNum = 0;
                break;
            case SpecialType.Stun:
                EnterHeldState(PlayerStateType.Stun);
                break;
            case SpecialType.Attract:
                EnterHeldState(PlayerStateType.WindAttract);
                break;
            case SpecialType.Ice:
                // Ice enters no state of its own; the stopped animator keeps the pose in which the
                // hero was caught.
                SetFrozen(true);
                break;
            case SpecialType.Bind:
                // No state is entered here, since ThornbloomSetPlayerStopMoving does that when the
                // tentacle seizes the hero.
                SetShown(BindObjEffect, true);
                CurMaxClickNum = 0;
                isPlayerDivorce = false;
                break;
        }
    }

    /// <summary>Ends the hold in force without changing the state.</summary>
    public void InitSpecialAttack()
    {
        // Has to run before curSpecialType is cleared below, because the type decides what is
        // undone.
        switch (curSpecialType)
        {
            case SpecialType.Bind:
                SetShown(BindObjEffect, false);
                Face(true);
                break;
            case SpecialType.Attract:
                CameraManager.Instance.SetStopCamera(false);
                Face(true);
                // Holder still answers here because curSpecialAttack outlives the hold. If the
                // vortex is gone, the hero stays where he is.
                if (Holder is { } vortex)
                    Node.Position = vortex.Position;
                break;
            case SpecialType.Ice:
                SetFrozen(false);
                jumpCount = 0;
                break;
        }

        curSpecialType = SpecialType.None;
        curSpecialStateContinueTm = 0;
        CurMaxClickNum = 0;
    }

    public void RemoveSpecialAttack()
    {
        InitSpecialAttack();
        SetAnimation(PlayerStateType.Move);
    }

    /// <summary>Ends a bite or a swallow, along with any death that was waiting for it to let go.</summary>
    public void FinishHold()
    {
        RemoveSpecialAttack();
        CheckDeath();
    }

    /// <summary>A tentacle tries to seize the hero; returns whether it did.</summary>
    public bool ThornbloomSetPlayerStopMoving()
    {
        if (!CheckCanReceiveAttack() || stateType == PlayerStateType.RushAttack)
            return false;

        // From here CheckStateCanBeChange lets only a Bind attack through, and CanSteer is false,
        // so direction input no longer moves the hero.
        curSpecialType = SpecialType.BindStart;
        EnterHeldState(PlayerStateType.Bind);
        return true;
    }

    public void SetPlayerMoveToMonsterMouth(bool isParabola, Node? speacialObj)
    {
        thornbloom = speacialObj;
        if (!isParabola)
            return;

        // The point before the throw; DropOutOfMouth takes its height from here.
        SpecialTypeOriPos = Position;
        SetShown(ParabolaMoveTF, true);
    }

    public void SetPlayerThornbloomDivorce() => Tool.SetCoroutine(this, DropOutOfMouth, delayThornbloomDivorceTm, false);

    /// <summary>Starts or ends a bind that lasts a fixed time.</summary>
    public void SetBind(bool bestart, float bindTm)
    {
        // Works on BeBinded alone and leaves curSpecialType as it is. At the end, a hero whose
        // health ran out while bound dies now; otherwise he goes through the normal hurt state.
        BeBinded = bestart;
        if (bestart)
        {
            curBindTm = 0;
            bindTM = bindTm;
            SetAnimation(PlayerStateType.Bind);
        }
        else if (curHp <= 0)
        {
            SetDead(false);
        }
        else
        {
            CurHurtType = HurtType.NormalHurt;
            SetAnimation(PlayerStateType.Hurt);
        }

        SetShown(BindObjEffect, bestart);
    }

    public void UpdateBindTime()
    {
        if (!BeBinded)
            return;

        // With bindTM at 2, the bind ends on the first frame whose running total is above 2, not
        // at exactly 2.
        curBindTm += Time.Delta;
        if (curBindTm > bindTM)
            SetBind(false, 0);
    }

    public void SetAdsorption(bool isStart, Node? target)
    {
        adsorptionTF = target;
        if (isStart)
            SetAnimation(PlayerStateType.Adsorption);
    }

    public void SetPlayerAdsorptionMove()
    {
        if (!adsorptionTF.Exists())
            return;

        // Input is switched off first so that steering does not work against the tween, which
        // changes only z.
        SetMove(false);
        Node.TweenPosition(Position.WithZ(adsorptionTF.Position.Z), SuctionSeconds).Then(() => SetShown(adsorptionEffect, false));
    }

    private void EnterHeldState(PlayerStateType state)
    {
        SetAnimation(state);
        jumpCount = 0;
    }

    private void SetFrozen(bool isFrozen)
    {
        // Both values are computed from the base drag and gravity, so repeated calls don't add up:
        // a gravity of 20 becomes 40, stays 40 on a second freeze and returns to 20.
        var weight = isFrozen ? IceWeight : 1;
        SetShown(IceBody, isFrozen);
        curDrag = drag * weight;
        curGravity = gravity * weight;
        animator.Speed = isFrozen ? 0 : 1;
        Battle.SetEnemyIgnoreCd(isFrozen);
        if (IceShakeAnimator.Exists())
        {
            IceShakeAnimator.Enabled = isFrozen;
            IceShakeAnimator.Speed = 0;
        }

        SoundManager.self.SetEffectAC(isFrozen ? beIceAudioClip : removeIceAudioClip);
        BattleHud?.SetStruggleTip(isFrozen);
    }

    private void DropOutOfMouth()
    {
        PlayAnimation(HeroClips.BindDrop);
        // Gravity stays off until the tween ends, or Move would add its own fall to the drop. The
        // goal takes x and y from before the throw but keeps the current z.
        isGravity = false;
        Node.TweenPosition(SpecialTypeOriPos.WithZ(Position.Z), ThornbloomDivorceDropTm).Then(() => isGravity = true);
    }
}

/*
 * Turns button presses and direction input into hero states. Presses go through CanAct, except
 * that a race sends attacks straight to Shoot; the current state then decides whether an animation
 * starts at once or a flag such as willAttack or isNextJump records the press. A new press resumes
 * a combo only while its timer, which Timetick runs down, is above 0. SetRushAttackTm has to be
 * called while the direction is idle as well as held, because it finds taps by comparing calls.
 */
namespace Lumenar.Game.Hero;

// What the attack, skill and jump buttons and a double tap do.
public sealed partial class Player
{
    public const int MaxJumps = 2;

    /// <summary>The button that plays the assist of whichever pet is chosen. Buttons above it work in any state.</summary>
    private const int AssistButton = 2;
    private const float LongestTap = 0.2f;
    private const float LongestTapGap = 0.5f;

    private bool CanAct => !beDead() && IsFree;

    public void SetAttack()
    {
        if (IsRacing)
        {
            Shoot();
            return;
        }

        if (!CanAct)
            return;

        switch (stateType)
        {
            // Has to stand above the plain Move case, which would otherwise take the press and
            // start a combo step.
            case PlayerStateType.Move when animaInfo.Is(HeroClips.Move) && RushAttackTime > 0:
                SetAnimation(PlayerStateType.RushAttack);
                RushAttackTime = -1;
                break;
            case PlayerStateType.Move when animaInfo.Is(HeroClips.Move):
                StartComboStep(curatkTime > 0 ? NextStep(CurAttack, attacks) : 0);
                break;
            case PlayerStateType.Jump when IsCanJumpAttack():
                CurJumpAttack = curJumpAtkTime > 0 ? NextStep(CurJumpAttack, Jumpattacks) : 0;
                curJumpAtkTime = AttackBreakTime;
                SetAnimation(PlayerStateType.JumpAttack);
                break;
            case PlayerStateType.Attack:
                willAttack = true;
                break;
            case PlayerStateType.BackJump:
                BeBackAttack = true;
                willBeBackJump = false;
                break;
            case PlayerStateType.JumpAttack:
                // The air combo stops at its last step instead of wrapping: with 3 attacks, a
                // press during step 2 gives 3 < 3, so nothing is queued.
                willJumpAttack = CurJumpAttack + 1 < Jumpattacks.Length;
                break;
        }
    }

    /// <summary>
    /// Goes to the next step whatever curatkTime says, but does nothing once the hero has left Move
    /// or Attack, for example through a hit.
    /// </summary>
    public void nextAttack()
    {
        if (stateType is not (PlayerStateType.Move or PlayerStateType.Attack))
            return;

        willAttack = false;
        StartComboStep(NextStep(CurAttack, attacks));
        if (BeChangeAttackDir)
            Face(ChangeAttackRight);
    }

    /// <summary>Returns whether the skill of this button started.</summary>
    public bool SetSkill(int skill)
    {
        var stateAllows = skill > AssistButton
            || stateType is PlayerStateType.Move or PlayerStateType.Attack or PlayerStateType.Jump or PlayerStateType.Hurt;
        if (!CanAct || GamePhase == GameState.Win || !stateAllows)
            return false;

        // Set before anything starts, because SetPetSkill finds its slot through CurSkill.
        CurSkill = getPetSkillId(skill);
        jumpCount = 0;
        if (!skills[CurSkill].isSetPetSkillWhenStart)
            SetAnimation(PlayerStateType.Skill);
        else if (Pet.Instance.Exists())
            Pet.Instance.SetSkillStart();
        else
            SetPetSkill();

        return true;
    }

    /// <summary>The slot that a skill button uses.</summary>
    public int getPetSkillId(int id)
    {
        // Only the assist button is redirected: with the chosen pet's assist in slot 4, button 2
        // gives 4. Without a match it keeps slot 2.
        if (id != AssistButton)
            return id;

        for (var slot = AssistButton; slot < skills.Length; slot++)
        {
            if (skills[slot].isSetPetSkillWhenStart && (int)skills[slot].petType == Save.curPetI)
                return slot;
        }

        return id;
    }

    /// <summary>The hero's half of an assist.</summary>
    public void SetPetSkill()
    {
        SetAnimation(PlayerStateType.Skill);
        var slot = skills[CurSkill];
        if (!slot.isPetQStart)
            PlayerManager.Instance.SetWithPetSkill(slot.petSkillIndex, slot.petDir, false);
    }

    public void SetJump()
    {
        if (!CanAct)
            return;

        switch (stateType)
        {
            // With no direction held, a jump turns the attack into a back jump; with one held, the
            // guard fails and the next case makes it a normal jump.
            case PlayerStateType.Attack when !bePointMoveRight && !bePointMoveLeft:
                CurAttack = 0;
                SetAnimation(PlayerStateType.BackJump);
                SetDodgeAction(true);
                break;
            case PlayerStateType.Move or PlayerStateType.Jump or PlayerStateType.Attack or PlayerStateType.Sokoban:
            case PlayerStateType.Stand or PlayerStateType.RaceRun or PlayerStateType.Shoot or PlayerStateType.RunShoot:
                Jump();
                break;
            case PlayerStateType.BackJump when isLookRight ? bePointMoveLeft : bePointMoveRight:
                willBeBackJump = true;
                BeBackAttack = false;
                break;
        }
    }

    /// <summary>
    /// False when the probe finds no ground within its reach, however high the hero is. Each call
    /// also overwrites Hit.
    /// </summary>
    public bool IsCanJumpAttack() =>
        ProbeBelow(FarBelow, ConstData.GroundLayerMask, out Hit) && groundPoint.Position.Y - Hit.Point.Y > theJumpAttackLowHeight;

    /// <summary>
    /// A MovekeyDir of 0 counts as right, so it gives true for a hero facing right and false for
    /// one facing left.
    /// </summary>
    public bool getIsJumpFront() => (MovekeyDir >= 0) == isLookRight;

    /// <summary>Watches the direction input for a double tap, which is a rush attack.</summary>
    public void SetRushAttackTm(bool isDown, bool isLeft)
    {
        if (!isDown)
            isCanStart = true;
        if (stateType is PlayerStateType.RushAttack or PlayerStateType.Jump || !isCanStart || !IsFree || GamePhase == GameState.Win)
            return;

        // Equal values mean that the input has not changed since the last call, so only the time
        // limits matter: 0.2 s for holding the first press, 0.5 s for the pause after it.
        if (isDown == isClick)
        {
            var isTooSlow = isDown
                ? Time.Now - fastDownTm >= LongestTap
                : isFirstClickOver && Time.Now - DoubleClickIntervalTm > LongestTapGap;
            if (isTooSlow)
                ForgetTaps();
        }
        else if (isDown)
        {
            CountDirectionPress(isLeft);
        }
        else
        {
            isClick = false;
            DoubleClickIntervalTm = Time.Now;
        }
    }

    private static int NextStep(int step, NormalSkill[] combo) => step + 1 < combo.Length ? step + 1 : 0;

    private void StartComboStep(int step)
    {
        CurAttack = step;
        curatkTime = AttackBreakTime;
        animator.SetInt(HeroClips.AttackParameter, step);
        SetAnimation(HeroClips.StateParameter, PlayerStateType.Attack);
    }

    private void Jump()
    {
        if (jumpCount >= MaxJumps)
            return;

        AfterJumpAttack = false;
        if (jumpCount == 0 && isGround)
        {
            jumpCount = 1;
            SetAnimation(PlayerStateType.Jump);
        }
        else if (jumpCount == 1 && (animaInfo.Is(HeroClips.JumpUp[1]) || (animaInfo.Is(HeroClips.JumpFly[0]) && IsCanJumpAttack())))
        {
            isNextJump = true;
        }

        // Holds both for the ground jump above, which has just set the count to 1, and for a later
        // press in the air, even one that queued no second jump.
        if (jumpCount == 1)
            SetDodgeAction(true);

        SetRemoveSokobanBox();
    }

    private void CountDirectionPress(bool isLeft)
    {
        isClick = true;
        if (isFirstClickOver)
        {
            // Asked last, because asking spends the energy.
            var isDoubleTap = isLeft == isRushLeft && Time.Now - DoubleClickIntervalTm <= LongestTapGap;
            if (isDoubleTap && stateType == PlayerStateType.Move && BattleHud?.isEnergyEnough() == true)
                SetAnimation(PlayerStateType.RushAttack);

            // The second press ends the pair even when it fails, so a tap to the other side does
            // not count as a new first tap.
            ForgetTaps();
        }
        else
        {
            fastDownTm = Time.Now;
            isFirstClickOver = true;
        }

        isRushLeft = isLeft;
    }

    /// <summary>
    /// Clearing isCanStart makes SetRushAttackTm ignore the direction until it is released;
    /// otherwise a key still held would look like a new press, since isClick is cleared too.
    /// </summary>
    private void ForgetTaps()
    {
        isFirstClickOver = false;
        isClick = false;
        isCanStart = false;
    }

    private void Timetick()
    {
        curatkTime -= Time.Delta;
        backjumptime -= Time.Delta;
        curJumpAtkTime -= Time.Delta;
    }
}

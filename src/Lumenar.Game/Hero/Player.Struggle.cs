namespace Lumenar.Game.Hero;

// The countdown of a hold, and the taps that shorten or break it.
public sealed partial class Player
{
    /// <summary>Seconds over which the rate of taps is measured.</summary>
    private const float TapWindow = 1;

    /// <summary>Enough taps are made and the hold has lasted its least time.</summary>
    public bool HasStruggledFree =>
        curSpecialAttack is { } hold && CurMaxClickNum >= hold.maxClickNum
        && hold.continueTm - curSpecialStateContinueTm >= hold.divorceMinTm;

    /// <summary>One press of the attack button.</summary>
    public void QuickClick()
    {
        if (curSpecialType is SpecialType.BeBitten or SpecialType.Ice or SpecialType.Bind)
            CountEnterCnt(true);
    }

    public void CountEnterCnt(bool isAttack)
    {
        clickNum++;
        timeAddClickNum++;
        getTimeAdd(timeAddClickNum);
        if (curSpecialType == SpecialType.Ice || tr.Exists())
            CurMaxClickNum++;

        // A harmless hit, so that the boss flinches at every tap.
        if (curSpecialType == SpecialType.Bind)
            Holder?.Get<Thornbloom>()?.ReceiveAttack(new AttackParam(), null);
    }

    public void getTimeAdd(int cnt)
    {
        if (curSpecialAttack == null || cnt < curSpecialAttack.timeClickAddNum)
            return;

        clickTimeAdd = curSpecialAttack.timeAdd;
        timeAddClickNum = 0;
    }

    public void CheckCorrespondingClickNum()
    {
        if (Time.Now - lastClickTm >= TapWindow)
        {
            lastClickTm = Time.Now;
            clickSpeedAdd = GetSpeedAdd();
            clickNum = 0;
        }

        SetCorrespondingState();
    }

    public void SetCorrespondingState()
    {
        if (curSpecialStateContinueTm <= 0)
        {
            curSpecialStateContinueTm = 0;
            if (curSpecialType == SpecialType.Ice)
                RemoveSpecialAttack();
            return;
        }

        switch (curSpecialType)
        {
            case SpecialType.BeBitten or SpecialType.Bind:
                curSpecialStateContinueTm -= Time.Delta + clickTimeAdd;
                ShowTimeLeft();
                break;
            case SpecialType.Ice:
                MeltIce();
                break;
            case SpecialType.Stun or SpecialType.Attract:
                curSpecialStateContinueTm -= Time.Delta;
                break;
        }

        clickTimeAdd = 0;
    }

    /// <summary>The animation speed that the taps of this window earn.</summary>
    public float GetSpeedAdd()
    {
        if (curSpecialAttack?.specialAttackClicks is not { Length: > 0 } rows)
            return 0;

        for (var i = 0; i < rows.Length - 1; i++)
        {
            if (rows[i].clickNum <= clickNum && clickNum < rows[i + 1].clickNum)
                return rows[i].addSpeed;
        }

        return rows[^1].addSpeed;
    }

    /// <summary>Shows the countdown bar and starts the hold's time afresh. Taps against a bite or swallow count from here on.</summary>
    public void SpawnTimeReduce()
    {
        tr = SpawnWidget<TimeReduce>(Save.timeReduceObj, Vector3.Zero);
        curSpecialStateContinueTm = curSpecialAttack?.continueTm ?? 0;
        ShowTimeLeft();
        biteStartTm = Time.Now;
        specialAnimatorSpeed = 1;
    }

    public void HideTimeReduce()
    {
        if (tr.Exists())
            tr.Node.Active = false;

        tr = null;
    }

    private void ShowTimeLeft()
    {
        if (tr.Exists() && curSpecialAttack != null)
            tr.showTimeNum(curSpecialStateContinueTm, curSpecialAttack.continueTm);
    }

    private void MeltIce()
    {
        if (IceShakeAnimator.Exists())
            IceShakeAnimator.Speed = clickSpeedAdd;

        curSpecialStateContinueTm -= Time.Delta + (clickSpeedAdd != 0 ? clickTimeAdd : 0);
        if (CurMaxClickNum >= curSpecialAttack?.maxClickNum)
            curSpecialStateContinueTm = 0;
    }
}

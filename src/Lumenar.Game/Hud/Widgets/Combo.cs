/*
 * Displays the combo count and hides it when its own timer or the level's combo interval runs out.
 * SetConboNum restarts the timer, redraws a changed count and enlarges digits when it grows;
 * ReturnScale then shrinks each one back. The last count shown is kept in oldNum for the next
 * comparison.
 */
namespace Lumenar.Game.Hud.Widgets;

/// <summary>Shows the hero's chain of hits, and pops the digits that change.</summary>
public sealed class Combo : Component
{
    /// <summary>The digit images, units first.</summary>
    public UiImage[] imgNum = [];
    public Picture[] spNum = [];

    /// <summary>The group of the digits and their caption.</summary>
    public Node? goNum;

    /// <summary>Seconds that a count stays without a new hit.</summary>
    public float continueTime;

    public int oldNum;
    public float leftTime;

    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.07f;
    private const float SettleSeconds = 0.1f;

    private static readonly PerWorld<Combo> instance = new();

    /// <summary>
    /// Returned by reference so that OnCreated can assign through it.
    /// </summary>
    public static ref Combo self => ref instance.Value;

    public void SetConboNum(int num)
    {
        leftTime = continueTime;
        if (goNum == null)
        {
            Log.Info("gonumNULL");
            return;
        }

        goNum.Active = true;
        // Limits the display only: with a maximum of 99, a chain of 120 shows 99, and further hits
        // do not pop.
        int count = Math.Clamp(num, 0, LevelManger.Instance.curPlayerMaxComboNum);
        if (count != oldNum)
        {
            goNum.Replay();
            Digits.Show(imgNum, spNum, count, DigitOrder.UnitsFirst);
        }

        if (count > oldNum)
            PopChangedDigits(count);

        // Set last, because PopChangedDigits still compares with the previous count.
        oldNum = count;
    }

    public IEnumerable<Wait> ReturnScale(UiImage digit)
    {
        yield return Wait.Seconds(PopSeconds);
        digit.Node.TweenScale(1, SettleSeconds);
    }

    protected override void OnCreated() => self = this;

    protected override void OnEnabled() => Hide();

    protected override void OnUpdate()
    {
        if (LevelManger.Instance.curPlayerComoIntervalTm <= 0 || leftTime <= 0)
            Hide();

        if (leftTime > 0)
            leftTime -= Time.Delta;
    }

    private void PopChangedDigits(int count)
    {
        // Each pass drops the units of both counts and stops once the rest is equal. From 129 to
        // 130, 130/129 and 13/12 differ, so units and tens pop, and 1/1 ends the loop. From 105 to
        // 115 the units pop too, because a higher digit changed.
        for (int place = 0, before = oldNum; count != before && place < imgNum.Length; place++, count /= 10, before /= 10)
        {
            imgNum[place].Node.TweenScale(PopScale, PopSeconds);
            if (Node.ActiveInHierarchy)
                Run(ReturnScale(imgNum[place]));
        }
    }

    private void Hide()
    {
        if (goNum != null)
            goNum.Active = false;
    }
}

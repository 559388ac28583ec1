namespace Lumenar.Game.Screens.Progression.HeroSelect;

public sealed partial class PanelSelectLumenar
{
    /// <summary>Six digit images of the power; element 0 is the ones digit.</summary>
    public UiImage[] imgFightNum = [];

    /// <summary>The pictures of the digits 0 to 9.</summary>
    public Picture[] spriteNum = [];
    public Node objUpPower = null!, objDownPower = null!;

    /// <summary>The power being counted to, the power shown, and where the running count began.</summary>
    public int powerNum, powerNumNow, powerBefore;

    /// <summary>The counter is running.</summary>
    public bool isDisplayGrade;

    protected override void OnUpdate()
    {
        if (!isDisplayGrade)
            return;

        bool arrived = powerNum == powerNumNow;
        UpdatePower();
        if (arrived)
        {
            isDisplayGrade = false;
            objUpPower.Active = false;
            objDownPower.Active = false;
            return;
        }

        int step = CountStep();
        long remaining = powerNum - powerNumNow;
        bool overshoots = (remaining - step) * remaining < 0;
        powerNumNow = overshoots ? powerNum : powerNumNow + step;
    }

    public void UpdatePower() => powerNumNow = PowerDigits.Show(powerNumNow, imgFightNum, spriteNum);

    private void StartPowerCount()
    {
        Save.GetPower();
        powerNumNow = powerBefore = powerNum;
        powerNum = Save.CurrentPower;
        objUpPower.Active = powerNum > powerBefore;
        objDownPower.Active = powerNum <= powerBefore;
        UpdatePower();
        isDisplayGrade = true;
    }

    /// <summary>A change of any size takes about a second; big steps go in tens so that the last digit does not flicker.</summary>
    private int CountStep()
    {
        int change = powerNum - powerBefore;
        int step = (int)(Time.Delta * change);
        if (Math.Abs(step) > 10)
            return step / 10 * 10;
        if (step == 0)
            return change >= 1 ? 1 : -1;
        return step;
    }
}

namespace Lumenar.Game.Screens.Progression.HeroSelect;

/// <summary>The level-up view embedded in hero select: price, stat bars and a power counter.</summary>
public sealed class PanelLumenarUpdate : HeroPriceScreen
{
    public PanelSelectLumenar panelSelectLumenar = null!;
    public Prosperity prosperity = null!;
    public UiButton btnLevelUp = null!;
    public UiText textName = null!, textLevel = null!;

    /// <summary>The view's contents, held back while the stage camera moves.</summary>
    public Node updateContent = null!;

    /// <summary>The power counter, shown briefly after each change, and its arrows.</summary>
    public Node gObjFight = null!, objUpPower = null!, objDownPower = null!;

    /// <summary>Six digit images; element 0 is the ones digit.</summary>
    public UiImage[] imgFightNum = [];

    /// <summary>The power being counted to, and the power shown.</summary>
    public int powerNum, powerNumNow;

    /// <summary>Real time of the last accepted level-up tap.</summary>
    public float saveTime;

    private const float TapInterval = 0.7f;
    private const float ContentDelay = 0.7f;
    private const float CountSeconds = 0.7f;
    private const float CounterStaySeconds = 1.7f;
    private const int SmallestStep = 3;
    private Routine? count;

    protected override Action BackAction => panelSelectLumenar.OnClickBack;

    protected override void OnCreated() => Save.GetPower();

    protected override void OnEnabled()
    {
        Run(DisplayProsperity());
        powerNum = powerNumNow = FreshPower();
        FlashCounter();
        UpdatePower();
        base.OnEnabled();
    }

    public void OnClickLevelUp()
    {
        if (Time.RealNow - saveTime < TapInterval)
            return;

        Sounds.SetPlaySpeakAC(Sounds.upgrade);
        saveTime = Time.RealNow;
        prosperity.isInLevelUp = true;
        LevelUp(1);
    }

    public void LevelUp(int i) => panelSelectLumenar.RoleLevelUp(i);

    public void OnClickBefore()
    {
        SwitchPower();
        UpdateDisplay();
    }

    public void OnClickNext() => OnClickBefore();

    public void UpdateDisplay()
    {
        Hero_Data row = CurrentHeroRow;
        ShowPriceKind(CurrentHero.level);
        ShowPriceAmounts(row);
        Save.GetPower();
        textName.Text = row.name;
        textLevel.Text = LevelLine(CurrentHero.level);
        prosperity.UpdataProsperity();
        btnLevelUp.Node.Active = CurrentHero.level != row.levelLimit;
    }

    /// <summary>Counts the display to the current power. A count still running jumps to its own target first.</summary>
    public void SwitchPower()
    {
        count?.Stop();
        powerNumNow = powerNum;
        powerNum = FreshPower();
        if (powerNum != powerNumNow)
            count = Run(ChangingPower());
        else
            UpdatePower();
    }

    public void UpdatePower() => powerNumNow = PowerDigits.Show(powerNumNow, imgFightNum, panelSelectLumenar.spriteNum);

    public IEnumerable<Wait> DisplayProsperity()
    {
        updateContent.Active = false;
        yield return Wait.Seconds(ContentDelay);
        updateContent.Active = true;
        UpdateDisplay();
    }

    public IEnumerable<Wait> ChangingPower()
    {
        int change = powerNum - powerNumNow;
        objUpPower.Active = change > 0;
        objDownPower.Active = change < 0;
        FlashCounter();

        int stride = Math.Max(Math.Abs((int)(change / (CountSeconds / Time.Delta))), SmallestStep);
        while (powerNumNow != powerNum)
        {
            powerNumNow += Math.Clamp(powerNum - powerNumNow, -stride, stride);
            UpdatePower();
            yield return Wait.Frame;
        }
    }

    private static int FreshPower()
    {
        Save.GetPower();
        return Save.CurrentPower;
    }

    private void FlashCounter()
    {
        gObjFight.Active = true;
        After(CounterStaySeconds, () => gObjFight.Active = false);
    }
}

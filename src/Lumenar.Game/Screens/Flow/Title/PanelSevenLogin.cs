namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>The seven-day login calendar: one reward on each day the player comes back.</summary>
public sealed class PanelSevenLogin : MenuComponent
{
    public UiButton btnRecieve = null!;

    /// <summary>Seven rewards, one per day.</summary>
    public RewardDatas[] rewardDatas = [];

    // One element for each of the first six days; the seventh has a layout of its own.
    public UiImage[] imgDay = [], imgDay2 = [], imgItem = [], imgTick = [], imgBlue = [], imgYellow = [];
    public UiText[] textDayNum = [], textItemNum = [];
    public Picture[] spItem = [];
    public Node[] goEffectLight = [], goGleame = [];

    /// <summary>The images of the receive button, and their two pictures: claimable, then claimed.</summary>
    public UiImage[] btnReceive = [];
    public Picture[] btnReceiveSprite = [];
    public UiText btnReceiveText = null!;

    /// <summary>The button's own caption, which follows the same state as its small label.</summary>
    public UiText btnReceiveCaption = null!;
    public Node btnLight = null!;

    /// <summary>Gift boxes that move while a reward is waiting.</summary>
    public AnimationMachine[] aniBox = [];

    /// <summary>The seventh day's tick and light.</summary>
    public Node sevenDayGou = null!, sevenDayLight = null!;
    public UiText? textSevenName;

    /// <summary>A reward can be claimed now.</summary>
    public bool isNoReceive;

    private const int LastDay = 6;
    private const float CloseDelay = 0.5f;
    private static readonly PerWorld<PanelSevenLogin> instance = new();

    public static ref PanelSevenLogin self => ref instance.Value;

    private static GameManager Login => GameManager.Instance;

    protected override void OnCreated()
    {
        self = this;
        EventTriggerListener.OnClick(btnRecieve.Node, BtnReceive);
    }

    protected override void OnEnabled() => UpdateDisplay();

    public void UpdateDisplay()
    {
        int taken = Login.saveGetLoginRewardNum;
        int offeredDay = Login.curRewardDayNum == taken ? -1 : Login.curRewardDayNum - 1;
        if (offeredDay is >= 0 and <= LastDay)
            isNoReceive = true;

        for (int day = 0; day < LastDay; day++)
            DrawDay(day, isOffered: day == offeredDay, isTaken: day < taken);
        if (taken > LastDay)
            sevenDayGou.Active = true;
        DrawButton();
    }

    public void BtnReceive()
    {
        int day = Login.saveGetLoginRewardNum;
        int today = Time.LocalDate.DayOfYear;
        if (day > LastDay || (day != 0 && Login.saveGetLoginRewardDay == today))
        {
            PanelSevenDayBack.self.OnClickBack();
            return;
        }

        Save.AddGameItem(rewardDatas[day].itemType, rewardDatas[day].rewardNums);
        Login.curRewardDayNum = Login.saveGetLoginRewardNum = day + 1;
        Login.saveGetLoginRewardDay = today;
        Save.SetSaveData();
        Login.saveSevenLoginData();

        isNoReceive = false;
        UpdateDisplay();
        Run(ReturnToTitle());
        if (day == LastDay)
        {
            sevenDayLight.Active = true;
        }
        else
        {
            Gleame(day);
            goEffectLight[day].Active = false;
        }
    }

    public void Gleame(int i) => goGleame[i].Active = true;

    private static IEnumerable<Wait> ReturnToTitle()
    {
        yield return Wait.Seconds(CloseDelay);
        Ui.OpenUI(EnumUIType.PanelMain);
        Ui.CloseUI(EnumUIType.PanelSevenLogin);
    }

    private void DrawDay(int day, bool isOffered, bool isTaken)
    {
        textDayNum[day].Text = $"第{day + 1}天";
        textItemNum[day].Text = $"x{rewardDatas[day].rewardNums}";
        imgItem[day].Picture = spItem[day];
        imgYellow[day].Node.Active = isOffered;
        if (isOffered)
            goEffectLight[day].Active = true;
        if (!isTaken)
            return;

        imgTick[day].Node.Active = true;
        UiImage[] greyed = [imgDay[day], imgDay2[day], imgBlue[day], imgYellow[day], imgItem[day]];
        foreach (UiImage image in greyed)
            image.Color = Rgba.Grey;
    }

    private void DrawButton()
    {
        foreach (AnimationMachine box in aniBox)
            box.Enabled = isNoReceive;
        foreach (UiImage image in btnReceive)
            image.Picture = btnReceiveSprite[isNoReceive ? 0 : 1];
        btnReceiveText.Text = isNoReceive ? "领取" : "已领取";
        btnReceiveCaption.Text = isNoReceive ? "Claim" : "Claimed";
        btnLight.Active = isNoReceive;
    }
}

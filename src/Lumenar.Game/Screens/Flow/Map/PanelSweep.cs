namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>Spends energy to roll the picked chapter's repeat drops once or ten times, without a battle.</summary>
public sealed class PanelSweep : MenuComponent
{
    public UiButton btnSweep = null!, btnSweepTen = null!, btnAgain = null!, btnGiveUp = null!;

    /// <summary>Left for the template to bind.</summary>
    public UiButton? btnBack;
    public UiText textCurrentEnergy = null!;

    /// <summary>Heading of the result list.</summary>
    public UiText firstGetText = null!;

    /// <summary>The choice panel and the result panel.</summary>
    public Node sweep = null!, sweepSuccess = null!;

    /// <summary>The scrolling result list.</summary>
    public UiNode things = null!;

    /// <summary>Ten row headers and ten row bodies, one of each per run.</summary>
    public Node[] goReward = [], goItems = [];

    /// <summary>One column per drop entry, each with an entry for every run.</summary>
    public Item[] item1 = [], item2 = [], item3 = [], item4 = [], item5 = [];

    /// <summary>Energy per run, and the runs of the current sweep.</summary>
    public int sweepEnergy, sweepTime;
    public bool isTen;
    public string[] produce = [];

    /// <summary>The list of a ten-run sweep is scrolling.</summary>
    public bool isMove;

    /// <summary>Frames until the next scroll step.</summary>
    public float interValTm;
    public int moveCnt;

    private const int LongSweep = 10;
    private const float ListWidth = 524, RowHeight = 136.6f;
    private const float FramesPerScrollStep = 10;
    private int? shownEnergy;

    private Item[][] Columns => [item1, item2, item3, item4, item5];

    protected override void OnStart()
    {
        if (!Ui.IsOpen(EnumUIType.PanelChapterGoal))
            return;

        MenuWidgets.BindClicks(OnButtonClick, btnSweep, btnSweepTen, btnAgain, btnGiveUp);
        sweepEnergy = 1;
        sweepTime = 0;
        isTen = false;
        produce = ChapterDrop.EntriesOf(Math.Max(Save.selectChapterI, 0), firstClear: false);
        ClearItem();
    }

    protected override void OnUpdate()
    {
        if (shownEnergy != EnargyManager.self.CurEnargy)
        {
            shownEnergy = EnargyManager.self.CurEnargy;
            textCurrentEnergy.Text = $"{shownEnergy}";
        }

        if (isMove)
            StepScroll();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnSweep.Node)
            Sweep(ten: false);
        else if (go == btnSweepTen.Node)
            Sweep(ten: true);
        else if (go == btnAgain.Node)
            Sweep(isTen);
        else if (go == btnGiveUp.Node)
            OnClickGiveUp();
    }

    public void OnClickSweep()
    {
        PlayExitSound();
        StopRoutines();
        int cost = sweepEnergy * sweepTime;
        if (EnargyManager.self.CurEnargy < cost)
        {
            PanelTanChu.OpenEnergyPage(PanelType.PanelChapterGoal);
            return;
        }

        EnargyManager.self.updateEnargy(-cost);
        ClearItem();
        GetItem(0, sweepTime);
        OrderRhythm(0, sweepTime);
        sweep.Active = false;
        sweepSuccess.Active = true;
    }

    public void OnClickGiveUp()
    {
        PlayExitSound();
        StopRoutines();
        sweep.Active = false;
        sweepSuccess.Active = false;
        Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(PanelTanChu.GiveUpPage, PanelType.PanelChapterGoal);
    }

    public void ClearItem()
    {
        foreach (Item[] column in Columns)
            column.ShowAll(false);
    }

    /// <summary>Rolls and grants the drops of <paramref name="times"/> runs, filling the rows from <paramref name="index"/> on.</summary>
    public void GetItem(int index, int times)
    {
        for (int run = index; run < index + times; run++)
        {
            foreach (ChapterDrop drop in ChapterDrop.Parse(produce))
            {
                if (drop.RollChance())
                    drop.Grant(Columns[drop.Slot][run]);
            }
        }
    }

    /// <summary>Lays out the result rows from <paramref name="start"/> up to, but not including, <paramref name="end"/>.</summary>
    public void OrderRhythm(int start, int end)
    {
        things.Size = new Vector2(ListWidth, end * RowHeight);
        firstGetText.Text = isTen ? "第一次奖励" : "本次奖励";
        if (isTen)
        {
            isMove = true;
            interValTm = 0;
            moveCnt = 0;
        }
        else
        {
            ScrollToRow(end - 1);
        }

        for (int row = start; row < end; row++)
        {
            goReward[row].Replay();
            goItems[row].Replay();
            Sounds.SetEffectAC(Sounds.recieve);
        }
    }

    private void Sweep(bool ten)
    {
        isTen = ten;
        sweepTime = ten ? LongSweep : 1;
        OnClickSweep();
    }

    private void StepScroll()
    {
        if (interValTm > 0)
        {
            interValTm--;
            return;
        }

        ScrollToRow(moveCnt);
        moveCnt++;
        isMove = moveCnt < LongSweep;
        interValTm = isMove ? FramesPerScrollStep : 0;
    }

    private void ScrollToRow(int row) => things.LocalPosition = things.LocalPosition.WithY(row * (row + 63));
}

namespace Lumenar.Game.Data.Economy;

/// <summary>The energy that chapters cost. It refills by the wall clock, and so also while the game is closed.</summary>
public sealed class EnargyManager : Component
{
    /// <summary>Where refilling stops. Rewards can go beyond it.</summary>
    public int MAX_NUM;

    /// <summary>Seconds for each refilled point; above 0.</summary>
    public int REVECT_TIME;

    private const int Ceiling = 999;
    internal const string EnergyKey = "curEnargy";
    internal const string StartKey = "startEnargyTime";
    internal const string RunningKey = "beEnaryTime";

    private static readonly PerWorld<EnargyManager> current = new();
    private int curEnargy;
    private string startEnargyTime = "";
    private bool beEnaryTime;

    // The parsed form of startEnargyTime, kept because the clock reads it on every frame.
    private DateTime? intervalStart;

    public static ref EnargyManager self => ref current.Value;

    /// <summary>Seconds until the next point.</summary>
    public int subTime { get; private set; }

    /// <summary>Setting this redraws the top bar, but neither saves nor touches the clock.</summary>
    public int CurEnargy
    {
        get => curEnargy;
        set
        {
            if (value == curEnargy)
                return;

            curEnargy = value;
            UIManager.mInstance.GetUI<TopCompent>(EnumUIType.Top)?.showTopData();
        }
    }

    public static void getEnargyData()
    {
        if (!Prefs.Has(EnergyKey))
        {
            self.CurEnargy = self.MAX_NUM;
            self.beEnaryTime = false;
            saveEnargyData();
            return;
        }

        self.CurEnargy = Math.Max(0, Prefs.GetInt(EnergyKey));
        self.startEnargyTime = Prefs.GetText(StartKey);
        self.intervalStart = DateText.TryRead(self.startEnargyTime, out var start) ? start : null;
        self.beEnaryTime = Prefs.GetText(RunningKey) == "1";
    }

    public static void saveEnargyData()
    {
        Prefs.SetInt(EnergyKey, self.curEnargy);
        Prefs.SetText(StartKey, self.startEnargyTime);
        Prefs.SetText(RunningKey, self.beEnaryTime ? "1" : "0");
    }

    /// <summary>Changes the energy. A spend, of any size, is refused only when there is none at all.</summary>
    public bool updateEnargy(int num)
    {
        if (num < 0 && curEnargy < 1)
            return false;

        CurEnargy += num;
        SettleClockAndSave();
        return true;
    }

    public void AddEnargy(int num)
    {
        CurEnargy = (int)Math.Clamp((long)curEnargy + num, int.MinValue, Math.Max(Ceiling, MAX_NUM));
        SettleClockAndSave();
    }

    /// <summary>The time to the next point as "mm:ss".</summary>
    public string getSubTime() => $"{subTime / 60:00}:{subTime % 60:00}";

    public void updateEnargyTime()
    {
        if (curEnargy >= MAX_NUM)
            return;

        // A start in the future means that the clock was set back; waiting for it could stop the refill for years.
        if (!beEnaryTime || intervalStart == null || intervalStart > Time.LocalDate)
        {
            if (beEnaryTime && intervalStart == null)
                DateText.ReportUnreadable(StartKey, startEnargyTime);

            StartInterval(Time.LocalDate);
            saveEnargyData();
        }

        var start = intervalStart!.Value;
        var elapsed = (long)(Time.LocalDate - start).TotalSeconds;
        var points = elapsed / REVECT_TIME;
        if (points >= 1)
        {
            CurEnargy = (int)Math.Min(curEnargy + points, MAX_NUM);
            if (curEnargy < MAX_NUM)
                StartInterval(start.AddSeconds(points * REVECT_TIME));
            else
                beEnaryTime = false;

            saveEnargyData();
        }

        subTime = (int)(REVECT_TIME * (points + 1) - elapsed);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        self = this;
        getEnargyData();
    }

    protected override void OnUpdate() => updateEnargyTime();

    private void SettleClockAndSave()
    {
        if (curEnargy >= MAX_NUM)
        {
            beEnaryTime = false;
            subTime = 0;
        }
        else if (!beEnaryTime)
        {
            StartInterval(Time.LocalDate);
        }

        saveEnargyData();
    }

    private void StartInterval(DateTime start)
    {
        beEnaryTime = true;
        startEnargyTime = DateText.Write(start);

        // Whole seconds, as stored, so that a restart changes nothing.
        intervalStart = start.AddTicks(-(start.Ticks % TimeSpan.TicksPerSecond));
    }
}

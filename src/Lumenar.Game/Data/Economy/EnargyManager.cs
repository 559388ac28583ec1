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
    internal const string CountedKey = "countedEnargyTime";

    private static readonly PerWorld<EnargyManager> current = new();
    private int curEnargy;
    private string startEnargyTime = "";
    private bool beEnaryTime;

    // The parsed form of startEnargyTime, kept because the clock reads it on every frame.
    private DateTime? intervalStart;

    // How far the refill had counted when the clock was found more than a full refill behind the start; none otherwise.
    // Until the clock passes it again, the stretch below it has been counted once already.
    private DateTime? countedTo;

    // A clock found far behind while the game runs was set back just now, and may be put forward again at once: the stretch
    // then also waits a full refill of the time the game really runs. When that ends, on the real clock; none when nothing waits.
    private double? heldUntil;
    private bool clockRead;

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
        self.countedTo = DateText.TryRead(Prefs.GetText(CountedKey), out var counted) ? counted : null;
    }

    public static void saveEnargyData()
    {
        Prefs.SetInt(EnergyKey, self.curEnargy);
        Prefs.SetText(StartKey, self.startEnargyTime);
        Prefs.SetText(RunningKey, self.beEnaryTime ? "1" : "0");
        Prefs.SetText(CountedKey, self.countedTo is { } counted ? DateText.Write(counted) : "");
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

        var now = Time.LocalDate;
        var readBefore = clockRead;
        clockRead = true;
        if (!beEnaryTime || intervalStart == null)
        {
            if (beEnaryTime)
                DateText.ReportUnreadable(StartKey, startEnargyTime);

            StartInterval(now);
            saveEnargyData();
        }
        else if (countedTo == null && (intervalStart.Value - now).TotalSeconds > FullRefillSeconds)
        {
            // A start later than now waits until the clock reaches it, so that setting the clock back and forth counts no time
            // twice. One far ahead, left by a clock that was wrong for long, would stall the refill for years: it waits one full
            // refill instead, and the stretch already counted is remembered so that it still counts only once.
            countedTo = intervalStart;
            StartInterval(Later(now, FullRefillSeconds));
            heldUntil = readBefore ? Time.RealNow + FullRefillSeconds : null;
            saveEnargyData();
        }

        if (countedTo is { } counted && now >= counted)
        {
            countedTo = null;
            heldUntil = null;
            if (intervalStart < counted)
                StartInterval(counted);

            saveEnargyData();
        }

        var held = Math.Max(0, (heldUntil ?? 0) - Time.RealNow);
        if (held == 0)
            heldUntil = null;

        var start = intervalStart!.Value;
        var elapsed = (long)(now - start).TotalSeconds;
        var points = heldUntil == null ? Math.Max(0, elapsed / REVECT_TIME) : 0;
        if (points >= 1)
        {
            CurEnargy = (int)Math.Min(curEnargy + points, MAX_NUM);
            if (countedTo is { } reached)
                countedTo = Later(reached, points * REVECT_TIME);

            if (curEnargy < MAX_NUM)
                StartInterval(start.AddSeconds(points * REVECT_TIME));
            else
                beEnaryTime = false;

            saveEnargyData();
        }

        subTime = (int)Math.Clamp(Math.Max(REVECT_TIME * (points + 1) - elapsed, Math.Ceiling(held)), 0, int.MaxValue);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        self = this;
        getEnargyData();
    }

    protected override void OnUpdate() => updateEnargyTime();

    // The time that the refill takes from none to the maximum.
    private long FullRefillSeconds => (long)Math.Max(1, MAX_NUM) * REVECT_TIME;

    // A stored date may be the last one there is.
    private static DateTime Later(DateTime date, long seconds) =>
        seconds < (DateTime.MaxValue - date).TotalSeconds ? date.AddSeconds(seconds) : DateTime.MaxValue;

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

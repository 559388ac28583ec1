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
    internal const string CountedKey = "latestEnargyTime";
    internal const string BehindKey = "behindEnargyTime";
    internal const string BehindFurthestKey = "behindFurthestEnargyTime";

    // An earlier build's mark, of another meaning; dropped on loading.
    private const string EarlierCountedKey = "countedEnargyTime";

    private static readonly PerWorld<EnargyManager> current = new();
    private int curEnargy;
    private string startEnargyTime = "";
    private bool beEnaryTime;

    // The parsed form of startEnargyTime, kept because the clock reads it on every frame.
    private DateTime? intervalStart;

    // The furthest wall time up to which refill time has been counted, running or not. Only wall time beyond it counts, so that
    // setting the clock back and forth counts no stretch twice. None until the clock is first read.
    private DateTime? counted;

    // While the clock shows a time before `counted`: when it was first seen there (again when it went back further still), and
    // the furthest it has shown since. A clock that runs a full refill past the first without reaching `counted` has settled:
    // a clock far ahead, or one put right after it was ahead, stalls the refill no longer than that.
    private DateTime? behindSince;
    private DateTime? behindFurthest;

    // A clock seen going back while the game runs was moved, not put right while the game was closed, so it settles only once a
    // full refill of the game's own running time has passed too: this run's reading before, and the running time it went back at.
    // Neither is stored, as a restart cannot tell the two apart.
    private DateTime? lastSeen;
    private double? behindSeenAt;

    // The marks as last stored.
    private (DateTime?, DateTime?) stored;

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
            self.counted = WholeSeconds(Time.LocalDate);
            self.behindSince = self.behindFurthest = null;
            saveEnargyData();
            return;
        }

        self.CurEnargy = Math.Max(0, Prefs.GetInt(EnergyKey));
        self.startEnargyTime = Prefs.GetText(StartKey);
        self.intervalStart = DateText.TryRead(self.startEnargyTime, out var start) ? start : null;
        self.beEnaryTime = Prefs.GetText(RunningKey) == "1";

        // A save from before the mark counts from its start, as it always did.
        self.counted = ReadMark(CountedKey) ?? (self.beEnaryTime ? self.intervalStart : null);
        self.behindSince = ReadMark(BehindKey);
        self.behindFurthest = ReadMark(BehindFurthestKey);
        self.stored = (self.counted, self.behindFurthest);
        Prefs.Delete(EarlierCountedKey);
    }

    public static void saveEnargyData()
    {
        Prefs.SetInt(EnergyKey, self.curEnargy);
        Prefs.SetText(StartKey, self.startEnargyTime);
        Prefs.SetText(RunningKey, self.beEnaryTime ? "1" : "0");
        Prefs.SetText(CountedKey, WriteMark(self.counted));
        Prefs.SetText(BehindKey, WriteMark(self.behindSince));
        Prefs.SetText(BehindFurthestKey, WriteMark(self.behindFurthest));
        self.stored = (self.counted, self.behindFurthest);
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
        var now = WholeSeconds(Time.LocalDate);
        var reached = CountWallTime(now);
        if (curEnargy >= MAX_NUM)
            return;

        if (!beEnaryTime || intervalStart == null)
        {
            if (beEnaryTime)
                DateText.ReportUnreadable(StartKey, startEnargyTime);

            StartInterval(reached);
            saveEnargyData();
        }

        var start = intervalStart!.Value;
        var elapsed = (long)(reached - start).TotalSeconds;
        var points = Math.Max(0, elapsed / REVECT_TIME);
        if (points >= 1)
        {
            CurEnargy = (int)Math.Min(curEnargy + points, MAX_NUM);
            if (curEnargy < MAX_NUM)
                StartInterval(start.AddSeconds(points * REVECT_TIME));
            else
                beEnaryTime = false;

            saveEnargyData();
        }

        subTime = (int)Math.Clamp(REVECT_TIME * (points + 1) - elapsed + StalledSeconds(now), 0, int.MaxValue);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        self = this;
        getEnargyData();
    }

    protected override void OnUpdate() => updateEnargyTime();

    // The marks move on every frame but are stored only with other changes, so they are stored once more on the way out.
    protected override void OnQuit()
    {
        if (self == this && (counted, behindFurthest) != stored)
            saveEnargyData();
    }

    // The time that the refill takes from none to the maximum.
    private long FullRefillSeconds => (long)Math.Max(1, MAX_NUM) * REVECT_TIME;

    // A stored date may be the last one there is.
    private static DateTime Later(DateTime date, long seconds) =>
        seconds < (DateTime.MaxValue - date).TotalSeconds ? date.AddSeconds(seconds) : DateTime.MaxValue;

    private static DateTime WholeSeconds(DateTime date) => date.AddTicks(-(date.Ticks % TimeSpan.TicksPerSecond));

    private static DateTime? ReadMark(string key)
    {
        var text = Prefs.GetText(key);
        if (text.Length == 0)
            return null;

        if (DateText.TryRead(text, out var date))
            return date;

        DateText.ReportUnreadable(key, text);
        return null;
    }

    private static string WriteMark(DateTime? date) => date is { } mark ? DateText.Write(mark) : "";

    /// <summary>Moves the mark up to the clock, when the clock is not behind it, and returns the mark.</summary>
    private DateTime CountWallTime(DateTime now)
    {
        bool wentBack = lastSeen is { } before && now < before;
        lastSeen = now;
        if (counted is { } mark && now < mark)
        {
            if (wentBack)
                behindSeenAt = Time.RealNow;

            if (behindSince is not { } since || now < since)
            {
                behindSince = now;
                behindFurthest = behindFurthest is { } furthest && furthest > now ? furthest : now;
                saveEnargyData();
                return mark;
            }

            var settled = Later(since, FullRefillSeconds);
            if (now < settled || RunningTimeToSettle() > 0)
            {
                if (now > behindFurthest)
                    behindFurthest = now;

                return mark;
            }

            // Counting resumes where the clock settled, or where it had already been while behind if that is later: time it
            // showed once and then went back over is not counted on its way forward again.
            var resumed = behindFurthest is { } seen && seen > settled ? (seen < now ? seen : now) : settled;
            if (beEnaryTime && intervalStart is { } start)
                StartInterval(resumed.AddSeconds(-Math.Clamp((mark - start).TotalSeconds, 0, REVECT_TIME)));

            GiveUpBehind();
        }
        else if (behindSince != null)
        {
            GiveUpBehind();
        }

        counted = now;
        return now;
    }

    private void GiveUpBehind()
    {
        behindSince = behindFurthest = null;
        behindSeenAt = null;
        saveEnargyData();
    }

    // How long the refill waits yet for the clock to come back past the mark, or to settle where it is.
    private long StalledSeconds(DateTime now)
    {
        if (counted is not { } mark || now >= mark || behindSince is not { } since)
            return 0;

        var settled = Later(since, FullRefillSeconds);
        long untilMark = (long)(mark - now).TotalSeconds;
        return Math.Min(untilMark, Math.Max((long)(settled - now).TotalSeconds, (long)Math.Ceiling(RunningTimeToSettle())));
    }

    private double RunningTimeToSettle() => behindSeenAt is { } at ? FullRefillSeconds - (Time.RealNow - at) : 0;

    private void SettleClockAndSave()
    {
        if (curEnargy >= MAX_NUM)
        {
            beEnaryTime = false;
            subTime = 0;
        }
        else if (!beEnaryTime)
        {
            // A spend at the maximum starts the interval, from no earlier than the time already counted.
            StartInterval(CountWallTime(WholeSeconds(Time.LocalDate)));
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

namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    // How many videos each offer allows in a day. An offer with none is always refused.
    public int appointVideoCntConfig;
    public int doubleAwardVideoShowCntConfig;
    public int ShopVideoShowCntConfig;
    public int ReviveVideoShowCntConfig;
    public int JinBiTanChuangVideoShowCntConfig;
    public int ZuanShiTanChuangVideoShowCntConfig;
    public int WeaponPanelVideoShowCntConfig;
    public int SkillPanelVideoShowCntConfig;
    public int SelectChapterVideoShowCntConfig;

    /// <summary>For each chapter, 1 while today's revive video is unused.</summary>
    public int[] chapterReviveVideoCnt = new int[20];

    /// <summary>The day of the year on which the counters were last reset.</summary>
    public int saveLastPayDayOfYear;

    // Videos watched today. The offering screen counts each and stores it under the field's name.
    public int curReviveVideoCnt;
    public int curShopJinBiVideoCnt;
    public int curShopZuanShiVideoCnt;
    public int curAppointPanelShowCnt;
    public int curDoubleAwardVideoCnt;
    public int curJinBiTanChuangVideoShowCnt;
    public int curZuanShiTanChuangVideoShowCnt;
    public int curWeaponPanelVideoShowCnt;
    public int curSkillPanelVideoShowCnt;
    public int curSelectChapterVideoShowCnt;

    private delegate void CounterVisitor(string key, ref int value, int atDayStart);

    /// <summary>True until the game is started for a second time on one day. The key holds the opposite.</summary>
    public bool isFirstStart
    {
        get => Prefs.GetInt(nameof(isFirstStart)) == 0;
        set => Prefs.SetInt(nameof(isFirstStart), value ? 0 : 1);
    }

    /// <summary>Loads the day's counters, or resets them on the first start of a new day.</summary>
    public void GetAdvertisementInfo()
    {
        VisitDailyCounters(PrefsPass.Load.Number);
        saveLastPayDayOfYear = Prefs.GetInt(nameof(saveLastPayDayOfYear));
        var today = Time.LocalDate.DayOfYear;
        if (saveLastPayDayOfYear == today)
        {
            isFirstStart = false;
            return;
        }

        saveLastPayDayOfYear = today;
        Prefs.SetInt(nameof(saveLastPayDayOfYear), today);
        VisitDailyCounters(static (string key, ref int value, int atDayStart) =>
        {
            value = atDayStart;
            Prefs.SetInt(key, value);
        });
    }

    private void VisitDailyCounters(CounterVisitor visit)
    {
        for (var i = 0; i < chapterReviveVideoCnt.Length; i++)
            visit($"chapter{i}ReviveVideo", ref chapterReviveVideoCnt[i], 1);

        visit(nameof(curAppointPanelShowCnt), ref curAppointPanelShowCnt, 0);
        visit(nameof(curReviveVideoCnt), ref curReviveVideoCnt, 0);
        visit(nameof(curShopJinBiVideoCnt), ref curShopJinBiVideoCnt, 0);
        visit(nameof(curShopZuanShiVideoCnt), ref curShopZuanShiVideoCnt, 0);
        visit(nameof(curDoubleAwardVideoCnt), ref curDoubleAwardVideoCnt, 0);
        visit(nameof(curJinBiTanChuangVideoShowCnt), ref curJinBiTanChuangVideoShowCnt, 0);
        visit(nameof(curZuanShiTanChuangVideoShowCnt), ref curZuanShiTanChuangVideoShowCnt, 0);
        visit(nameof(curWeaponPanelVideoShowCnt), ref curWeaponPanelVideoShowCnt, 0);
        visit(nameof(curSkillPanelVideoShowCnt), ref curSkillPanelVideoShowCnt, 0);
        visit(nameof(curSelectChapterVideoShowCnt), ref curSelectChapterVideoShowCnt, 0);
    }
}

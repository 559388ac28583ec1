namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>Every key that the save state reads and writes, listed by the very passes that load and save them.</summary>
    internal static List<string> StoredKeys()
    {
        var scratch = new DataManager();
        scratch.chapterStars = new int[scratch.ChapterMaxNum];
        List<string> keys = [];
        scratch.PassProgress(PrefsPass.Naming(keys));
        scratch.VisitDailyCounters((string key, ref int _, int _) => keys.Add(key));
        keys.AddRange([
            nameof(saveLastPayDayOfYear), nameof(isFirstStart), nameof(successTime), nameof(failedTime), nameof(tanchuTime),
            nameof(lastSelect), nameof(lastShowTime), nameof(isSeenOpening),
        ]);
        return keys;
    }
}

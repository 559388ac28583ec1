namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>The stored score that sorts the player into a segment: it rises with rewarded videos and falls with days away.</summary>
public sealed class PlayerScoreChange : Component
{
    /// <summary>The first band that holds the score decides.</summary>
    public List<PlayerTypeInfo> typeInfos = [];

    /// <summary>Start of the error-level line that <see cref="LogPlayerType"/> writes.</summary>
    public const string LogPrefix = "当前用户类型:";

    internal const string ScoreKey = "PlayerScore", DayKey = "curDayOfPlay";
    private const int StartingScore = 200, LossPerDay = 50;

    public int PlayerScore
    {
        get => Prefs.GetInt(ScoreKey, StartingScore);
        set => Prefs.SetInt(ScoreKey, Math.Max(value, 0));
    }

    /// <summary>The time of the last counted start; the minimum date before the first.</summary>
    public DateTime curDayOfPlay
    {
        get => DateText.Load(DayKey, DateTime.MinValue);
        set => Prefs.SetText(DayKey, DateText.Write(value));
    }

    public void CheckDay()
    {
        DateTime last = curDayOfPlay;
        DateTime now = Time.LocalDate;
        if (last != DateTime.MinValue)
        {
            if (now.Year <= last.Year && now.DayOfYear <= last.DayOfYear)
                return;

            // A clock set back by years can still show a later day of the year.
            PlayerScore -= LossPerDay * Math.Max((now - last).Days, 0);
        }

        curDayOfPlay = now;
    }

    public PlayerType GetPlayerType()
    {
        int score = PlayerScore;
        return typeInfos.Find(band => band.minScore <= score && score < band.maxScore)?.playerType ?? PlayerType.纯强弹用户;
    }

    public void LogPlayerType() => Log.Error(LogPrefix + GetPlayerType());
}

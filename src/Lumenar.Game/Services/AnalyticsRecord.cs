namespace Lumenar.Game.Services;

/// <summary>Something that the game reports to the publisher's services.</summary>
public abstract record AnalyticsRecord;

/// <summary>A button (<paramref name="To"/>) was pressed on a page, which was reached from the page <paramref name="Mark"/>.</summary>
public sealed record PageRecord(bool IsPage, string? From, string To, string? Mark) : AnalyticsRecord;

/// <summary>A spend was attempted.</summary>
public sealed record ConsumeRecord(bool IsBuyItem, int Cost, int CurrencyId, int ForItemId, int Path) : AnalyticsRecord;

/// <summary>A battle began.</summary>
public sealed record GameStartRecord : AnalyticsRecord;

/// <summary>A battle ended.</summary>
public sealed record GameOverRecord(bool IsWin, int Revives, float Distance, int Score, int Seconds, int Coins) : AnalyticsRecord;

/// <summary>A promotion was shown.</summary>
public sealed record PromotionRecord(int Position, int AdId) : AnalyticsRecord;

namespace Lumenar.Game.Services;

/// <summary>The places that offer a rewarded video. A revive uses <see cref="ReviveVideo"/> less the chapter's index.</summary>
public enum VedioWatchPos
{
    ShopVideo = -1,
    SelectLumenarVideo = -2,
    GoldTanChuanVideo = -3,
    DiamondTanChuanVideo = -4,
    WeaponPanelVideo = -5,
    SkillPanelVideo = -6,
    SelectChapterVideo = -7,
    ReviveVideo = -101,
    SuccessVideo = -201,
}

/// <summary>The places that ask for an interstitial.</summary>
public enum ThirdVedioWatchPos
{
    HomeEnterVideo = 0,
    PanelMain = 1,
    GamePause = 2,
    PanelSelectRole = 3,
    PanelSelectChapter = 4,
    PanelSuccess = 101,
    PanelFailed = 201,
}

/// <summary>What the services showed.</summary>
public enum PushType
{
    AD = 0,
    Video = 1,
    OfferWall = 3,
}

/// <summary>How an advertisement or video ended.</summary>
public enum AdPlayResultCode
{
    Success,
    SkippedForMember,
    CoolingDown,
    DailyMaximum,
    AnotherIsPlaying,
    NoneAvailable,
    Skipped,
    Unidentified,
}

public delegate void AdResultHandler(bool isSuccess, PushType type, AdPlayResultCode result, int coolDownSeconds);

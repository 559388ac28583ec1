/*
 * Builds the managers' settings as plain values, with a new object from each call, so a caller may
 * change its copy without touching another's. The save state is the only nested one: it asks for
 * one set of debuffs per kind of fighter, and that set builds its damaging entries through a
 * shared helper. The score segments join end to end, each maxScore being the next minScore, so a
 * bound must be moved in both neighbours.
 */
namespace Lumenar.Content.Startup;

/// <summary>The managers' tuning. Templates, pictures and sounds come from the packs that own them.</summary>
internal static class ManagerDefaults
{
    public static DataManager SaveState() => new()
    {
        appointVideoCntConfig = 3,
        doubleAwardVideoShowCntConfig = 5,
        ShopVideoShowCntConfig = 3,
        ReviveVideoShowCntConfig = 5,
        JinBiTanChuangVideoShowCntConfig = 2,
        ZuanShiTanChuangVideoShowCntConfig = 2,
        WeaponPanelVideoShowCntConfig = 1,
        SkillPanelVideoShowCntConfig = 3,
        SelectChapterVideoShowCntConfig = 3,

        // No film plays for a gift in this build, so its buttons carry the gift badge.
        isjsGiftShowNewImage = true,
        normalColor = Rgba.White,
        hurtColor = new Rgba(1.42f, 1.34f, 1.3f),
        BiontDebuffNums =
        [
            Debuffs(BiontType.Player, tickDamage: 5, seconds: 3, holdSeconds: 1.5f),
            Debuffs(BiontType.NormalEnemy, tickDamage: 8, seconds: 4, holdSeconds: 2.5f),
            Debuffs(BiontType.Boss, tickDamage: 12, seconds: 3, holdSeconds: 1),
        ],
    };

    /// <summary>A new player starts at 200. Segments above these would lose the videos that the shortage pop-ups offer.</summary>
    public static PlayerScoreChange Segments() => new()
    {
        typeInfos =
        [
            new() { playerType = PlayerType.纯强弹用户, minScore = 0, maxScore = 50 },
            new() { playerType = PlayerType.强弹用户, minScore = 50, maxScore = 150 },
            new() { playerType = PlayerType.默认用户, minScore = 150, maxScore = 300 },
            new() { playerType = PlayerType.广告用户, minScore = 300, maxScore = int.MaxValue },
        ],
    };

    public static EnargyManager Energy() => new() { MAX_NUM = 30, REVECT_TIME = 300 };

    public static LevelManger Levels() => new()
    {
        maxEnemyCount = 8,
        PlayerComoIntervalTm = 2,
        dodgeAddIntervalTm = 1,
        dodgeAddIntervalTmNum = 1,
    };

    /// <summary>
    /// Two durations drive the whole set: fire and slowing last seconds, poison twice that, while
    /// thunder, ice and dizziness last holdSeconds. For the boss, with 3 and 1, that gives 3, 6 and
    /// 1. The slowing strength is the same for every fighter.
    /// </summary>
    private static DataManager.BiontBuffNum Debuffs(BiontType fighter, float tickDamage, float seconds, float holdSeconds) => new()
    {
        biontType = fighter,
        BuffEffects =
        [
            Damaging(AttackBuff.AttackFire, seconds, interval: 0.5f, tickDamage),
            Damaging(AttackBuff.AttackTosic, 2 * seconds, interval: 1, tickDamage),
            Damaging(AttackBuff.AttackThunder, holdSeconds, interval: 0, tickDamage),
            new() { attackBuff = AttackBuff.AttackIce, debuffTm = holdSeconds },
            new() { attackBuff = AttackBuff.AttackSlowDown, debuffTm = seconds, numBase = 0.3f, numAddWithLevel = 0.005f },
            new() { attackBuff = AttackBuff.Dizziness, debuffTm = holdSeconds },
        ],
    };

    /// <summary>
    /// Growth per level is a quarter of the base, so a damage of 8 adds 2 and a damage of 5 adds
    /// 1.25; changing the base changes both.
    /// </summary>
    private static DataManager.BuffEffect Damaging(AttackBuff kind, float seconds, float interval, float damage) =>
        new() { attackBuff = kind, debuffTm = seconds, intervalTm = interval, numBase = damage, numAddWithLevel = damage / 4 };
}

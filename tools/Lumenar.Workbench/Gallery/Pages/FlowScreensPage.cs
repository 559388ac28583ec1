/*
 * Drives the running game to one menu or popup after another and snaps each once it has had time
 * to settle. Most shots go through OfGame, which starts a fresh game, clears the title, runs the
 * shot's action and snaps; OfScreen and OverMap only wrap that action. The result screens start
 * from a chapter in battle instead. Actions reach the game through its singletons, so they work
 * only while the shot's own game is running.
 */
using System.Reflection;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The screens between the title and a battle, photographed in the running game.</summary>
internal sealed class FlowScreensPage : IGalleryPage
{
    /// <summary>
    /// Looked up again at each use, because each shot starts a game of its own and a kept reference
    /// could point to the manager of an earlier one.
    /// </summary>
    private static UIManager Screens => UIManager.mInstance;

    /// <summary>Moments of the opening cutscene, one in each of its shots.</summary>
    private static readonly float[] OpeningFrames = [3, 10.5f, 15.5f, 17.5f, 22.5f, 30];

    public IEnumerable<Shot> Shots() =>
    [
        OfGame("title", _ => { }),
        OfGame("title-more", game => game.Click("More")),
        OfGame("gift-code", game => Clicks(game, "More", "Gift code")),
        OfGame("gift-code-refused", game => Clicks(game, "More", "Gift code", "Redeem")),
        OfGame("exit", game => game.Click("Quit")),
        OfGame("settings", game => game.Click("Settings")),
        OfGame("settings-sound-off", game => Clicks(game, "Settings", "ON")),
        OfGame("settings-help", game => Clicks(game, "Settings", "How to play")),
        OfGame("settings-about", game => Clicks(game, "Settings", "About")),
        OfGame("settings-about-end", game =>
        {
            Clicks(game, "Settings", "About");
            game.Click(game.Screen<PanelGameSetting>().btnMoveDown!);
            // Comes on top of the 0.45 seconds OfGame waits, so the picture shows the end of the
            // text rather than the way there.
            game.Wait(1.5f);
        }),
        OfGame("calendar", _ =>
        {
            (GameManager.Instance.saveGetLoginRewardNum, GameManager.Instance.curRewardDayNum) = (2, 3);
            // Opened after the two counters are set, to 2 and 3, so the screen can draw from them
            // as it opens.
            Screens.OpenUI(EnumUIType.PanelSevenLogin);
        }),
        OfGame("calendar-claimed", game =>
        {
            Screens.OpenUI(EnumUIType.PanelSevenLogin);
            game.Click("Claim");
        }),
        OfScreen("notice", EnumUIType.PanelGongGao),
        OfScreen("cutscene", EnumUIType.PanelPassCG),
        .. OpeningFrames.Select(seconds => OfGame($"opening-{seconds:00.0}", game =>
        {
            game.Click("Start");
            // The seconds count from the moment the cutscene's panel is there, not from the click,
            // so the time the start takes does not shift the pictures. OfGame adds 0.45 more
            // before it snaps: the entry 10.5 is photographed at about 10.95.
            game.WaitFor<PanelPassCG>();
            game.Wait(seconds);
        })),
        OfGame("loading", _ =>
            GameManager.Instance.Run(Screens.Open<PanelLoading>(EnumUIType.PanelLoading)!.StartLoadScene(SceneNames.Map))),
        OfGame("loading-full", game =>
        {
            GameManager.Instance.Run(Screens.Open<PanelLoading>(EnumUIType.PanelLoading)!.StartLoadScene(SceneNames.Map));
            // Makes it about a second in all, so this picture shows the same loading further on
            // than the shot before, which is taken after 0.45.
            game.Wait(0.6f);
        }),
        .. Enumerable.Range(0, PanelSelectChapter.PageCount).Select(page => OfGame($"map-{page + 1}", _ => OpenMap(6 * page + 1))),
        OverMap("shop", game => game.Click(game.Screen<TopCompent>().btnDiamond)),
        OverMap("energy", game => game.Click(game.Screen<TopCompent>().btnEnergy)),
        OverMap("shortage-gold", _ => PanelTanChu.OpenShortage(Shortage.Gold, 500, null, PanelType.PanelWeapon)),
        OverMap("shortage-crystals", _ => PanelTanChu.OpenShortage(Shortage.Crystals, 3, null, PanelType.PanelWeapon)),
        OverMap("shortage-one-crystal", _ => PanelTanChu.OpenShortage(Shortage.Crystals, 1, null, PanelType.PanelWeapon)),
        OverMap("reward", game => game.Click(game.Screen<BtnControlSelectChapter>().btnVideo)),
        // The level-up badge is photographed where the upgrade screens pop it.
        OverMap("toasts", game =>
            DataManager.Instance.ShowVideoTip(LocalizationManager.Text("DayCntNotEnough"), game.Screen<PanelSelectChapter>().Node)),

        // Each screen that offers a video says on its own place that the day's videos are used up; a notice about saving shows
        // over whatever screen is open.
        OverMap("toasts-map", game => Refused(game, game.Screen<BtnControlSelectChapter>().btnVideo)),
        OverMap("toasts-shop", game =>
        {
            // The shop has to be open first, since its offers are looked for among the children of
            // the screens' parent. First throws if none of them is active.
            game.Click(game.Screen<TopCompent>().btnDiamond);
            Refused(game, Screens.mParent!.AllInChildren<ShopItem>().First(offer => offer.Node.ActiveInHierarchy).btnBuy);
        }),
        OverMap("toasts-shortage", game =>
        {
            PanelTanChu.OpenShortage(Shortage.Gold, 500, null, PanelType.PanelWeapon);
            Refused(game, game.Screen<PanelTanChu>().btnWatchVideo);
        }),
        OverMap("toasts-save-notice", _ => TellSaving()),
        OverMap("reward-hero", game => Present(game, DisplayItem.HeroKind, 0)),
        OverMap("reward-pet", game => Present(game, DisplayItem.PetKind, 0)),
        OverMap("reward-weapon", game => Present(game, DisplayItem.WeaponKind, 1)),
        new("menus/result-victory", photographer => Victory(photographer, chapter: 1)),

        // A chapter with a health goal, won with a little too little of it.
        new("menus/result-victory-health", photographer => Victory(photographer, chapter: 2, health: 0.49f)),
        OfResult("result-defeat", EnumUIType.PanelFailure),
        OfScreen("spare-boss-challenge", EnumUIType.PanelBossChallenge),
        OfScreen("spare-fragments", EnumUIType.PanelLackFragment),
        OfScreen("spare-sweep", EnumUIType.PanelChapterGoal),
        OfGame("spare-sweep-results", game =>
        {
            Screens.OpenUI(EnumUIType.PanelChapterGoal);
            game.Click("Ten times");
            game.Wait(2);
        }),
        OfGame("spare-online-gift", game => game.Screen<PanelMain>().panelOnline!.Active = true),
        OfGame("spare-promotion", _ => SpareScreens.PromotionDetail.Create().SetParent(Screens.mParent, keepWorld: false)),
        OfGame("spare-chapter-button", _ => SpareScreens.ChapterButton.Create().SetParent(Screens.mParent, keepWorld: false)),
        OfGame("map-lesson", _ => OpenMap(0)),
        OfGame("icons", _ => ShowIcons()),
    ];

    private static Shot OfScreen(string name, EnumUIType screen) => OfGame(name, _ => Screens.OpenUI(screen));

    /// <summary>
    /// Runs an action over the open map, with chapter 2 selected. One step passes in between, so
    /// that the map gets a frame to come up before its buttons are looked for.
    /// </summary>
    private static Shot OverMap(string name, Action<GameDriver> act) => OfGame(name, game =>
    {
        OpenMap(2);
        game.Step();
        act(game);
    });

    /// <summary>Starts at the title, with the calendar out of the way.</summary>
    private static Shot OfGame(string name, Action<GameDriver> act) => new("menus/" + name, photographer =>
    {
        using var game = GameDriver.Start();
        // Back closes what lies over the title at the start, and the wait lets it go; without
        // both, an action's clicks would meet the calendar first.
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        act(game);
        game.Wait(0.45f);
        photographer.Snap(game.World);
    });

    private static Shot OfResult(string name, EnumUIType screen) => new("menus/" + name, photographer =>
    {
        // Starts in a chapter rather than at the title, as the panel belongs to a battle, and
        // opens it directly without the battle being lost.
        using var game = TestGame.InChapter(1);
        Screens.OpenUI(screen);
        game.Wait(3.5f);
        photographer.Snap(game.World);
    });

    /// <summary>Won the way a chapter is won, so that the battle screen closes before the victory opens.</summary>
    private static void Victory(Photographer photographer, int chapter, float health = 1)
    {
        using var game = TestGame.InChapter(chapter);
        // Set before the win runs, so that a health goal meets this value: 0.49 leaves the hero
        // just under half of his full health.
        game.Hero.curHp = game.Hero.HP * health;
        game.Level.Run(game.Level.SetGameWin());
        // The win closes the battle in its own time, so this waits up to 12 seconds for the panel,
        // and only then counts the 3.5 seconds for it to play out.
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelSuccess), seconds: 12);
        game.Wait(3.5f);
        photographer.Snap(game.World);
    }

    private static void Present(GameDriver game, int kind, int index)
    {
        // Open returns the panel, which Init then fills with the present; the second that follows
        // lets it come up before OfGame's own wait.
        Screens.Open<PanelGetNew>(EnumUIType.PanelGetNew)!.Init(kind, null, index, index);
        game.Wait(1);
    }

    /// <summary>Clicks a video offer once the day's videos are all watched.</summary>
    internal static void Refused(GameDriver game, Component offer)
    {
        var save = DataManager.Instance;
        const int Watched = 99;
        // Ten counters are raised at once, since the offer passed in does not tell which of them
        // it is checked against. They must stand before the click, which is when the offer is
        // refused.
        save.curAppointPanelShowCnt = save.curReviveVideoCnt = save.curShopJinBiVideoCnt = save.curShopZuanShiVideoCnt = Watched;
        save.curDoubleAwardVideoCnt = save.curJinBiTanChuangVideoShowCnt = save.curZuanShiTanChuangVideoShowCnt = Watched;
        save.curWeaponPanelVideoShowCnt = save.curSkillPanelVideoShowCnt = save.curSelectChapterVideoShowCnt = Watched;
        game.Click(offer);
    }

    /// <summary>Tells that saving fails, as the game does when its store refuses a write.</summary>
    internal static void TellSaving() => DataManager.Instance.ShowVideoTip(
        LocalizationManager.Text("SaveFailed"), Screens.mParent!, DataManager.SaveNoticeSeconds);

    /// <summary>
    /// Clicks in the order given, so each caption must be on screen once the one before it has been
    /// clicked.
    /// </summary>
    private static void Clicks(GameDriver game, params string[] captions) => Array.ForEach(captions, game.Click);

    private static void OpenMap(int chapter)
    {
        // Puts the save in the state of a player who has passed the chapters before this one: 2
        // gives a last passed chapter of 1, and stars for chapters 0 and 1. At 0 the last passed
        // is -1 and the loop writes no stars.
        var save = DataManager.Instance;
        (save.savePassChapterI, save.selectChapterI) = (chapter - 1, chapter);
        // The stars cycle through 3, 2 and 1, so a map with three or more passed chapters has each
        // rating on it.
        for (int i = 0; i < chapter; i++)
            save.chapterStars[i] = 3 - i % 3;

        // Comes last, so that the map opens on the save as it now stands.
        Screens.CloseUI(EnumUIType.PanelMain);
        Screens.OpenUI(EnumUIType.PanelSelectChapter);
    }

    private static void ShowIcons()
    {
        const int Columns = 11;
        var sheet = Screens.mParent!.Sheet("Icons").SortedAt(ScreenOrder.PopUp);
        sheet.Backdrop(null, Palette.DeepIndigo);
        // A public static field may hold one picture or an array of them, and both end up in one
        // flat sequence. A field of another type would fail the cast, so the two holders must keep
        // to these.
        var pictures = new[] { typeof(Icons), typeof(Symbols) }
            .SelectMany(holder => holder.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field => field.GetValue(null) as Picture[] ?? [(Picture)field.GetValue(null)!]);
        // Fills the sheet row by row: picture 25 lands in column 3 of row 2, at height 216 - 172 =
        // 44.
        foreach (var (i, picture) in pictures.Index())
            sheet.Icon(picture, Ui.Spread(i % Columns, Columns, 84), 216 - 86 * (i / Columns), 72);
    }
}

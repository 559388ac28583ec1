/*
 * Lists the pictures of hero select, weapons, skills and the upgrade windows. An entry is only a
 * recipe: FromHome wraps an action in a callback, and no game starts until that callback is run
 * with a photographer. It then starts a game, fills the save through DataManager.Instance, goes
 * home, runs the action, waits and snaps once. The actions thus begin with a prepared save, and
 * those that change hero, weapon or item data do so before the click that should show it.
 */
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Hero select and the upgrade screens, reached from it as a player would.</summary>
internal sealed class ProgressionPage : IGalleryPage
{
    public IEnumerable<Shot> Shots() =>
    [
        FromHome("hero-select", _ => { }),
        FromHome("hero-select-changing", game => game.Click(game.Screen<SlideEventTrigger>()), seconds: 0.45f),
        FromHome("hero-select-wolf", game => game.Click(game.Screen<SlideEventTrigger>()), seconds: 3),
        FromHome("level-up", game => game.Click(game.Screen<BtnControlSelectLumenar>().btnLevelUp)),
        FromHome("levelled-up", game => game.Click(game.Screen<BtnControlSelectLumenar>().btnLevelUp), seconds: 0.3f),
        FromHome("stage-up", _ => HeroUpgrade.RaiseStage(() => { })),
        FromHome("weapons", game => game.Click("Weapons")),
        FromHome("toasts-weapons", game =>
        {
            game.Click("Weapons");
            FlowScreensPage.Refused(game, game.Screen<PanelWeapon>().btnVideo);
        }, seconds: Toast),
        FromHome("toasts-weapons-save-notice", game =>
        {
            game.Click("Weapons");
            // Gives the opened panel a second of its own, so the picture falls 1.3 s after the
            // click but only 0.3 s after the notice.
            game.Wait(1);
            FlowScreensPage.TellSaving();
        }, seconds: Toast),
        FromHome("toasts-skills", game =>
        {
            game.Click("Skills");
            FlowScreensPage.Refused(game, game.Screen<PanelSkill>().btnVideo);
        }, seconds: Toast),
        FromHome("toasts-hero-select", game => FlowScreensPage.Refused(game, game.Screen<BtnControlSelectLumenar>().btnAppointVideo),
            seconds: Toast),
        FromHome("toasts-hero-select-save-notice", _ => FlowScreensPage.TellSaving(), seconds: Toast),
        FromHome("weapon-offer", game => game.Click("Armoury")),
        FromHome("weapon-glaive", ShowGlaive),
        FromHome("weapon-reforged", Reforge),
        FromHome("weapon-levelled", game =>
        {
            game.Click("Weapons");
            game.Click(game.Screen<PanelWeapon>().btnLevelUp);
        }, seconds: 0.3f),
        FromHome("lesson-first", game => DataManager.Instance.SetStartTeach(game.Screen<BtnControlSelectLumenar>().upgrade0), level: 1),
        FromHome("lesson", StartLesson, level: 1),
        FromHome("lesson-upgrade-window", game =>
        {
            // The window is opened first because the lesson points at a button that Screen has to
            // find on it.
            UIManager.mInstance.OpenUI(EnumUIType.PanelLumenarUpdate2);
            DataManager.Instance.SetStartTeach(game.Screen<PanelOfUpdate>().upgrade);
        }, level: 1),
        FromHome("skill-locked", game => game.Click("Skills"), level: 2),
        FromHome("skill-locked-tip", TapLockedSkill, level: 2),
        FromHome("skills", game => game.Click("Skills")),
        FromHome("skill-levelled", LevelSkill, seconds: 0.3f),
        FromHome("upgrade-window", _ => UIManager.mInstance.OpenUI(EnumUIType.PanelLumenarUpdate2)),
        FromHome("spare-draw", _ => UIManager.mInstance.OpenUI(EnumUIType.PanelDraw)),
        FromHome("spare-cards", _ => UIManager.mInstance.OpenUI(EnumUIType.PanelParadiseLost)),
        FromHome("spare-transformation", _ => UIManager.mInstance.OpenUI(EnumUIType.PanelSuitUp), seconds: 0.6f),
    ];

    /// <summary>Seconds from a click to the picture of the toast that it brings, which lasts 0.6 s.</summary>
    private const float Toast = 0.3f;

    private static void StartLesson(GameDriver game)
    {
        DataManager.Instance.savePassChapterI = 0;
        DataManager.Instance.isTeachLevelUp = false;
        game.Click("Level up");
    }

    private static void TapLockedSkill(GameDriver game)
    {
        game.Click("Skills");
        game.Click(game.Screen<PanelSkill>().btnLevelUp2);
    }

    private static void LevelSkill(GameDriver game)
    {
        DataManager.Instance.AddGameItem(ItemIdEnum.XingZhiChen, 100);
        game.Click("Skills");
        game.Click(game.Screen<PanelSkill>().btnLevelUp1);
    }

    private static void ShowGlaive(GameDriver game)
    {
        game.Click("Armoury");
        game.Click(game.Screen<PanelWeapon>().btnBefore);
    }

    private static void Reforge(GameDriver game)
    {
        // Written straight into the save after PutOn has dressed the player, and before the click,
        // so that the panel opens on a weapon of level 10.
        DataManager.Instance._savePlayers[0].saveWeapons[0].weaponLevel = 10;
        game.Click("Weapons");
        game.Click(game.Screen<PanelWeapon>().btnLevelUp);
    }

    /// <summary>
    /// The level replaces only the hero's level in the outfit for chapter 8: 7 by default, 1 for
    /// the lessons and 2 for the locked skill.
    /// </summary>
    private static Shot FromHome(string name, Action<GameDriver> act, float seconds = 1.6f, int level = 7) =>
        new("progression/" + name, photographer =>
        {
            const int Chapter = 8;
            using var game = GameDriver.Start();
            DataManager.Instance.AllUnLock(Chapter);
            (Outfit.For(Chapter) with { HeroLevel = level }).PutOn(DataManager.Instance._savePlayers[0]);
            DataManager.Instance.AddGameItem(ItemIdEnum.JinBi, 5200);
            // Comes after the unlocking, the outfit and the coins, so that the home screen opens
            // on finished data.
            new Navigator(game).GoHome();
            act(game);
            game.Wait(seconds);
            photographer.Snap(game.World);
        });
}

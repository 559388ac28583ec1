/*
 * Ties each screen's EnumUIType to the method that builds it. The builders are passed as delegates
 * rather than called here, so a screen's node tree is not made by these lines. The templates and
 * pictures that other code looks up by path or through a manager are handed over after the
 * screens.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The screens that lead from the title into a battle and back, and the windows that open over them.</summary>
public sealed class FlowScreens : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen(EnumUIType.PanelLoading, LoadingScreen.Build);
        content.Screen(EnumUIType.PanelPassCG, LoadingScreen.BuildCutsceneOverlay);
        content.Screen(EnumUIType.PanelMain, TitleScreen.Build);
        content.Screen(EnumUIType.PanelGongGao, TitleScreen.BuildNotice);
        content.Screen(EnumUIType.PanelGameSetting, SettingsScreen.Build);
        content.Screen(EnumUIType.PanelSevenLogin, CalendarScreen.Build);
        content.Screen(EnumUIType.PanelSelectChapter, MapScreen.Build);
        content.Screen(EnumUIType.Top, TopBar.Build);
        content.Screen(EnumUIType.PanelShop, ShopScreen.Build);
        content.Screen(EnumUIType.PanelTanChu, ShortageScreen.Build);
        content.Screen(EnumUIType.PanelGetNew, RewardScreen.Build);
        content.Screen(EnumUIType.PanelSuccess, ResultScreens.BuildVictory);
        content.Screen(EnumUIType.PanelFailure, ResultScreens.BuildDefeat);
        content.Screen(EnumUIType.PanelBossChallenge, SpareScreens.BuildBossChallenge);
        content.Screen(EnumUIType.PanelChapterGoal, SweepScreen.Build);
        content.Screen(EnumUIType.PanelLackFragment, SpareScreens.BuildFragmentNotice);

        // These are templates rather than screens, and each is filed under the path constant of
        // the class that uses it.
        content.Asset(ExitDialog.TemplatePath, new Template(nameof(ExitDialog), TitleScreen.BuildExitDialog));
        content.Asset(PanelGetNew.EntryTemplate, RewardScreen.Entry);
        content.Configure<DataManager>(data => (data.upTips, data.videoTip) = (RewardScreen.LevelUpBadge, RewardScreen.VideoToast));
        // The range starts at 1, so the icon of item id n lies at index n - 1. Sword2 is the last
        // id covered, and an item numbered above it needs a higher bound.
        content.Configure<ImageManager>(images =>
            images.spItem = [.. Enumerable.Range(1, (int)ItemIdEnum.Sword2).Select(id => Icons.Of((ItemIdEnum)id))]);
    }
}

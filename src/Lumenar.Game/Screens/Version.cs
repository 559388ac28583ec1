namespace Lumenar.Game.Screens;

/// <summary>The hook run after every screen opening: sets the hero stage and the top bar, and hides the buttons this build lacks.</summary>
public sealed class Version : Singleton<Version>
{
    /// <summary>The last base screen; overlays leave it unchanged.</summary>
    public EnumUIType curUIType = EnumUIType.PanelMain;

    /// <summary>Analytics page name handed to the top bar.</summary>
    public string uiName = "";

    private static UIManager Ui => UIManager.mInstance;

    public void HideButton(EnumUIType uiType)
    {
        if (IsBaseScreen(uiType))
            curUIType = uiType;

        if (SelectManager.self.Exists())
            SelectManager.self.Node.Active = curUIType == EnumUIType.PanelSelectLumenar;

        if (TopBarPage(uiType) is { } page)
        {
            uiName = page;
            OpenTop();
        }
        else if (!KeepsTopBar(uiType) && Ui.IsOpen(EnumUIType.Top))
        {
            Ui.CloseUI(EnumUIType.Top);
        }

        // A screen that opens under a held finger would otherwise leave that control pressed.
        Ui.GetUI<GamePanel>(EnumUIType.GamePanel)?.AllPressUp();
        HideUnusedButtons(uiType);
    }

    public void OpenTop()
    {
        if (!Ui.IsOpen(EnumUIType.GamePanel))
            Ui.Open<TopCompent>(EnumUIType.Top)?.nowType = uiName;
    }

    private static bool IsBaseScreen(EnumUIType type) => type is EnumUIType.PanelMain or EnumUIType.PanelSelectLumenar
        or EnumUIType.PanelSelectChapter or EnumUIType.GamePanel or EnumUIType.PanelSevenLogin;

    private static bool KeepsTopBar(EnumUIType type) => type is EnumUIType.PanelShop or EnumUIType.PanelDraw
        or EnumUIType.PanelLumenarUpdate2 or EnumUIType.Top or EnumUIType.PanelTanChu or EnumUIType.PanelTutorial
        or EnumUIType.PanelGetNew or EnumUIType.PanelGongGao;

    private static string? TopBarPage(EnumUIType type) => type switch
    {
        EnumUIType.PanelSelectLumenar => "角色界面",
        EnumUIType.PanelSelectChapter => "选关界面",
        EnumUIType.PanelWeapon => "武器界面",
        EnumUIType.PanelHoly => "圣器界面",
        EnumUIType.PanelSkill => "技能界面",
        _ => null,
    };

    private static void HideUnusedButtons(EnumUIType type)
    {
        if (type == EnumUIType.GamePanel && Ui.GetUI<BtnControlGame>(type) is { } hud)
        {
            hud.btnAutomatic.Node.Active = false;
        }
        else if (type == EnumUIType.PanelSelectLumenar && Ui.GetUI<BtnControlSelectLumenar>(type) is { } select)
        {
            UiButton[] unused = [select.btnDraw, select.btnBefore, select.btnBefore2, select.btnNext, select.btnNext2];
            unused.ShowAll(false);
        }
    }
}

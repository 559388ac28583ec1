namespace Lumenar.Game.Framework.Panels;

public sealed partial class UIManager
{
    /// <summary>Analytics name of the page the player came from.</summary>
    public string? beforePanelName;

    /// <summary>Analytics name of the page on show.</summary>
    public string? curPanelName = "";

    public void GetPanelName(EnumUIType uiType)
    {
        if (PageName(uiType) is not { } name)
            return;

        beforePanelName = curPanelName;
        curPanelName = name;
    }

    /// <summary>The analytics name of a screen; none for overlays, which do not count as pages.</summary>
    public static string? PageName(EnumUIType uiType) => uiType switch
    {
        EnumUIType.PanelMain => "开始界面",
        EnumUIType.PanelSelectLumenar => "角色界面",
        EnumUIType.PanelSelectChapter => "选关界面",
        EnumUIType.PanelWeapon => "武器界面",
        EnumUIType.PanelHoly => "圣器界面",
        EnumUIType.PanelShop => "商城界面",
        EnumUIType.PanelLumenarUpdate2 => "人物升级界面",
        EnumUIType.PanelChapterGoal => "关卡目标界面",
        EnumUIType.PanelSkill => "技能界面",
        EnumUIType.GamePanel => "战斗界面",
        EnumUIType.PanelSuccess => "胜利界面",
        EnumUIType.PanelFailure => "失败界面",
        _ => null,
    };
}

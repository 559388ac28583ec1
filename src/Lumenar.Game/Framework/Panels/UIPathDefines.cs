namespace Lumenar.Game.Framework.Panels;

/// <summary>Where the templates of screens are kept.</summary>
public static class UIPathDefines
{
    public const string ScreenFolder = "UI/";
    public const string ControlFolder = "UIPrefab/Control/";
    public const string SubScreenFolder = "UIPrefab/SubUI/";
    public const string IconFolder = "UI/Icon/";

    public static string GetPrefabPathByType(EnumUIType _uiType)
    {
        if (_uiType is >= EnumUIType.PanelMain and <= EnumUIType.PanelGongGao && Enum.IsDefined(_uiType))
            return ScreenFolder + _uiType;

        DebugUtil.Debug("Not Find EnumUIType! type: " + _uiType, true);
        return "";
    }

    /// <summary>Every template carries its own screen component, so none has to be added.</summary>
    public static Type? GetUIScriptByType(EnumUIType _uiType) => null;
}

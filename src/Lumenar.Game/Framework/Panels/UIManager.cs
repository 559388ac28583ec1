namespace Lumenar.Game.Framework.Panels;

/// <summary>Opens and closes every screen, and keeps what screens share: the back-key list, the touch gate and the page names.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public readonly Dictionary<EnumUIType, Node> dicOpenUIs = [];

    /// <summary>The battle HUD opened last. It is not cleared on closing, so test <see cref="IsOpen"/> first.</summary>
    public GamePanel panelGame = null!;

    /// <summary>What the back key does; only the last entry is run.</summary>
    public readonly List<Action> PanelAction = [];

    private readonly Stack<UIInfoData> stackOpenUIs = [];
    private Node? parent;
    private int maxSortingOrder;
    private bool isCanCallEvent;

    /// <summary>The highest sorting order handed to a <see cref="BaseUI"/> screen.</summary>
    public int mMaxSortingOrder
    {
        get => maxSortingOrder;
        set => maxSortingOrder = value;
    }

    /// <summary>The touch gate: false for a moment after any bound handler has run.</summary>
    public bool mIsCanCallEvent
    {
        get => isCanCallEvent;
        set => isCanCallEvent = value;
    }

    /// <summary>The canvas that screens are built under.</summary>
    public Node? mParent
    {
        get
        {
            if (parent.Exists())
                return parent;

            var root = Node.Find("UI");
            if (root == null)
                DebugUtil.Debug("UIObj is null", true);

            return parent = root?.Child("Canvas");
        }
    }

    public override void Init() => isCanCallEvent = true;

    /// <summary>Opens a screen, which exists when the call returns. One that is already open is neither rebuilt nor raised.</summary>
    public void OpenUI(EnumUIType uiType, params object[] uiObjParams)
    {
        OpenUI(false, [uiType], uiObjParams);
        if (uiType == EnumUIType.GamePanel && GetUI<GamePanel>(uiType) is { } hud)
            panelGame = hud;

        GetPanelName(uiType);
        Singleton<Version>.mInstance.HideButton(uiType);
    }

    /// <summary>Opens a screen and returns its component; none when there is no template for it.</summary>
    public T? Open<T>(EnumUIType uiType) where T : Component
    {
        OpenUI(uiType);
        return GetUI<T>(uiType);
    }

    public void OpenUI(EnumUIType[] uiTypes) => OpenUI(false, uiTypes, []);

    public void OpenUICloseOthers(EnumUIType[] uiTypes) => OpenUI(true, uiTypes, []);

    public void OpenUICloseOthers(EnumUIType uiType, params object[] uiObjParams) => OpenUI(true, [uiType], uiObjParams);

    public void OpenUI(bool _isCloseOthers, EnumUIType[] _uiTypes, object[] _uiParams)
    {
        if (_isCloseOthers)
            CloseUIAll();

        foreach (var type in _uiTypes)
        {
            if (!IsOpen(type))
                stackOpenUIs.Push(new UIInfoData(type, UIPathDefines.GetPrefabPathByType(type), _uiParams));
        }

        while (stackOpenUIs.TryPop(out var pending))
            Build(pending);
    }

    public bool IsOpen(EnumUIType uiType) => dicOpenUIs.ContainsKey(uiType);

    public Node? GetUIObject(EnumUIType _uiType) => dicOpenUIs.GetValueOrDefault(_uiType);

    public T? GetUI<T>(EnumUIType _uiType) where T : Component => GetUIObject(_uiType)?.Get<T>();

    public void CloseUI(EnumUIType _uiType)
    {
        if (!dicOpenUIs.TryGetValue(_uiType, out var screen))
        {
            DebugUtil.Debug("dicOpenUIs TryGetValue Failure! _uiType :" + _uiType, true);
            return;
        }

        CloseUI(_uiType, screen);

        // These two lie over another page, which becomes the current one again.
        if (_uiType is EnumUIType.PanelShop or EnumUIType.PanelLumenarUpdate2)
            (beforePanelName, curPanelName) = (curPanelName, beforePanelName);
    }

    public void CloseUI(EnumUIType _uiType, Node? _uiObj)
    {
        if (_uiObj.Exists() && _uiObj.Get<BaseUI>() is { } managed)
        {
            managed.StateChanged += CloseUIHandler;
            managed.Release();
            return;
        }

        dicOpenUIs.Remove(_uiType);

        // Off at once: a screen that closes itself and opens the next must drop its back action before the next adds one.
        if (_uiObj.Exists())
            _uiObj.Dismiss();
    }

    public void CloseUI(EnumUIType[] _uiTypes)
    {
        foreach (var type in _uiTypes)
            CloseUI(type);
    }

    public void CloseUIAll()
    {
        foreach (var (type, screen) in dicOpenUIs.ToArray())
            CloseUI(type, screen);

        dicOpenUIs.Clear();
    }

    public void PreloadUI(EnumUIType _uiType) => Assets.Template(UIPathDefines.GetPrefabPathByType(_uiType));

    public void PreloadUI(EnumUIType[] _uiTypes) => Array.ForEach(_uiTypes, PreloadUI);

    public void SetSortingOrder(Node panel, IEnumerable<Visual> renders)
    {
        var order = panel.Get<UiCanvas>()!.SortingOrder;
        foreach (var render in renders)
            render.SortingOrder = order;
    }

    /// <summary>Makes the back key run <paramref name="action"/>; a screen calls this when it is shown.</summary>
    public void PushBack(Action action) => PanelAction.Add(action);

    /// <summary>
    /// Drops the newest entry of <paramref name="own"/>, which a screen calls when it is hidden. A screen can close after another
    /// opened over it (a battle closing under an upgrade screen), and dropping the newest entry then would take the other's
    /// action and leave its own, which the back key would go on running from a screen that is gone.
    /// </summary>
    public void PopBack(Action own)
    {
        int newest = PanelAction.FindLastIndex(action => action.Equals(own));
        if (newest >= 0)
            PanelAction.RemoveAt(newest);
    }

    private void Build(UIInfoData pending)
    {
        if (Assets.Template(pending.Path) is not { } template)
            return;

        var screen = template.Create();
        screen.SetParent(mParent, keepWorld: false);
        screen.Get<BaseUI>()?.SetUIWhenOpening(pending.UIParams);
        dicOpenUIs[pending.UIType] = screen;
    }

    private void CloseUIHandler(object sender, EnumObjectState newState, EnumObjectState oldState)
    {
        if (newState != EnumObjectState.Closing)
            return;

        var screen = (BaseUI)sender;
        Log.Info(screen.GetUIType().ToString());
        dicOpenUIs.Remove(screen.GetUIType());
        screen.StateChanged -= CloseUIHandler;
    }

    /// <summary>A screen that is waiting to be built.</summary>
    public sealed record UIInfoData(EnumUIType UIType, string Path, object[] UIParams)
    {
        public Type? ScriptType => UIPathDefines.GetUIScriptByType(UIType);
    }
}

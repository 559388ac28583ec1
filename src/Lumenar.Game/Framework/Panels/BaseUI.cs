/*
 * Carries a screen from creation to closing through one state field. OnCreated runs OnAwake and
 * then the entrance animation; UIManager next calls SetUIWhenOpening, which hands over the
 * parameters, takes sorting orders and starts the coroutine that loads data and sets Ready.
 * Release gives the orders back and sets Closing, which UIManager hears through StateChanged and
 * answers by dropping the screen from its open list.
 */
namespace Lumenar.Game.Framework.Panels;

/// <summary>How a <see cref="BaseUI"/> screen makes its entrance.</summary>
public enum EnumUIShowAnimStyle
{
    Normal,
    CenterScaleBigNormal,
    TopToSlide,
    DownToSlide,
    LeftToSlide,
    RightToSlide,
}

/// <summary>Base of screens with a managed life: a state, an opening animation and sorting orders from the screen manager.</summary>
public abstract class BaseUI : Component
{
    private const float OpeningSeconds = 0.2f;
    private const float CanvasWidth = 960;
    private const float CanvasHeight = 540;

    /// <summary>
    /// Filled by SetUIDepth; its count is what Release later takes off the shared maximum.
    /// </summary>
    private readonly List<UiCanvas> canvass = [];
    private UiNode? cachedRectTransform;
    private EnumObjectState objectState;

    public event StateChangedEvent? StateChanged;

    public EnumUIShowAnimStyle animationStyle { get; set; }

    public Node mCachedTransform => Node;

    public Node mCachedGameObject => Node;

    /// <summary>The background panel, which the opening animation moves.</summary>
    public UiNode mCachedRectTransform => cachedRectTransform ??= (UiNode)Node.Child("bg")!;

    public EnumObjectState mObjectState
    {
        get => objectState;
        // Setting the current state again raises nothing. The field is written before the event,
        // so a handler that reads the property sees the new state.
        set
        {
            if (value == objectState)
                return;

            var old = objectState;
            objectState = value;
            StateChanged?.Invoke(this, value, old);
        }
    }

    public abstract EnumUIType GetUIType();

    public void ShowUI()
    {
        switch (animationStyle)
        {
            case EnumUIShowAnimStyle.Normal:
                SetNormal();
                break;
            case EnumUIShowAnimStyle.CenterScaleBigNormal:
                mCachedRectTransform.LocalScale = Vector3.Zero;
                mCachedRectTransform.TweenScale(Vector3.One, OpeningSeconds);
                break;
            case EnumUIShowAnimStyle.TopToSlide:
                SlideFromY(CanvasHeight);
                break;
            case EnumUIShowAnimStyle.DownToSlide:
                SlideFromY(-CanvasHeight);
                break;
            case EnumUIShowAnimStyle.LeftToSlide:
                SlideFromX(-CanvasWidth);
                break;
            case EnumUIShowAnimStyle.RightToSlide:
                SlideFromX(CanvasWidth);
                break;
            default:
                DebugUtil.Error("The animationStyle is not correct!", true);
                break;
        }
    }

    /// <summary>The plain entrance: the screen is simply there.</summary>
    public void SetNormal()
    {
    }

    public void SetUIWhenOpening(params object[] uiParams)
    {
        SetUI(uiParams);
        SetUIDepth();
        CoroutineController.mInstance.Run(LoadDataLater());
    }

    /// <summary>
    /// Gives each canvas, inactive ones included, the next order above the shared maximum: from a
    /// maximum of 7, three canvases get 8, 9 and 10, and 10 becomes the maximum.
    /// </summary>
    public void SetUIDepth()
    {
        canvass.Clear();
        canvass.AddRange(Node.AllInChildren<UiCanvas>(inactive: true));
        foreach (var canvas in canvass)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = ++UIManager.mInstance.mMaxSortingOrder;
        }
    }

    public void Release()
    {
        // Must come before the list is cleared, or nothing would be subtracted.
        UIManager.mInstance.mMaxSortingOrder -= canvass.Count;
        canvass.Clear();
        mObjectState = EnumObjectState.Closing;
        Node.Dismiss();
        OnRelease();
    }

    public virtual void SetUIparam(params object[] uiParams)
    {
    }

    protected sealed override void OnCreated()
    {
        mObjectState = EnumObjectState.Initial;
        OnAwake();
        // Comes after OnAwake so that a subclass can choose its animationStyle there, as Msg does.
        ShowUI();
    }

    protected sealed override void OnUpdate()
    {
        // Subclasses get no frame updates until LoadDataLater has finished, nor after Release.
        if (objectState == EnumObjectState.Ready)
            OnUpdate(Time.Delta);
    }

    protected virtual void OnAwake()
    {
        mObjectState = EnumObjectState.Loading;
        OnPlayOpenUIAudio();
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnRelease() => OnPlayCloseUIAudio();

    protected virtual void OnPlayOpenUIAudio()
    {
    }

    protected virtual void OnPlayCloseUIAudio()
    {
    }

    /// <summary>
    /// After the base OnAwake the state is already Loading, so this raises no second event.
    /// </summary>
    protected virtual void SetUI(params object[] uiParams) => mObjectState = EnumObjectState.Loading;

    protected virtual void OnLoadData()
    {
    }

    private IEnumerable<Wait> LoadDataLater()
    {
        yield return Wait.Seconds(0);
        // A screen released during the wait is Closing by now; going on would load its data and
        // turn it back to Ready.
        if (objectState != EnumObjectState.Loading)
            yield break;

        OnLoadData();
        mObjectState = EnumObjectState.Ready;
    }

    /// <summary>
    /// Jumps to the given X, keeps Y, and glides to 0: LeftToSlide starts at -960 and arrives after
    /// 0.2 seconds. The panel therefore ends at 0 whatever X its template had.
    /// </summary>
    private void SlideFromX(float x)
    {
        mCachedRectTransform.AnchoredPosition = mCachedRectTransform.AnchoredPosition with { X = x };
        mCachedRectTransform.TweenAnchoredX(0, OpeningSeconds);
    }

    private void SlideFromY(float y)
    {
        mCachedRectTransform.AnchoredPosition = mCachedRectTransform.AnchoredPosition with { Y = y };
        mCachedRectTransform.TweenAnchoredY(0, OpeningSeconds);
    }
}

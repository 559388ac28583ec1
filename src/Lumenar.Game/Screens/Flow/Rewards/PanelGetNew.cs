namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>The reward window: a list of reward entries or a model showcase. It only shows; its callers grant.</summary>
public sealed class PanelGetNew : MenuComponent
{
    public const int StageUpHeadline = 0, GainedHeadline = 1;
    public const string EntryTemplate = "UI/Item/Item";

    /// <summary>The parent of the list's entries, and the whole list block.</summary>
    public Node itemFa = null!, itemTF = null!;
    public DisplayItem DisplayItem = null!;

    /// <summary>The headlines, and the effect that leads up to each.</summary>
    public Node[] objUpTips = [], objEffect = [];
    public Sound? bornAudioClip;

    /// <summary>One of the kinds of <see cref="Progression.Showcase.DisplayItem"/>.</summary>
    public int kind;

    /// <summary>Runs when the window is confirmed.</summary>
    public Action? action;
    public int tipIndex;

    private const float HeadlineDelay = 1;

    protected override Action BackAction => OnClickSure;

    /// <summary>Showcases the current hero or pet.</summary>
    public void Init(int kind, Action? action = null, int tipIndex = StageUpHeadline)
    {
        DisplayItem.Init(kind);
        BeginShowcase(kind, action, tipIndex);
    }

    public void Init(int kind, Action? action, int tipIndex, int index)
    {
        DisplayItem.Init(kind, index);
        BeginShowcase(kind, action, tipIndex);
    }

    public void InitGetNewObj(itemGet[] itemGets)
    {
        itemTF.Active = true;
        objUpTips[GainedHeadline].Active = true;
        foreach (itemGet line in itemGets)
        {
            Node entry = Assets.Template(EntryTemplate)!.Create(itemFa);
            entry.LocalScale = new Vector3(1, 1, 0);
            Tool.SetLocalPositionZ(entry, 0);
            entry.Get<Item>()!.SetInit(line.itemEnum, line.cnt);
        }
    }

    /// <summary>The template binds its confirm button to this.</summary>
    public void OnClickSure()
    {
        action?.Invoke();
        itemTF.Active = false;
        objUpTips[GainedHeadline].Active = false;
        Ui.CloseUI(EnumUIType.PanelGetNew);
    }

    private void BeginShowcase(int shownKind, Action? onConfirmed, int headline)
    {
        kind = shownKind;
        action = onConfirmed;
        tipIndex = headline;
        Run(Then());
    }

    private IEnumerable<Wait> Then()
    {
        objEffect[tipIndex].Replay();
        yield return Wait.RealSeconds(HeadlineDelay);
        objUpTips.ShowOnly(tipIndex);
        objEffect[tipIndex].Active = false;
    }
}

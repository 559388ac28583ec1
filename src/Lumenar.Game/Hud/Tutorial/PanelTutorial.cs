namespace Lumenar.Game.Hud.Tutorial;

/// <summary>Darkens the screen, lifts one control above the dark and points at it. That control's own handler ends the step.</summary>
public sealed class PanelTutorial : Component
{
    /// <summary>The dark background, with a <see cref="UiImage"/>; a direct child of the overlay.</summary>
    public Node bgRTF = null!;
    public Node handParentRTF = null!;
    public DoScale? handDoScale;
    public DoMoveRect? handDoMoveRectUp;
    public DoMoveRect? handDoMoveRectDown;
    public Node? upfinger;
    public Node? downfinger;
    public UiText explainText = null!;
    public Node explainTF = null!;

    /// <summary>The mascot beside the text.</summary>
    public Node birdObj = null!;

    /// <summary>The places of the explanation, by <see cref="ExplainEnum"/>.</summary>
    public Vector3[] explainPos = new Vector3[3];

    /// <summary>One row for every step that a screen can start. A step without a row locks the game.</summary>
    public List<TeachStage> teachStages = [];

    public Node thisTF = null!;
    public bool isTeaching;
    public TeachStage? curTeachStage;
    public int sortingOrder;

    public enum ExplainEnum
    {
        Top,
        Middle,
        Bottom,
    }

    public enum HandEnum
    {
        Click,
        Drag,
    }

    /// <summary>The overlay, while it is open.</summary>
    public static PanelTutorial? Open => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);

    public TeachStep? CurrentStep => curTeachStage?._teachStep;

    public static void SetSortingOrder(Node targetTF, int sortingOrder)
    {
        foreach (var visual in targetTF.AllInChildren<Visual>(inactive: true))
            visual.SortingOrder = sortingOrder;
    }

    public static int GetSortingOrder(Node targetTF)
    {
        if (targetTF.InChildren<Visual>(inactive: true) is { } visual)
            return visual.SortingOrder;

        Log.Error("引导教程不需要设置sortingorder,你设置了也没用");
        return -1;
    }

    public void SetStartTeach(TeachStep teachMove)
    {
        PutBack();
        curTeachStage = teachStages.Find(stage => stage.teachEnum == teachMove.teachEnum);
        if (curTeachStage == null)
        {
            Log.Error("not found teachStage,teachEnum is " + teachMove.teachEnum);
            return;
        }

        isTeaching = true;
        curTeachStage._teachStep = teachMove;
        Lift(teachMove);
        Explain(curTeachStage, teachMove.TeachTF);
    }

    /// <summary>A step without the mascot.</summary>
    public void ShowTip(TeachStep teachMove)
    {
        birdObj.Active = false;
        SetStartTeach(teachMove);
    }

    public void SetEndTeach()
    {
        if (curTeachStage == null)
            return;

        PutBack();
        birdObj.Active = true;
        UIManager.mInstance.CloseUI(EnumUIType.PanelTutorial);
    }

    protected override void OnCreated()
    {
        thisTF = Node;
        sortingOrder = Get<UiCanvas>()?.SortingOrder ?? 0;
    }

    protected override void OnEnabled() => handParentRTF.Active = false;

    private void Lift(TeachStep step)
    {
        step.TeachTF.SetParent(thisTF);
        step.TeachTF.SiblingIndex = bgRTF.SiblingIndex + 1;
        if (!step.setSortingOrder)
            return;

        step.oriSortingOrder = GetSortingOrder(step.TeachTF);
        SetSortingOrder(step.TeachTF, sortingOrder + 1);
    }

    private void Explain(TeachStage stage, Node control)
    {
        var target = stage.isNeedSetPos ? control.ToWorld(stage.pos) : control.Position;
        handParentRTF.Position = target.WithZ(handParentRTF.Position.Z);
        handParentRTF.Active = true;

        explainTF.Active = !stage.isHideexplainTF;
        explainText.Text = stage.explainString;
        explainTF.LocalPosition = explainPos[(int)stage._explainEnum];
        if (stage.isPause)
            TimeScale.SetPause(true);

        SoundManager.self.SetTeachAudioPlay(stage.audioClip);
        if (stage.isBgTransparent && bgRTF.Get<UiImage>() is { } background)
            background.Color = background.Color.WithAlpha(0);
    }

    private void PutBack()
    {
        if (curTeachStage is not { _teachStep: { } step } stage)
            return;

        isTeaching = false;
        curTeachStage = null;
        if (stage.isPause)
            TimeScale.SetPause(false);

        // When its screen has closed, the control goes with the overlay.
        if (!step.OriginalParentTF.Exists())
            return;

        step.TeachTF.SetParent(step.OriginalParentTF);
        step.TeachTF.LocalScale = Vector3.One;
        step.TeachTF.SiblingIndex = step.OriginalTopTF == null ? 0 : step.OriginalTopTF.SiblingIndex + 1;
        if (step.setSortingOrder)
            SetSortingOrder(step.TeachTF, step.oriSortingOrder);
    }

    /// <summary>What the overlay shows for one step.</summary>
    public sealed class TeachStage
    {
        public TeachEnum teachEnum;
        public string explainString = "";
        public ExplainEnum _explainEnum;
        public bool isPause;
        public bool isHideexplainTF;

        /// <summary>Points the hand at <see cref="pos"/> in the control's space instead of at its origin.</summary>
        public bool isNeedSetPos;
        public Vector3 pos;
        public Sound? audioClip;
        public bool isBgTransparent;

        public TeachStep? _teachStep;
    }
}

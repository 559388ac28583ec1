/*
 * Handles one timed button from its appearance to a tap or a timeout. SetInit starts the timeout,
 * a tap is recorded in the list shared through GamePanel, and the last tap needed moves the event
 * on. In the tutorial there is no timeout, so the button waits for its tap.
 */
namespace Lumenar.Game.Hud.Qte;

/// <summary>One timed button of a quick-time event. Missing it fails the event.</summary>
public sealed class ButtonQTE : Component
{
    public UiButton btnQTE = null!;
    public Node effectQte = null!;

    /// <summary>Real seconds that the hit effect shows.</summary>
    public float effectTime;

    /// <summary>The countdown ring; it should run in real time.</summary>
    public AnimationMachine circleAnimator = null!;

    public int id;
    public float startTime;
    public float continueTime;
    public bool isClick;

    private static GamePanel Panel => UIManager.mInstance.panelGame;

    public void SetInit(int id, float startTime, float continueTime)
    {
        this.id = id;
        this.startTime = startTime;
        this.continueTime = continueTime;
        // The tutorial ring leaves real time and no timer is started, so Disappear cannot fail a
        // lesson.
        if (GamePanel.IsTutorialQte)
            circleAnimator.RealTime = false;
        else
            Tool.SetCoroutine(this, Disappear, continueTime, true);
    }

    public void Disappear()
    {
        // The timer is not cancelled by a tap, so a late call has to be ignored here.
        if (!Node.ActiveInHierarchy || isClick)
            return;

        Panel.QTEFail();
        Node.Active = false;
    }

    public void OnClickQTE()
    {
        foreach (var record in GamePanel.currentButton)
            record.hadClick |= record.id == id;

        // Counted after the record is marked, so this tap is included.
        int tapped = GamePanel.currentButton.Count(record => record.hadClick);
        if (GamePanel.IsTutorialQte)
        {
            DataManager.Instance.SetEndTeach();
            if (tapped == 1)
                Panel.SetQteBtn1();
        }

        effectQte.Active = true;
        btnQTE.Node.Active = false;
        Tool.SetCoroutine(this, () => Node.Active = false, effectTime, true);
        // The goal is the whole schedule, not the buttons shown so far: with 4 rows, tapping the
        // only 2 visible ones does not finish the phase.
        if (tapped == (GamePanel.IsTutorialQte ? GamePanel.TutorialQteButtons : Panel.qteButtonTime.Length))
            Panel.BeforeSetQte();

        isClick = true;
    }

    protected override void OnEnabled()
    {
        // Undoes what the last tap left, so the same node can be shown again.
        btnQTE.Node.Active = true;
        effectQte.Active = false;
        isClick = false;
    }

    protected override void OnStart() =>
        EventTriggerListener.Get(btnQTE.Node).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickQTE());
}

/*
 * Plays a dialogue in real time while the game is paused and the camera blurred. Init loads the
 * dialogue and shows its first line, OnUpdate counts each line down and moves to the next, and
 * SetDialogueEnd lifts the pause and the blur. What follows the end depends on the path given to
 * Init.
 */
namespace Lumenar.Game.Hud.Story;

/// <summary>Plays a story dialogue over the paused battle, one line and portrait at a time.</summary>
public sealed class PanelJuqing : Component
{
    public UiButton btnSkip = null!;
    public UiButton btnNext = null!;

    /// <summary>The portrait area.</summary>
    public Node RoleTf = null!;

    /// <summary>One portrait for each <see cref="DialogRole"/>.</summary>
    public Node[] RoleImage = [];
    public UiText textDialog = null!;

    public StroyDialog? stroyDialog;
    public int dialogIndex;
    public float dialogueStayTm;
    public bool isDialogueOver;
    public bool isCanShowDialogue;
    public DialogPath curPath;

    private static UIManager Ui => UIManager.mInstance;

    public void Init(int chapterI, DialogPath dialogPath)
    {
        textDialog.Text = "";
        curPath = dialogPath;
        stroyDialog = StoryDialogMgr.self.beShowDialog(chapterI, dialogPath);
        // Without a dialogue nothing is paused and isCanShowDialogue is not set, so no line is
        // played.
        if (stroyDialog == null)
            return;

        TimeScale.SetPause(true);
        CameraManager.Instance.ShowCameraBlur(true);
        dialogIndex = 0;
        // The first line is read without a check, so a dialogue needs at least one.
        ShowLine(stroyDialog.dialogList[0]);
        isCanShowDialogue = true;
        stroyDialog.beShow = true;
    }

    public void OnClickSkip() => SetDialogueEnd();

    /// <summary>
    /// Only clears the remaining time; the next OnUpdate then advances as if the line had run out.
    /// </summary>
    public void OnClickNext() => dialogueStayTm = 0;

    public void SetDialogueEnd()
    {
        // Stops OnUpdate from advancing the dialogue and ending it a second time.
        isDialogueOver = true;
        Ui.CloseUI(EnumUIType.PanelJuqing);
        TimeScale.SetPause(false);
        CameraManager.Instance.ShowCameraBlur(false);
        switch (curPath)
        {
            case DialogPath.Path_ChapterStart:
                RestoreHud();
                PanelChangeMode.OpenIfUnchosen();
                break;
            // The HUD is not restored here, because the success screen follows.
            case DialogPath.Path_ChapterEnd:
                Ui.OpenUI(EnumUIType.PanelSuccess);
                SoundManager.self.SetPlayBgAC(false);
                break;

            // A cutscene brings the HUD back itself when it ends.
            case DialogPath.Path_ChapterMiddle when !LevelManger.Instance.cinemaMgrPlaying.Exists():
                RestoreHud();
                break;
        }
    }

    protected override void OnCreated()
    {
        EventTriggerListener.Get(btnSkip.Node).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickSkip());
        EventTriggerListener.Get(btnNext.Node).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickNext());
    }

    protected override void OnUpdate()
    {
        if (!isCanShowDialogue || isDialogueOver)
            return;

        // Real time is needed because the game is paused during the dialogue.
        dialogueStayTm -= Time.RealDelta;
        if (dialogueStayTm > 0)
            return;

        dialogIndex++;
        // Past the last line the lookup finds nothing and the dialogue ends: with 3 lines, that is
        // at index 3.
        if (stroyDialog?.dialogList.ElementAtOrDefault(dialogIndex) is { } line)
            ShowLine(line);
        else
            SetDialogueEnd();
    }

    /// <summary>
    /// Does nothing when the HUD is not open.
    /// </summary>
    private static void RestoreHud() => Ui.GetUI<GamePanel>(EnumUIType.GamePanel)?.HideAllUI(false);

    /// <summary>
    /// Sets the time along with the text and portrait, so each line starts with its own full delay.
    /// </summary>
    private void ShowLine(DialogDetails line)
    {
        dialogueStayTm = line.delaytime;
        textDialog.Text = line.dialogTx;
        RoleImage.ShowOnly((int)line.roleType);
    }
}

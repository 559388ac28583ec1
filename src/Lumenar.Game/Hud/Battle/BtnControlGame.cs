/*
 * Binds most buttons at start to one handler, OnButtonClick, which finds the button by comparing
 * nodes and forwards to the panel; buttons in arrays also carry their index as the bound argument.
 * The attack button takes another path: press and release set isEnterAttack and time, and the
 * update repeats the attack once the hold has lasted long enough. Buttons that saved progress has
 * not unlocked are hidden at start, after the binding.
 */
namespace Lumenar.Game.Hud.Battle;

/// <summary>Wires the HUD's buttons to <see cref="GamePanel"/>, and turns a held attack button into repeated attacks.</summary>
public sealed class BtnControlGame : Component
{
    public GamePanel gamePanel = null!;

    /// <summary>Switches between the two move pads.</summary>
    public UiButton btnAutomatic = null!;
    public UiButton btnJump = null!;

    /// <summary>The template binds press to <see cref="OnClickButtonEnter"/> and release to <see cref="OnClickButtonUp"/>.</summary>
    public UiButton btnAttack = null!;
    public UiButton btnKO = null!;
    public UiButton btnPause = null!;

    /// <summary>The template binds it to <see cref="GamePanel.OnClickPauseContinue"/>.</summary>
    public UiButton btnPauseContinue = null!;
    public UiButton btnPauseExit = null!;
    public UiButton btnPauseClose = null!;
    public UiButton btnExitGiveUp = null!;
    public UiButton btnExitSure = null!;
    public UiButton btnRevive = null!;

    /// <summary>A click on it skips the timed buttons, so keep it hidden.</summary>
    public UiButton btnQte = null!;

    /// <summary>The tap area of the quick-time event.</summary>
    public UiButton btnSky = null!;
    public UiButton btnUpgrade = null!;
    public UiButton btnReviveVideo = null!;
    public UiButton[] btnSkill = [];
    public UiButton[] btnBuff = [];
    public UiButton[] btnSwitch = [];

    /// <summary>Buttons that grow while they are pressed.</summary>
    public UiButton[] btnEnlarge = [];

    /// <summary>The real time of the last attack press.</summary>
    public float time;
    /// <summary>
    /// True from press to release. GamePanel.AllPressUp also ends a hold, by way of
    /// OnClickButtonUp.
    /// </summary>
    public bool isEnterAttack;

    private const float HoldSeconds = 0.2f;
    private const float EnlargedScale = 1.2f;
    private const int SwitchHiddenInTutorial = 2;

    private static DataManager Save => DataManager.Instance;

    /// <summary>
    /// Uses real time, so a pause or slow motion does not change what counts as long: a press at
    /// 10.0 is long once the clock passes 10.2. It stays true after the release, so OnUpdate has to
    /// test isEnterAttack as well.
    /// </summary>
    private bool IsLongPress => Time.RealNow - time > HoldSeconds;

    public void OnClickButtonEnter()
    {
        // Recorded before the hero check, so a hold that begins without a hero starts attacking
        // once one exists.
        isEnterAttack = true;
        time = Time.RealNow;
        var hero = Player.Instance;
        if (!hero.Exists())
            return;

        hero.QuickClick();
        hero.SetAttack();
        // The saved flag lets only the first press while bitten end the lesson. It is set before
        // FinishStruggleLesson, which writes the save. The swallow lesson below works the same way
        // with its own flag.
        if (!Save.isBeBite && hero.stateType == PlayerStateType.BeBitten)
        {
            Save.isBeBite = true;
            FinishStruggleLesson();
        }

        if (!Save.isBeSwallow && hero.stateType == PlayerStateType.Bind)
        {
            Save.isBeSwallow = true;
            FinishStruggleLesson();
        }
    }

    public void OnClickButtonUp()
    {
        isEnterAttack = false;

        // A quick tap keeps its buffered follow-up; letting go of a long press should stop the combo.
        if (IsLongPress && Player.Instance.Exists())
            Player.Instance.willAttack = false;
    }

    public void Enlarge(int i) => btnEnlarge[i].Node.LocalScale = new Vector3(EnlargedScale, EnlargedScale, 1);

    /// <summary>
    /// Resets every button, so the caller need not know which one was enlarged.
    /// </summary>
    public void ReturnSizeAll()
    {
        foreach (var button in btnEnlarge)
            button.Node.LocalScale = Vector3.One;
    }

    public void OnButtonClick(Node go, object? _args, object[]? _params)
    {
        // Buttons bound singly pass no argument and get index 0. That cannot mistake them for the
        // first skill or buff, because the node must match too.
        int index = _params is [int first, ..] ? first : 0;
        // The null test matters for the array lookups: ElementAtOrDefault gives null when the
        // index of a button in a longer array runs past the end of a shorter one.
        bool Is(UiButton? button) => button != null && button.Node == go;

        if (Is(btnAutomatic))
            gamePanel.OnClickSwitchPad();
        else if (Is(btnJump))
            gamePanel.OnClickJump();
        else if (Is(btnKO))
            gamePanel.OnClickKO(true);
        else if (Is(btnPause))
            gamePanel.OnClickPause();
        else if (Is(btnSwitch.ElementAtOrDefault(index)))
            return;
        else if (Is(btnSkill.ElementAtOrDefault(index)))
            gamePanel.OnClickSkill(index);
        else if (Is(btnBuff.ElementAtOrDefault(index)))
            gamePanel.OnClickBuff(index);
        else if (Is(btnPauseExit))
            gamePanel.OnClickPauseExit();
        else if (Is(btnPauseClose))
            gamePanel.OnClickPauseContinue();
        else if (Is(btnExitGiveUp))
            gamePanel.OnClickExitGiveUp();
        else if (Is(btnExitSure))
            gamePanel.OnClickExitSure();
        else if (Is(btnRevive))
            gamePanel.OnClickRevive();
        else if (Is(btnQte))
            gamePanel.SetQte();
        else if (Is(btnSky))
            gamePanel.OnClickSky((PointerEvent)_args!);
        else if (Is(btnUpgrade))
            gamePanel.OnClickUpgrade();
        else if (Is(btnReviveVideo))
            gamePanel.ReviveVideo();
    }

    protected override void OnStart()
    {
        // btnAttack and btnPauseContinue are left out because the template already binds them.
        UiButton[] clicked =
        [
            btnAutomatic, btnJump, btnKO, btnPause, btnPauseExit, btnPauseClose,
            btnExitGiveUp, btnExitSure, btnRevive, btnUpgrade, btnReviveVideo, btnQte,
        ];
        foreach (var button in clicked)
            Bind(button, EnumTouchEventType.OnClick);

        Bind(btnSky, EnumTouchEventType.OnDown);
        BindEach(btnSkill, EnumTouchEventType.OnClick);
        // Buffs react to the press, since their tooltip shows while the finger is down and
        // GamePanel.UpdateBuffTooltips hides it on release. A click would come too late.
        BindEach(btnBuff, EnumTouchEventType.OnDown);
        BindEach(btnSwitch, EnumTouchEventType.OnClick);
        HideLockedButtons();
    }

    protected override void OnUpdate()
    {
        // The press itself has already attacked once in OnClickButtonEnter; this repeats the
        // request on each update after the hold time, until the release.
        if (isEnterAttack && IsLongPress && Player.Instance.Exists())
            Player.Instance.SetAttack();
    }

    private static void FinishStruggleLesson()
    {
        Save.SetEndTeach();
        Save.SetSaveData();
    }

    private void Bind(UiButton button, EnumTouchEventType touch, params object[] arguments) =>
        EventTriggerListener.Get(button.Node).SetEventHandle(touch, OnButtonClick, arguments);

    private void BindEach(UiButton[] buttons, EnumTouchEventType touch)
    {
        // The position in the array becomes the index that OnButtonClick passes to OnClickSkill or
        // OnClickBuff, so reordering an array changes what its buttons do.
        for (int i = 0; i < buttons.Length; i++)
            Bind(buttons[i], touch, i);
    }

    /// <summary>
    /// Runs once, from OnStart, and only hides. A level or chapter that changes later does not
    /// bring a button back from here.
    /// </summary>
    private void HideLockedButtons()
    {
        if (Save.savePassChapterI < 0)
            btnSkill[0].Node.Active = false;

        if (Save._savePlayers[Save.curPlayerI].level <= GamePanel.LastLevelWithOneSkill)
            btnSkill[GamePanel.SecondSkill].Node.Active = false;

        if (Save.selectChapterI < 0)
        {
            btnPause.Node.Active = false;
            btnSwitch[SwitchHiddenInTutorial].Node.Active = false;
        }
    }
}

/*
 * Runs the battle HUD from opening to closing. Enabling it registers the back handler, and the
 * start step sets the first visibility of its parts, opens the story or the pad chooser, and
 * clears the per-run values kept in the shared DataManager. Each frame then refreshes the widgets
 * for as long as the hero exists. Disabling ends the tutorial step, the pauses, the back handlers
 * and the camera depth that the HUD may have left behind.
 */
namespace Lumenar.Game.Hud.Battle;

/// <summary>The battle HUD, one per battle. This file holds its life cycle; each of its jobs has a file of its own.</summary>
public sealed partial class GamePanel : Component
{
    /// <summary>The groups that hiding the whole HUD hides. Restoring shows them all, so they must be plain wrappers.</summary>
    public Node[] AllUI = [];

    private const float NormalCameraDepth = 2;
    private const float AboveQteCamerasDepth = 10;
    private const float AboveAllCamerasDepth = 20;
    private const int ChapterThatUnlocksKO = 2;

    private BtnControlGame? buttons;

    /// <summary>
    /// This shortcut and those below look their target up on each access, so a changed singleton,
    /// chapter or hero is seen at once.
    /// </summary>
    private static DataManager Save => DataManager.Instance;

    private static LevelManger Level => LevelManger.Instance;

    private static UIManager Ui => UIManager.mInstance;

    private static SoundManager Sounds => SoundManager.self;

    private static Player Fighter => Player.Instance;

    private static GameState State => GameManager.Instance.gamestate;

    private static LevelInfor? Chapter => Level.CurrentChapter;

    private static int HeroLevel => Save._savePlayers[Save.curPlayerI].level;

    /// <summary>
    /// Searched for on first use and then kept. The search includes inactive nodes, so it also
    /// works while the HUD is hidden.
    /// </summary>
    private BtnControlGame Buttons => buttons ??= Node.InChildren<BtnControlGame>(inactive: true)!;

    public void HideAllUI(bool isHideAll)
    {
        if (isHideAll)
            AllPressUp();

        // Groups that have been destroyed are skipped, so the array may outlive some of its nodes.
        AllUI.Where(group => group.Exists()).ShowAll(!isHideAll);
    }

    protected override void OnEnabled()
    {
        // Belongs here rather than in OnStart because it must be renewed each time the HUD is
        // enabled.
        petStayTime = petLevelStarTime;
        Ui.PushBack(OnClickPause);
    }

    protected override void OnStart()
    {
        SetUpWatch();
        if (Save.selectChapterI < 0)
            Buttons.btnPause.Node.Active = false;

        OpenStoryOrChooser();
        goMonstHp.Active = false;
        isRevive = false;
        tfPause.Active = false;
        tfExit.Active = false;

        // On a racing stage the HUD is up before the hero.
        if (Fighter.Exists())
            UpdateStatus();

        Sounds.PlayBgAudioClip();

        normalAlarm.Active = false;
        bossAlarm.Active = false;
        Run(ShowGoalBanner());
        ShowChosenPad();
        ResetRunValues();

        UpdateDisplay();
        if (!Save.isPlaySkill2[Save.curPlayerI])
            objSkill[SecondSkill].Active = false;

        // With 1 chapter passed the node is hidden; with 2 it keeps the state it had, unless the
        // hero is riding.
        if (Save.savePassChapterI < ChapterThatUnlocksKO || IsRiding)
            gObjKO.Active = false;
    }

    protected override void OnUpdate()
    {
        // The HUD outlives the hero by a few frames when the player leaves the level.
        if (!Fighter.Exists())
            return;

        FollowGameMode();
        UpdateSecondSkillUnlock();
        CountCooldownsDown();
        UpdateStatus();
        CheckQteAttack();
        UdateQTERun();
        GreyOutDeadPet();
        UpdateCooldownFills();
        UpdateLowHpFlash();
        UpdateEnergyBar();
        UpdateBuffTooltips();
        UpdateGoArrow();
        UpdateWatch();
        UpdateReviveBtn();
        StartDeferredSteps();
    }

    protected override void OnDisabled()
    {
        EndOwnTutorialStep();
        ReleaseAllPauses();
        Ui.PopBack(OnClickPauseContinue);
        // Undoes the push in OnEnabled. The continue handler is popped before it, so neither
        // outlives the HUD.
        Ui.PopBack(OnClickPause);
        // The depth is set on the camera of UIStart, which is not part of this panel, so it has to
        // be put back here.
        SetCameraDepth(NormalCameraDepth);
    }

    private static void SetCameraDepth(float depth)
    {
        if (UIStart.instance.Exists())
            UIStart.instance.UICamera.Depth = depth;
    }

    private static void ResetRunValues()
    {
        // These values live in the save manager and not in the HUD, so without the reset they
        // would carry over from the previous battle.
        Save.curReviveNum = 0;
        Save.gameStartTm = Time.Now;
        Save.coinsGetInGame = 0;
        Save.isFirstHurt = true;
        Save.isFirstQte = true;
    }

    private void OpenStoryOrChooser()
    {
        // A null dialogue means that there is no story to show. The HUD is hidden only when there
        // is one, and the end of that story then restores the HUD and opens the chooser, so both
        // branches lead to the pad choice.
        bool hasStory = StoryDialogMgr.self.beShowDialog(Save.selectChapterI, DialogPath.Path_ChapterStart) != null;
        HideAllUI(hasStory);
        if (hasStory)
        {
            Ui.Open<PanelJuqing>(EnumUIType.PanelJuqing)!.Init(Save.selectChapterI, DialogPath.Path_ChapterStart);
        }
        else
        {
            PanelChangeMode.OpenIfUnchosen();
        }
    }
}

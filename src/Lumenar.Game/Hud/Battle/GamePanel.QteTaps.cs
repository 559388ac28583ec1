namespace Lumenar.Game.Hud.Battle;

// The second phase of a boss's quick-time event: every tap is a hit, and fast tapping speeds the hero up.
public sealed partial class GamePanel
{
    /// <summary>The tap area: full screen, with its anchor and pivot at the bottom-left.</summary>
    public UiNode rtSky = null!;

    /// <summary>Tap effects: the first for most heroes, the next two for heroes 2 and 3.</summary>
    public Node[] effectClick = [];
    public Node qteClickTip = null!;
    public Node gObjSpeedLine = null!;
    public Damage damage = null!;

    /// <summary>The length of the tap phase, in seconds.</summary>
    public float QTETime;

    /// <summary>Real seconds from the start of the tap phase until taps are taken.</summary>
    public float QTEDelayCountTime;

    /// <summary>How much the hero's animation speed falls in a second.</summary>
    public float reduce;

    /// <summary>The bands of tapping speed, the slowest first.</summary>
    public ShouGan[] shouGans = [];

    public bool beQTE;
    public float curQTETm;
    public int clickNum;
    public float lastClickTm;
    public float lastClickScreenTm;

    private const float TapWindowSeconds = 1;
    private const float HintAfterIdleSeconds = 2;
    private const float EarliestHint = 3;

    private Routine? pendingQteStep;

    /// <summary>Starts the tap phase.</summary>
    public void SetQte()
    {
        if (beQTE)
            return;

        ReleasePause();
        curQTETm = 0;
        beQTE = true;
        lastClickTm = Time.Now;
        ShowQtePanel(false);
        SetCameraDepth(AboveQteCamerasDepth);
        HideAllUI(true);
        if (Fighter.Exists())
            Fighter.SetQTEStart(true);

        DebugUtil.Info("开始QTE");
        gObjSpeedLine.Active = true;
        pendingQteStep = Run(AfterRealSeconds(QTEDelayCountTime, ShowTapArea));
    }

    public void OnClickSky(PointerEvent tap)
    {
        var point = new Vector3(tap.Position / UiCanvas.PixelsPerUnit - rtSky.AnchoredPosition, 0);
        var effect = effectClick[ChooseTapEffect()];
        effectClick.ShowAll(false);
        effect.LocalPosition = point;
        effect.Active = true;
        damage.Node.LocalPosition = point;
        if (!beQTE)
            return;

        if (Save.savePassChapterI <= 0)
            Save.SetEndTeach();

        clickNum++;
        Fighter.SetAttackQTEBoss();
        lastClickScreenTm = Time.Now;
    }

    public void CheckQteAttack()
    {
        if (!beQTE)
            return;

        Fighter.SetQTEAniSpeed(-reduce * Time.Delta, true);
        if (Time.Now - lastClickTm < TapWindowSeconds)
            return;

        lastClickTm = Time.Now;
        Fighter.SetQTEAniSpeed(GetSpeedAdd(), false);
        clickNum = 0;
    }

    public float GetSpeedAdd()
    {
        for (int i = 0; i < shouGans.Length; i++)
        {
            if (clickNum >= shouGans[i].clickNum && (i == shouGans.Length - 1 || clickNum < shouGans[i + 1].clickNum))
                return shouGans[i].addSpeed;
        }

        return 0;
    }

    public void UdateQTERun()
    {
        if (!beQTE)
            return;

        curQTETm += Time.Delta;
        if (curQTETm >= QTETime)
            SetQTEEnd();

        CheckClickScreen();
    }

    public void CheckClickScreen() => qteClickTip.Active =
        Time.Now - lastClickScreenTm >= HintAfterIdleSeconds && curQTETm >= EarliestHint && !Ui.IsOpen(EnumUIType.PanelTutorial);

    public void SetQTEEnd()
    {
        pendingQteStep?.Stop();
        if (PanelTutorial.Open?.CurrentStep == turorialQteAttack)
            Save.SetEndTeach();

        curQTETm = 0;
        beQTE = false;
        if (Fighter.Exists())
            Fighter.SetQTEStart(false);

        SetCameraDepth(NormalCameraDepth);
        DebugUtil.Info("结束QTE");
        rtSky.Active = false;

        // Left switched on, the last tap would show again when the next tap phase opens.
        effectClick.ShowAll(false);
        damage.Node.Active = false;
        gObjSpeedLine.Active = false;
        qteClickTip.Active = false;
    }

    private static int ChooseTapEffect()
    {
        if (Save.curPlayerI is not (2 or 3))
            return 0;

        return Rng.Value > 0.5f ? 1 : 2;
    }

    private static IEnumerable<Wait> AfterRealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void ShowTapArea()
    {
        rtSky.Active = true;
        if (!IsTutorialQte)
            return;

        Save.isFirstQte = false;
        Save.SetStartTeach(turorialQteAttack);
    }

    /// <summary>One band of tapping speed.</summary>
    public sealed class ShouGan
    {
        /// <summary>The fewest taps a second that fall into this band.</summary>
        public int clickNum;

        /// <summary>The hero's animation speed after such a second.</summary>
        public float addSpeed;
    }
}

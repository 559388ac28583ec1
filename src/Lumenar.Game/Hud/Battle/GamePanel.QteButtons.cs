namespace Lumenar.Game.Hud.Battle;

// The first phase of a boss's quick-time event: timed buttons, in real time, over the paused fight.
public sealed partial class GamePanel
{
    public const int TutorialQteButtons = 2;

    /// <summary>The panel of the button phase, which holds <see cref="tfQteArea"/>.</summary>
    public Node btnQte = null!;
    public UiNode tfQteArea = null!;
    public Node qteTips = null!;

    /// <summary>Groups hidden during the button phase.</summary>
    public Node[] otherButton = [];

    /// <summary>The notice of a failure. It has to hide itself.</summary>
    public Node qteFalseRect = null!;
    public QTEButtonTime[] qteButtonTime = [];

    public bool isQteFail;

    private const float TapPhaseDelay = 0.6f;

    private static readonly PerWorld<List<CurrentButton>> placedButtons = new(() => []);

    private bool secondLessonIsDue;

    /// <summary>The buttons shown so far in this button phase.</summary>
    public static ref List<CurrentButton> currentButton => ref placedButtons.Value;

    /// <summary>The guided version: two buttons and no time limit.</summary>
    public static bool IsTutorialQte => Save.savePassChapterI < 0 && Save.isFirstQte;

    /// <summary>Starts the button phase, or ends the tap phase.</summary>
    public void SetQte(bool isStart)
    {
        mBloodBar.imgMiddle.Node.Active = false;
        AllPressUp();
        if (!isStart)
        {
            SetQTEEnd();
            return;
        }

        foreach (var leftOver in tfQteArea.AllInChildren<ButtonQTE>(inactive: true))
            leftOver.Node.Destroy();

        isQteFail = false;
        HoldPause();
        SetCameraDepth(AboveAllCamerasDepth);
        ShowQtePanel(true);
        Run(ChangeButton());
    }

    public void QTEFail()
    {
        ReleasePause();
        ShowQtePanel(false);
        qteFalseRect.Active = true;
        isQteFail = true;

        // An offer left open would block the boss's later ones.
        if (Player.Instance.Exists())
            Player.Instance.CurQTEs.CurQTEBoss?.SetQteOver();

        // A missed finisher owes the pet form back as a played one does; a debt left standing would be paid after a later one.
        var scene = SceneManager.Instance;
        if (!scene.Exists() || !scene.isMustRecoverToPet)
            return;

        scene.isMustRecoverToPet = false;
        SetChangePlayer(false);
    }

    public void BeforeSetQte() => pendingQteStep = Run(AfterRealSeconds(TapPhaseDelay, SetQte));

    /// <summary>Starts the lesson of the second button, as soon as that button exists.</summary>
    public void SetQteBtn1()
    {
        secondLessonIsDue = currentButton.Count < TutorialQteButtons;
        if (!secondLessonIsDue)
            Save.SetStartTeach(tutorialQteBtn1);
    }

    public IEnumerable<Wait> ChangeButton()
    {
        currentButton = [];
        for (int i = 0; i < qteButtonTime.Length; i++)
            qteButtonTime[i].id = i;

        var waiting = qteButtonTime.OrderBy(row => row.StartTime).Take(IsTutorialQte ? TutorialQteButtons : qteButtonTime.Length);
        float start = Time.RealNow;
        foreach (var row in waiting)
        {
            while (!isQteFail && Time.RealNow - start < row.StartTime)
                yield return Wait.Frame;

            if (isQteFail)
                yield break;

            PlaceButton(row);
        }
    }

    private void PlaceButton(QTEButtonTime row)
    {
        var point = QteLayout.FreePoint(tfQteArea, currentButton);
        var button = Assets.Template("UI/ButtonQTE")!.Create(tfQteArea);
        button.LocalScale = Vector3.One;
        button.LocalPosition = new Vector3(point, 0);
        button.Get<ButtonQTE>()!.SetInit(row.id, row.StartTime, row.ContinueTime);
        currentButton.Add(new CurrentButton { id = row.id, x = point.X, y = point.Y });
        if (!IsTutorialQte)
            return;

        if (currentButton.Count == 1)
        {
            tutorialQteBtn0.TeachTF = button;
            Save.SetStartTeach(tutorialQteBtn0);
            return;
        }

        tutorialQteBtn1.TeachTF = button;
        if (secondLessonIsDue)
            SetQteBtn1();
    }

    private void ShowQtePanel(bool show)
    {
        btnQte.Active = show;
        qteTips.Active = show;
        otherButton.ShowAll(!show);
    }

    private void AbandonQte()
    {
        isQteFail = true;
        btnQte.Active = false;
        pendingQteStep?.Stop();
    }
}

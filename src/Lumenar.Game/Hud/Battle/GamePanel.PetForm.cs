namespace Lumenar.Game.Hud.Battle;

// The KO button, and the timed turn of the pet form that it starts.
public sealed partial class GamePanel
{
    public UiButton btnBigLumenar = null!;
    public UiButton btnBigPet = null!;
    public UiButton btnSmallLumenar = null!;
    public UiButton btnSmallPet = null!;

    /// <summary>The word shown during the fatal skill, one for each hero.</summary>
    public Node[] effectKO = [];

    /// <summary>The length of a pet turn, in seconds.</summary>
    public float petLevelStarTime;

    /// <summary>Seconds from the start of the fatal skill to its word; above 3.5 no word shows.</summary>
    public float koWordDelayTime;

    public float petStayTime;
    public float petCurStayTime;

    /// <summary>Set by the transformation lesson: the pet turns of this battle do not run out.</summary>
    public bool isFirstChangePet;

    private const float LatestKOWord = 3.5f;
    private const float EndlessTurn = 2147483648f;

    private static bool IsRiding => Chapter is { OffersNoPetForm: true };

    public void OnClickKO(bool isConsumeDodge)
    {
        Save.SetEndTeach();
        if (!Fighter.BeCanUseFatalSkill(isConsumeDodge))
            return;

        AllPressUp();
        Fighter.SetChangeWolfMan(isConsumeDodge);
    }

    public void KOWord()
    {
        SetCameraDepth(AboveAllCamerasDepth);
        HideAllUI(true);
        if (koWordDelayTime <= LatestKOWord)
            Tool.SetCoroutine(this, () => effectKO[Save.curPlayerI].Active = true, koWordDelayTime, false);
    }

    public void HideKoWorld()
    {
        effectKO.ShowAll(false);
        SetCameraDepth(NormalCameraDepth);
        HideAllUI(false);
    }

    public void SetChangePlayer(bool isHaveChangeCD)
    {
        AllPressUp();
        if (!Fighter.isCanChangePlayer())
            return;

        Sounds.SetEffectAC(Sounds.ef_switch[Save.curPetI]);
        SetChangePlayerTail();
    }

    public void SetChangePlayerMiddle() => SetChangePlayerTail();

    public void SetChangePlayerTail()
    {
        if (SceneManager.Instance.ChangePlayerOrPet())
        {
            bool pet = Level.CurIsUsePet;
            xuetiao.Active = !pet;
            timeBar.Active = pet;
            btnBigLumenar.Node.Active = !pet;
            btnBigPet.Node.Active = pet;
            btnSmallLumenar.Node.Active = pet;
            btnSmallPet.Node.Active = !pet;

            float turn = isFirstChangePet ? EndlessTurn : petStayTime;
            petCurStayTime = pet ? turn : 0;
            UpdateDisplay();
        }

        gObjKO.Active = !Level.CurIsUsePet && !IsRiding;
    }

    public void InitChangePet() => petStayTime = petLevelStarTime;

    private void CountPetTurnDown()
    {
        if (petCurStayTime > 0)
        {
            petCurStayTime -= Time.Delta;
            return;
        }

        petCurStayTime = 0;
        if (Level.CurIsUsePet && Fighter.isCanChangePlayer())
            SetChangePlayerTail();
    }

    private void GreyOutDeadPet()
    {
        if (!Level.isPetDead)
            return;

        btnBigPet.Get<UiImage>()!.Color = Rgba.Grey;
        btnSmallPet.Get<UiImage>()!.Color = Rgba.Grey;
    }
}

using System.Globalization;

namespace Lumenar.Game.Hud.Battle;

// The name line, the health or pet-time bar, the gauge and the low-health flash.
public sealed partial class GamePanel
{
    public UiText textHeroName = null!;

    /// <summary>The hero's health bar group.</summary>
    public Node xuetiao = null!;
    public UiImage imgHp = null!;

    /// <summary>The bar that replaces the health bar while the pet form is in play.</summary>
    public Node timeBar = null!;
    public UiImage imgPetTime = null!;

    /// <summary>The marker that rides on the end of the pet-time fill.</summary>
    public Node tfPetTimeEffect = null!;
    public UiText textCountDown = null!;
    public Node gObjKO = null!;
    public UiText textKO = null!;
    public UiImage imgKO = null!;

    /// <summary>The glow of a ready KO button, one for each hero.</summary>
    public Node[] effectBtnKO = [];

    /// <summary>The red overlay. Its node also carries the <see cref="UiGroup"/> that the flashes fade.</summary>
    public UiImage imgRed = null!;

    /// <summary>The share of health, in percent, below which the screen flashes.</summary>
    public int redPercent;

    /// <summary>Alpha a second of the low-health flash.</summary>
    public int flashSpeed;

    public bool isOpenAlert;

    private const float PetBarLeft = -87.3f;
    private const float PetBarWidth = 231;
    private const float FullGauge = 100;

    private Latch<float> shownGauge;
    private Latch<(string Name, int Level)> shownName;

    // The low-health and the death flash fade the same group; running together they would cancel out and never end.
    private Routine? redFlash;

    private UiGroup RedGroup => imgRed.Get<UiGroup>()!;

    private static string HeroName(int hero) => ConfigData.Instance.roleConfigData[hero][Save._savePlayers[hero].level].name;

    private void UpdateStatus()
    {
        CountPetTurnDown();
        if (Level.CurIsUsePet)
            ShowPetTime();
        else
            imgHp.Fill = Fighter.curHp / Fighter.HP;

        ShowGauge();
        if (Level.CurIsUsePet)
        {
            int petLevel = Save._savePets[Save.curPetI].petLevel;
            ShowName(ConfigData.Instance.petConfigData[Save.curPetI][petLevel].name, petLevel);
        }
        else
        {
            ShowName(HeroName(Save.curPlayerI), HeroLevel);
        }

        if (State == GameState.Win)
        {
            goMonstHp.Active = false;
            gObjGameMap.Active = false;
        }
    }

    private void ShowPetTime()
    {
        float share = petCurStayTime / petStayTime;
        imgPetTime.Fill = share;
        tfPetTimeEffect.LocalPosition = tfPetTimeEffect.LocalPosition.WithX(imgPetTime.Fill * PetBarWidth + PetBarLeft);
        if (isFirstChangePet)
            textCountDown.Node.Active = false;
        else
            textCountDown.Text = ClockText.WithHundredths(petCurStayTime);
    }

    private void ShowGauge()
    {
        float percent = MathF.Min(Level.CurDodgeRate, FullGauge);
        if (shownGauge.Changes(percent))
            textKO.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";

        imgKO.Fill = Level.CurDodgeRate / FullGauge;
        if (Fighter.BeCanUseFatalSkill(true) && Save.isTeachChangePet)
            effectBtnKO[Save.curPlayerI].Active = true;
        else
            effectBtnKO.ShowOnly(-1);
    }

    private void ShowName(string name, int level)
    {
        if (shownName.Changes((name, level)))
            textHeroName.Text = $"{name}  {LocalizationManager.Labelled("Level", level)}";
    }

    private void UpdateLowHpFlash()
    {
        redPercent = Math.Clamp(redPercent, 0, 100);
        isOpenAlert = Fighter.curHp / Fighter.HP < redPercent / 100f;
        if (isOpenAlert && State != GameState.Failed && redFlash is not { IsDone: false })
            redFlash = Run(FlashLowHp());
    }

    private IEnumerable<Wait> FlashLowHp()
    {
        while (isOpenAlert && State != GameState.Failed)
        {
            yield return Wait.For(RedGroup.FadeTo(1, flashSpeed));
            yield return Wait.For(RedGroup.FadeTo(0, flashSpeed));
        }
    }
}

namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>The stat bars of an upgrade view: each stat now, its gain at the next level, and the stage stars.</summary>
public sealed class Prosperity : MenuComponent
{
    public const int HeroKind = 0, PetKind = 1, HallowKind = 2;

    /// <summary>Per row, the current value and the gain of the next level.</summary>
    public UiText[] textProsperity = [], textProsperityAfter = [];

    /// <summary>Per row, the bars of the current and the next level, against the value at the cap.</summary>
    public UiImage[] picFill = [], picFillAfter = [];

    /// <summary>Five stars: child 0 lit, child 1 dark, and an animation state "Light".</summary>
    public Node[] star = [];
    public int kind;

    /// <summary>Bursts of a gained star; the first belongs to the second star, as the first star is never gained.</summary>
    public Node[] enlargeStar = [];

    /// <summary>Decoration shown below the cap.</summary>
    public Node[] effectLine = [];

    /// <summary>Set before a step, so that the next redraw flashes a gained star.</summary>
    public bool isInLevelUp;

    private const int PetLevelCap = 20, LastHallow = 4, StarCount = 5;
    private const float SecondsPerStar = 0.5f;

    private readonly record struct Stat(float Value, bool IsPercent = false)
    {
        public int Shown => (int)(IsPercent ? Value * 100 : Value);
    }

    protected override void OnCreated()
    {
        isInLevelUp = false;
        if (kind == HeroKind)
            UpdataProsperity();
        else if (kind == PetKind)
            UpdataPetProsperity(Save.curPetI);
        else if (kind == HallowKind)
            UpdataHolyProsperity(LastHallow);
    }

    protected override void OnEnabled() => enlargeStar.ShowAll(false);

    public void UpdataProsperity()
    {
        var rows = ConfigData.Instance.roleConfigData[Save.curPlayerI];
        DrawRows(level => StatsOf(rows[level]), CurrentHero.level, CurrentHeroRow.levelLimit);
        DrawStars(CurrentHero.level, CurrentHero.stageI);
    }

    public void UpdataPetProsperity(int curSlectI)
    {
        var pet = Save._savePets[curSlectI];
        var rows = ConfigData.Instance.petConfigData[curSlectI];
        DrawRows(level => StatsOf(rows[level]), pet.petLevel, PetLevelCap);
        DrawStars(pet.petLevel, pet.petStageI);
    }

    public void UpdataHolyProsperity(int currentHolyIndex)
    {
        int hallowLevel = Save._saveHallows[currentHolyIndex].hallowLevel;
        var rows = ConfigData.Instance.hallowConfigData[currentHolyIndex];
        DrawRows(level => StatsOf(rows[level]), hallowLevel, rows[hallowLevel].levelLimit);
    }

    public void IfMax(bool isMax) => effectLine.ShowAll(!isMax);

    /// <summary>Lights the hero's remaining stars one after another.</summary>
    public IEnumerable<Wait> MaxStar(int beforeStageI, Action act) =>
        LightInTurn(beforeStageI, CurrentHeroRow.levelLimit / HeroUpgrade.LevelsPerStage + 1, replayBursts: true, act);

    public IEnumerable<Wait> MaxPetStar(int beforeStageI, Action act) => LightInTurn(beforeStageI, StarCount, replayBursts: false, act);

    private static Stat Percent(float value) => new(value, IsPercent: true);

    private static Stat[] StatsOf(Hero_Data row) =>
        [new(row.life), new(row.atk), Percent(row.critRate), Percent(row.critDamage), Percent(row.dodgeRate)];

    private static Stat[] StatsOf(Pet_Data row) =>
        [new(row.life), new(row.atk), Percent(row.critRate), Percent(row.critDamage), new(row.petBasic)];

    private static Stat[] StatsOf(HallowData row) =>
        [Percent(row.lifeAddPercent), Percent(row.atkAddPercent), Percent(row.critRateAddPercent), Percent(row.critDamageAddPercent)];

    private void DrawRows(Func<int, Stat[]> statsAt, int level, int cap)
    {
        Stat[] now = statsAt(level);
        Stat[] after = level == cap ? now : statsAt(level + 1);
        Stat[] max = statsAt(cap);
        for (int i = 0; i < now.Length; i++)
        {
            string unit = now[i].IsPercent ? "%" : "";
            int gain = after[i].Shown - now[i].Shown;
            textProsperity[i].Text = $"{now[i].Shown}{unit}";
            textProsperityAfter[i].Text = gain == 0 ? "" : $"+{gain}{unit}";
            picFill[i].Fill = now[i].Value / max[i].Value;
            picFillAfter[i].Fill = after[i].Value / max[i].Value;
        }

        IfMax(level == cap);
    }

    private void DrawStars(int level, int stage)
    {
        star.LightStars(stage);
        if (isInLevelUp && level % HeroUpgrade.LevelsPerStage == 0)
            FlashStar(stage - 1);
        isInLevelUp = false;
    }

    private void FlashStar(int index)
    {
        enlargeStar[index - 1].Active = true;
        star[index].Replay();
        star[index].Get<AnimationMachine>()?.Play("Light");
    }

    private IEnumerable<Wait> LightInTurn(int from, int end, bool replayBursts, Action act)
    {
        for (int i = from; i < end; i++)
        {
            star[i].LightStar(true);
            if (replayBursts)
                enlargeStar[i - 1].Active = false;
            FlashStar(i);
            yield return Wait.RealSeconds(SecondsPerStar);
        }

        act();
    }
}

namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>The rules of one level or stage step of the current hero, shared by hero select and the upgrade screen.</summary>
/// <param name="place">The screen that every spend is booked to.</param>
/// <param name="screen">Where the level-up badge appears.</param>
public sealed class HeroUpgrade(PanelType place, Node screen)
{
    public const int LevelsPerStage = 5;

    /// <summary>Makes a stage step that has been paid for.</summary>
    public required Action StageUp { get; init; }

    /// <summary>Requests the step again, with the given number of pop-ups still allowed.</summary>
    public required Action<int> Retry { get; init; }

    /// <summary>Runs after a normal step, before it is saved.</summary>
    public Action? Levelled { get; init; }

    private static DataManager Save => DataManager.Instance;
    private static DataManager.SavePlayer CurrentHero => Save._savePlayers[Save.curPlayerI];
    private static int Gold => Payment.Instance.GetItem(ItemIdEnum.JinBi);
    private static int Diamonds => Payment.Instance.GetItem(ItemIdEnum.ZuanShi);
    private static int Crystals => Payment.Instance.GetItem(ItemIdEnum.HalcyrShuiJing);

    /// <summary>The order only shows in the consume records, where each screen keeps its own.</summary>
    private bool SpendsCrystalsFirst => place == PanelType.PanelOfUpdate;

    public static bool IsStageStep(int level) => level % LevelsPerStage == LevelsPerStage - 1;

    /// <summary>Raises stage and level together and shows the hero in the reward window.</summary>
    public static void RaiseStage(Action onConfirmed)
    {
        CurrentHero.stageI++;
        CurrentHero.level++;
        UIManager.mInstance.Open<PanelGetNew>(EnumUIType.PanelGetNew)?.Init(DisplayItem.HeroKind, onConfirmed);
    }

    /// <summary>A shortage opens its pop-up only while <paramref name="popUpsLeft"/> is not 0.</summary>
    public void Step(Hero_Data row, int popUpsLeft)
    {
        if (CurrentHero.level >= row.levelLimit)
            return;

        if (IsStageStep(CurrentHero.level))
            StageStep(row, popUpsLeft);
        else
            LevelStep(row, popUpsLeft);
        Commit();
    }

    private static void Commit()
    {
        Save.SetSaveData();
        Save.GetPower();
    }

    private static int ExchangePrice(Hero_Data row) => (row.costCrystal - Crystals) * PanelTanChu.DiamondsPerCrystal;

    private void LevelStep(Hero_Data row, int popUpsLeft)
    {
        if (Gold >= row.costCoin && Diamonds >= row.costDaimond)
        {
            CurrentHero.level++;
            Spend(ItemIdEnum.JinBi, row.costCoin);
            Spend(ItemIdEnum.ZuanShi, row.costDaimond);
            Spend(ItemIdEnum.HalcyrShuiJing, row.costCrystal);
            UIStart.instance.WaitTips(screen, 0);
            Levelled?.Invoke();
            return;
        }

        if (popUpsLeft == 0)
            return;

        if (Gold < row.costCoin)
            PanelTanChu.OpenShortage(Shortage.Gold, row.costCoin - Gold, () => Retry(popUpsLeft - 1), place);
        else
            PanelTanChu.OpenShortage(Shortage.Diamonds, row.costDaimond - Diamonds, () => Retry(popUpsLeft - 1), place);
    }

    private void StageStep(Hero_Data row, int popUpsLeft)
    {
        if (Crystals >= row.costCrystal && Gold >= row.costCoin)
        {
            Spend(ItemIdEnum.HalcyrShuiJing, row.costCrystal);
            StageUp();
            return;
        }

        if (popUpsLeft == 0)
            return;

        if (Crystals < row.costCrystal)
            PanelTanChu.OpenShortage(Shortage.Crystals, row.costCrystal - Crystals, () => Exchange(row), place);
        else
            PanelTanChu.OpenShortage(Shortage.Gold, row.costCoin - Gold, PayWithGold, place);

        void PayWithGold() => PayForStage(row.costCrystal, ItemIdEnum.JinBi, row.costCoin, SpendsCrystalsFirst);
    }

    /// <summary>Makes up for the missing crystals with diamonds.</summary>
    private void Exchange(Hero_Data row)
    {
        if (!TryExchange(row, SpendsCrystalsFirst))
            PanelTanChu.OpenShortage(Shortage.Diamonds, ExchangePrice(row) - Diamonds, () => TryExchange(row, crystalsFirst: true), place);
    }

    private bool TryExchange(Hero_Data row, bool crystalsFirst)
    {
        int price = ExchangePrice(row);
        if (Diamonds < price)
            return false;

        PayForStage(Crystals, ItemIdEnum.ZuanShi, price, crystalsFirst);
        return true;
    }

    private void PayForStage(int crystals, ItemIdEnum other, int otherAmount, bool crystalsFirst)
    {
        if (crystalsFirst)
            Spend(ItemIdEnum.HalcyrShuiJing, crystals);
        Spend(other, otherAmount);
        if (!crystalsFirst)
            Spend(ItemIdEnum.HalcyrShuiJing, crystals);

        StageUp();
        Commit();
    }

    private void Spend(ItemIdEnum item, int amount) => Payment.Instance.UseItem(item, amount, Save.GetPlayerItemId(Save.curPlayerI), place);
}

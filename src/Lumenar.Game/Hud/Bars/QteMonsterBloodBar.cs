namespace Lumenar.Game.Hud.Bars;

/// <summary>The boss bar's copy for the quick-time event, which also counts hits. Its two counter digits run units, tens.</summary>
public sealed class QteMonsterBloodBar : LayeredBloodBar
{
    /// <summary>The main bar.</summary>
    public MonsterBloodBar mbb = null!;
    public UiImage imgHead = null!;
    public Node objHitNum = null!;

    /// <summary>The hit counter's digits, in reading order.</summary>
    public UiImage[] imgNum = [];
    public Picture[] spNum = [];

    public int hitTime;

    private const int MostLayersShown = 99;
    private const int MostHits = 999;

    protected override float DrainSeconds => 25;

    protected override float RefillSeconds => 5;

    protected override bool RestartsDrain => false;

    public override void GetHurt(float hurt)
    {
        if (hurt > 0)
        {
            hitTime = Math.Min(hitTime + 1, MostHits);
            gamePanel.damage.SetNum(FixHurt(hurt));
            objHitNum.Replay();
            Digits.Show(imgNum, spNum, hitTime, DigitOrder.Reading);
        }

        base.GetHurt(hurt);
    }

    /// <summary>The number shown for a hit: inflated, because it is there for the thrill.</summary>
    public int FixHurt(float hurt) => Rng.Range(100, 200) + hurt switch
    {
        < 10 => 10 * (int)hurt,
        < 50 => 4 * (int)hurt + 100,
        < 100 => 2 * (int)hurt + 200,
        < 500 => (int)hurt + 500,
        _ => (int)hurt + 400,
    };

    protected override void OnEnabled()
    {
        hitTime = 0;
        mbb.GetBlood(this);
        imgTop.Fill = monsterHp / firstBarHp;
        imgMiddle.Fill = imgTop.Fill;
        GetHurt(0);
        if (enemyType != EnemyType.Hollowmaw)
            gamePanel.ShowPortrait(imgHead, enemyType);
    }

    protected override void ShowCounter() =>
        Digits.Show(imgBloodNum, spBlood, Math.Clamp(barNum, 0, MostLayersShown), DigitOrder.UnitsFirst);
}

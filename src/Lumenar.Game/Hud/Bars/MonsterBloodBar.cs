namespace Lumenar.Game.Hud.Bars;

/// <summary>The boss's health bar. Its three counter digits run hundreds, tens, units.</summary>
public sealed class MonsterBloodBar : LayeredBloodBar
{
    /// <summary>The copy shown during the quick-time event.</summary>
    public QteMonsterBloodBar qmbb = null!;

    // A smaller remainder is added to the last layer instead of making a thin one on top.
    private const float SmallestTopLayer = 333;
    private const int MostLayersShown = 999;

    protected override float DrainSeconds => 3;

    protected override float RefillSeconds => 3;

    protected override bool RestartsDrain => true;

    public void Init(float monsterHp, EnemyType enemyType)
    {
        imgButtom.Node.Active = true;
        imgMiddle.Node.Active = true;
        imgTop.Node.Active = true;
        this.monsterHp = monsterHp;
        this.enemyType = enemyType;

        float remainder = monsterHp % LayerHp;
        bool hasThinTop = remainder > SmallestTopLayer;
        barNum = lastBarNum = (int)monsterHp / LayerHp + (hasThinTop ? 1 : 0);
        firstBarHp = hasThinTop ? LayerHp : LayerHp + remainder;
        lastBarHp = hasThinTop ? remainder : LayerHp;

        gamePanel.ShowPortrait(gamePanel.imgMonst, enemyType);
        GetHurt(0);
    }

    public override void GetHurt(float hurt)
    {
        if (qmbb.Node.ActiveInHierarchy)
            qmbb.GetHurt(hurt);

        base.GetHurt(hurt);
    }

    /// <summary>Gives another bar this one's health and layers.</summary>
    public void GetBlood(LayeredBloodBar copy)
    {
        copy.monsterHp = monsterHp;
        copy.barNum = barNum;
        copy.lastBarNum = lastBarNum;
        copy.firstBarHp = firstBarHp;
        copy.lastBarHp = lastBarHp;
        copy.enemyType = enemyType;
    }

    protected override void ShowCounter() =>
        Digits.Show(imgBloodNum, spBlood, Math.Clamp(barNum, 0, MostLayersShown), DigitOrder.UnitsLast);
}

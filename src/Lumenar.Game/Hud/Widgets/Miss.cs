namespace Lumenar.Game.Hud.Widgets;

/// <summary>The word over a fighter that dodged or blocked a blow.</summary>
public sealed class Miss : FloatingWidget
{
    public UiImage imgPlayerMiss = null!;
    public UiImage imgEnemyMiss = null!;
    public UiImage imgDefense = null!;

    private const float AboveHead = 0.3f;

    /// <summary>The hero dodged.</summary>
    public void SetInit() => Show(Player.Instance, imgPlayerMiss);

    /// <summary>An enemy was missed (kind 0) or blocked the blow.</summary>
    public void SetInit(Enemy enemy, int kind) => Show(enemy, kind == 0 ? imgEnemyMiss : imgDefense);

    private void Show(RoleBase fighter, UiImage word)
    {
        bool placed = FloatOver(fighter, HeightOf(fighter) + AboveHead);
        if (placed)
        {
            imgPlayerMiss.Node.Active = word == imgPlayerMiss;
            imgEnemyMiss.Node.Active = word == imgEnemyMiss;
            imgDefense.Node.Active = word == imgDefense;
        }

        HideLater(inRealTime: !placed);
    }
}

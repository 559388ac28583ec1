namespace Lumenar.Workbench.Playing;

/// <summary>Measures how much of each boss's health goes in one spell of the wolf form.</summary>
internal sealed class WolfTally
{
    private readonly Dictionary<Enemy, float> healthWhenItBegan = [];
    private bool wasWolf;

    public float Most { get; private set; }

    /// <summary>Call every step.</summary>
    public void Watch()
    {
        var level = LevelManger.Instance;
        bool isWolf = level.Exists() && level.CurIsUsePet;
        if (isWolf && !wasWolf)
            healthWhenItBegan.Clear();

        if (isWolf)
        {
            foreach (var boss in level.LevelEnemys.Where(enemy => enemy.IsBoss && enemy.HP > 0))
            {
                healthWhenItBegan.TryAdd(boss, boss.curHp);
                Most = MathF.Max(Most, (healthWhenItBegan[boss] - MathF.Max(boss.curHp, 0)) / boss.HP);
            }
        }

        wasWolf = isWolf;
    }
}

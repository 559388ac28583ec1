namespace Lumenar.Workbench.Playing;

/// <summary>Measures how much of each boss's health goes in one spell of the wolf form.</summary>
internal sealed class WolfTally
{
    private readonly Dictionary<Enemy, float> lostInSpell = [];
    private readonly Dictionary<Enemy, float> healthBefore = [];
    private bool wasTransforming;

    public float Most { get; private set; }

    /// <summary>Call every step.</summary>
    public void Watch()
    {
        var level = LevelManger.Instance;
        if (!level.Exists())
            return;

        // A spell begins with a transformation and lasts through a finisher that takes the pet form and hands it back; what the
        // hero's finisher takes is not the pet form's. The rescue at low health, which needs no transformation, only comes while
        // the pet form is still unused, so there is nothing before it to clear.
        var fighter = Player.Instance;
        bool isTransforming = fighter.Exists() && fighter.stateType == PlayerStateType.ChangeWolfMan;
        if (isTransforming && !wasTransforming)
            lostInSpell.Clear();
        wasTransforming = isTransforming;

        foreach (var boss in level.LevelEnemys.Where(enemy => enemy.IsBoss && enemy.HP > 0))
        {
            float health = MathF.Max(boss.curHp, 0);
            if (level.CurIsUsePet && healthBefore.TryGetValue(boss, out float before))
            {
                float lost = lostInSpell.GetValueOrDefault(boss) + MathF.Max(before - health, 0);
                lostInSpell[boss] = lost;
                Most = MathF.Max(Most, lost / boss.HP);
            }

            healthBefore[boss] = health;
        }
    }
}

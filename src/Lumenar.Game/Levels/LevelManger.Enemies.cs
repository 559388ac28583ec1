using System.Buffers;

namespace Lumenar.Game.Levels;

// The list of live enemies and the orders sent to all of them.
public sealed partial class LevelManger
{
    public List<Enemy> LevelEnemys = [];
    public int curAttackNormalEnemyNum;
    public int curAttackBossEnemyNum;
    public Enemy? keyEnemy;
    public SpiderMother? spiderMother;

    private const float FreezeUntilReleased = 100000;
    private const float SureKillDamage = 100001;
    private const float LeastEnemySpacing = 0.4f;
    private const float StepBackSeconds = 0.3f;

    public void AddEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Contains(enemy))
            return;

        LevelEnemys.Add(enemy);
        CountEnemy(enemy, 1);
    }

    public void RemoveEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Remove(enemy))
            CountEnemy(enemy, -1);
    }

    /// <summary>The first enemy of a kind that can take a command.</summary>
    public Enemy? FindEnemyWithType(EnemyType enemyType)
    {
        foreach (var enemy in LevelEnemys)
        {
            if (enemy.enemyType == enemyType && enemy.GetIsCanBeCommand())
                return enemy;
        }

        return null;
    }

    /// <summary>True when no registered enemy has any health left.</summary>
    public bool GetThelevelLastSpecialEnemy() => !LevelEnemys.Exists(static enemy => enemy.curHp > 0);

    public void NoticeEnemy(bool isDead) => Broadcast(static (enemy, on) => enemy.SetProvokeWhenDead(on), isDead);

    public void NoticeEnemyBite(bool isBite) => Broadcast(static (enemy, on) => enemy.SetAwayWhenBite(on), isBite);

    public void SetEnemyIgnoreCd(bool isIgnore) => Broadcast(static (enemy, on) => enemy.SetIgnoreCd(on), isIgnore);

    public void SetEnemyFear() => Broadcast(static (enemy, _) => enemy.SetEnemyFear());

    public void SetEnemyProvocative() => Broadcast(static (enemy, _) => enemy.SetEnemyProvocative());

    public void SetEnemyBlock(bool isBlock) => Broadcast(static (enemy, on) => enemy.SetBlock(on), isBlock);

    public void SetStopAnimator(bool isStop) => Broadcast(static (enemy, on) => enemy.SetInterrupt(FreezeUntilReleased, on), isStop);

    /// <summary>Shows or hides every enemy but the boss of the running QTE.</summary>
    public void SetEnemysVisible(bool isShow) => Broadcast(ShowUnlessQteBoss, isShow);

    /// <summary>Wakes the enemies and points them at the fighter in play.</summary>
    public void LookAllEnemy()
    {
        isPlayerCome = true;
        Broadcast(static (enemy, _) => enemy.SetTarget(Player.Instance));
    }

    public void BossKillAllEnemy() => Broadcast(static (enemy, _) => KillUnlessBoss(enemy));

    /// <summary>Sends the first of two enemies that stand inside each other a step back.</summary>
    public void AvoidEnemyOverlap()
    {
        LevelEnemys.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
        for (var i = 0; i + 1 < LevelEnemys.Count; i += 2)
        {
            var first = LevelEnemys[i];
            var second = LevelEnemys[i + 1];
            if (first.GetIsCanBeCorrect() && second.GetIsCanBeCorrect() && second.Position.Z - first.Position.Z < LeastEnemySpacing)
            {
                first.backTime = StepBackSeconds;
                first.ChangeStateOut(Enemy.StateType.Back);
            }
        }
    }

    // The pool outlives scenes, but the hero whom its enemies chose to fight goes with the old one; a load also empties the list that
    // later orders reach them through. So an enemy that is out when a scene goes, such as one that an arena sent while the loading
    // screen was up, or a boss called as the hero gave up, would fight on in the next chapter aiming at nobody, and any minion it
    // called there before the new hero came would aim at nothing at all. It goes with the level that sent it.
    private static void SendBackEnemiesOut()
    {
        foreach (var enemy in Node.FindAll<Enemy>())
            enemy.Node.Active = false;
    }

    private static void ShowUnlessQteBoss(Enemy enemy, bool isShow)
    {
        if (!Player.Instance.Exists() || enemy != Player.Instance.CurQTEs.CurQTEBoss)
            enemy.SetBody(isShow);
    }

    private static void KillUnlessBoss(Enemy enemy)
    {
        if (enemy.roleBaseType != RoleBaseType.Boss)
            enemy.ReceiveAttack(new AttackParam { damage = SureKillDamage, hurtType = HurtType.RotHurt }, null);
    }

    // Walks a copy: an order can make an enemy unregister, or send an order of its own.
    private void Broadcast(Action<Enemy, bool> order, bool argument = false)
    {
        var count = LevelEnemys.Count;
        var enemies = ArrayPool<Enemy>.Shared.Rent(count);
        LevelEnemys.CopyTo(enemies);
        for (var i = 0; i < count; i++)
        {
            if (enemies[i].Exists())
                order(enemies[i], argument);
        }

        ArrayPool<Enemy>.Shared.Return(enemies, clearArray: true);
    }

    private void CountEnemy(Enemy enemy, int change)
    {
        if (enemy.roleBaseType == RoleBaseType.Boss)
            curAttackBossEnemyNum += change;
        else
            curAttackNormalEnemyNum += change;
    }

    private void ResetEnemies()
    {
        LevelEnemys.Clear();
        curAttackNormalEnemyNum = 0;
        curAttackBossEnemyNum = 0;
        keyEnemy = null;
        spiderMother = null;
    }
}

/*
 * Pulls enemies toward this node during a time window counted from each enabling. OnUpdate
 * advances the clock and, once the delay is over, lets AttactEnemy seize whoever is in range,
 * frame after frame, until the end time. Seized enemies are kept in attractEnemyList, so each gets
 * its start call once and StopAttractEnemy knows whom to free. Disabling the node early frees them
 * too.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>Sucks every enemy nearby toward its node for a stretch of a skill.</summary>
public sealed class BlackAttractSkill : Component
{
    /// <summary>The skill slot whose table row fills <see cref="DamagePoints"/>.</summary>
    public int skillIndex;

    /// <summary>The pull starts and ends so many seconds after the node is switched on.</summary>
    public float DelayAttractTime;
    public float AttractEndTime;
    public List<AnimaPoint> DamagePoints = [];
    public float attractDistance;

    /// <summary>
    /// Set once the window has closed; it blocks further seizing until the node is enabled again.
    /// </summary>
    public bool beStopAttract;
    public List<Enemy> attractEnemyList = [];

    private float attractTime;

    protected override void OnStart()
    {
        // Pairs points with table values by position and stops at the shorter of the two, so
        // surplus points keep the values they had.
        foreach (var (point, pair) in DamagePoints.Zip(SkillNumbers.Pairs(SkillNumbers.Row(skillIndex)?.damagePointAmount)))
            (point.AttackArgument, point.Value) = pair;
    }

    protected override void OnEnabled()
    {
        beStopAttract = false;
        attractTime = 0;
        attractEnemyList.Clear();
    }

    protected override void OnUpdate()
    {
        attractTime += Time.Delta;
        if (attractTime < DelayAttractTime)
            return;

        AttactEnemy();
        // Checked after the pull, so an enemy seized in the closing frame is already listed and is
        // freed at once.
        if (!beStopAttract && attractTime > AttractEndTime)
        {
            beStopAttract = true;
            StopAttractEnemy();
        }
    }

    protected override void OnDisabled() => StopAttractEnemy();

    public void AttactEnemy()
    {
        if (beStopAttract)
            return;

        var enemies = LevelManger.Instance.LevelEnemys;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            // Distance matters only for being seized: an enemy already listed is skipped, and
            // stays attracted until the stop even if it gets farther away.
            if (attractEnemyList.Contains(enemy) || !enemy.GetIsCanBeAdsorption() || !isInAttractDistance(enemy))
                continue;

            enemy.SetAdsorption(true, Node);
            attractEnemyList.Add(enemy);
            DebugUtil.Info("小怪受到吸引力");
        }
    }

    public void StopAttractEnemy()
    {
        for (var i = attractEnemyList.Count - 1; i >= 0; i--)
        {
            if (!attractEnemyList[i].IsPresent())
                continue;

            attractEnemyList[i].SetAdsorption(false, null);
            DebugUtil.Info("小怪受到吸引力消失");
        }

        // Emptying the list makes a second call harmless, as when the node is disabled after the
        // window has closed.
        attractEnemyList.Clear();
    }

    public bool isInAttractDistance(Enemy enemy) => Vector3.Distance(Position, enemy.Position) <= attractDistance;
}

/*
 * Picks an enemy when the node is enabled and stores it in the hero's catchEnemy, which later
 * steps of the catch read. CatchEnemy makes the choice and prepares the enemy, and only if it
 * succeeds does CatchSkillEnemy start the pull toward the hero.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>The first step of a catch skill: seizes the nearest enemy in front and sucks it to the hero.</summary>
public sealed class CatchSkillAttack : Component
{
    public float catchRadius;

    protected override void OnEnabled()
    {
        // Forgets the previous catch first, since CatchEnemy falls back on the stored enemy when
        // Choose finds none.
        Player.Instance.catchEnemy = null;
        CatchSkillEnemy();
    }

    public void CatchSkillEnemy()
    {
        if (!CatchEnemy())
            return;

        var hero = Player.Instance;
        hero.isGravity = true;
        hero.catchEnemy!.SetAdsorption(true, hero.Node, true);
    }

    public bool CatchEnemy()
    {
        var hero = Player.Instance;
        if (hero.IsCanJumpAttack())
            return false;

        hero.catchEnemy = Choose(hero) ?? hero.catchEnemy;
        if (hero.catchEnemy is not { } enemy)
            return false;

        enemy.isGround = false;
        enemy.Node.LocalAngles = enemy.LocalAngles.WithY(180);
        return true;
    }

    private Enemy? Choose(Player hero)
    {
        Enemy? best = null;
        var nearest = 0f;
        foreach (var enemy in LevelManger.Instance.LevelEnemys)
        {
            var offset = enemy.Position - hero.Position;
            var distance = offset.Length();
            // An enemy exactly at the radius, or exactly at 90 degrees to the side, is already out
            // of reach.
            if (distance >= catchRadius || Maths.Angle(hero.Node.Forward, offset) >= 90 || !enemy.GetIsCanBeGrab())
                continue;

            // Equal distances go to the higher priority, and a full tie to the later in the list:
            // of two enemies at distance 3 with priorities 1 and 2, the second wins in either
            // order.
            if (best is null || distance < nearest || (distance == nearest && enemy.Priority >= best.Priority))
            {
                best = enemy;
                nearest = distance;
            }
        }

        return best;
    }
}

/*
 * Moves the strike point and its warning along with the hero until the delay runs out. The damage
 * is dealt directly by Hit, so the placed attackPrefab is not bound to an owner.
 */
namespace Lumenar.Game.Enemies.Patterns;

/// <summary>A strike whose warning follows the hero, so that only a jump avoids it.</summary>
public sealed class TrackPlayer : TargetedStrike
{
    protected override void OnUpdate()
    {
        if (Player.Instance.Exists())
            playerPos = PointUnder(Player.Instance);

        if (effect.Exists())
            effect.Position = playerPos;

        // Comes last because it may call Strike, which needs this step's playerPos.
        base.OnUpdate();
    }

    protected override Vector3 PointUnder(RoleBase victim) => victim.Position.WithY(0);

    protected override void Strike()
    {
        if (target is Player hero && spawnParent is Enemy owner)
        {
            hero.SetDodge(false, owner, 0);
            // Read once before the hit, so the dodge reported below matches the choice made here.
            var isInAir = !hero.isGround;
            if (!isInAir)
                Hit(hero);

            hero.SetDodgeSuccess(isInAir, owner);
        }
        else if (target.Exists())
        {
            Hit(target);
        }

        Battlefield.Spawn(attackPrefab, playerPos);
    }

    private void Hit(RoleBase victim) => victim.ReceiveAttack(new AttackParam(spawnParent, damagePoint), HitRolls.Disabling(specialAttack));
}

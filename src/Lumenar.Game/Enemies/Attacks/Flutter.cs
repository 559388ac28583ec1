/*
 * Decides at the moment of contact whether a bite pins the hero or only hurts. SubInit takes the
 * dog from the special attack's object, and Hit then asks CanPin about the fighters' state and
 * HasRoomAround about walls. Deliver passes on the damage with whatever special attack is left.
 */
namespace Lumenar.Game.Enemies.Attacks;

/// <summary>The hit box of a dog's pounce. The bite of a boss or a super-elite pins the hero; any other only hurts.</summary>
public sealed class Flutter : PreparedAttack
{
    private const float WallProbeHeight = 1;
    private const float WallClearance = 0.5f;

    private Enemy? dog;

    public override void SubInit()
    {
        base.SubInit();
        dog = specialAttack?.specialObj?.Get<Enemy>();
    }

    protected override bool Counts(Collider body) => body.Layer == ConstData.PlayerLayer;

    protected override void Hit(Collider body)
    {
        // Clearing specialAttack before Deliver is what turns a refused pin into a plain hit.
        if (CanPin() && HasRoomAround(body.Position) && spawnParent is Dog biter)
            biter.SetBite();
        else
            specialAttack = null;

        Deliver(attackParam, specialAttack);
        Node.Active = false;
    }

    private bool CanPin() =>
        dog.Exists()
        && (dog.IsBoss || dog.isSuperElite)
        && !LevelManger.Instance.CurIsUsePet
        && Player.Instance.curSpecialType != SpecialType.BeBitten
        && !Battlefield.HeroIsIn(PlayerStateType.RushAttack);

    private bool HasRoomAround(Vector3 hero)
    {
        var origin = hero + Vector3.UnitY * WallProbeHeight;
        var facing = spawnParent.Node.Forward;
        // Measured both ahead and behind: a radius of 0.4 needs 0.9 free on each side.
        var reach = spawnParent.characterControllerRadius + WallClearance;
        return !Collisions.Ray(origin, facing, reach, ConstData.GroundLayerMask)
            && !Collisions.Ray(origin, -facing, reach, ConstData.GroundLayerMask);
    }
}

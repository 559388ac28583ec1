namespace Lumenar.Workbench.Playing;

/// <summary>Rides the skiff: keeps firing, jumps at springs and thorns, ducks high shots and jumps low ones.</summary>
internal sealed class Racer(Hands hands, PlayStyle style)
{
    private const float JumpDistance = 3.6f;
    private const float DuckDistance = 6;

    /// <summary>A dodge begun any nearer to a spring would not be over in time.</summary>
    private const float RunUp = 13;

    /// <summary>A shot this far above the deck passes over a crouch.</summary>
    private const float CrouchHeight = 1.4f;

    private Vehicle? skiff;
    private List<Component> springs = [];
    private List<Component> thorns = [];

    /// <summary>Returns whether there is a race to ride.</summary>
    public bool Ride(Player hero)
    {
        if (LevelManger.Instance.curGameMode != GameMode.FlyShoot)
            return false;

        if (skiff != Vehicle.Instance)
            (skiff, springs, thorns) = (Vehicle.Instance, [.. Node.FindAll<Spring>()], [.. Node.FindAll<BridgeAttack>()]);

        hands.Hold(Key.J);
        var toSpring = Nearest(hero, springs);
        if ((hero.isOnVehicle && toSpring < JumpDistance) || (hero.isOnBridge && Nearest(hero, thorns) < JumpDistance))
            hands.Tap(Key.Space);
        else if (style.Dodges && hero.isOnVehicle && toSpring > RunUp)
            Dodge(hero);

        return true;
    }

    private static float Nearest(Player hero, IEnumerable<Component> things, float passed = 0) =>
        things.Select(thing => thing.Position.Z - hero.Position.Z).Where(gap => gap > -passed).DefaultIfEmpty(float.MaxValue).Min();

    private void Dodge(Player hero)
    {
        var shots = ResourcePool.Instance.Node.AllInChildren<Component>().Where(one => one is EnemyBullet or PaoTaiBullet)
            .ToLookup(shot => shot.Position.Y - hero.Position.Y > CrouchHeight);
        var toRusher = Nearest(hero, LevelManger.Instance.LevelEnemys.Where(enemy => enemy is TuJiEnemy { isNoHp: false }));
        if (Nearest(hero, shots[false]) < JumpDistance || toRusher < JumpDistance + 2)
            hands.Tap(Key.Space);
        else if (Nearest(hero, shots[true], passed: 1) < DuckDistance || toRusher < RunUp)
            hands.Hold(Key.S);
    }
}

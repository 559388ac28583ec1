namespace Lumenar.Content.Startup;

/// <summary>Which layers pass through one another. Every other pair blocks.</summary>
internal static class LayerRules
{
    /// <summary>The box that keeps the hero's attacks from carrying it through a large enemy. Unlike a shield, it stops no blow.</summary>
    public static readonly int BlockerLayer = Layers.Define("Blocker");

    public static void Apply()
    {
        // Fighters keep their distance by their own rules; bodies that blocked would let a crowd wall the hero in.
        int[] fighters = [ConstData.PlayerLayer, ConstData.PetLayer, ConstData.EnemyLayer];
        foreach (var one in fighters)
        {
            foreach (var other in fighters)
                Collisions.SetBlocking(one, other, false);
        }

        // The hero rides the vehicle and is stopped by shields; enemies do neither.
        Collisions.SetBlocking(ConstData.EnemyLayer, ConstData.VehicleLayer, false);
        Collisions.SetBlocking(ConstData.EnemyLayer, ConstData.ShieldLayer, false);
        Collisions.SetBlocking(ConstData.EnemyLayer, BlockerLayer, false);
    }
}

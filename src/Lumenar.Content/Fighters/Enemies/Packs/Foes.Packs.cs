namespace Lumenar.Content.Fighters.Enemies;

// The beasts: two hounds and the spider brood.
public static partial class Foes
{
    public static readonly Foe BitingDog = Foe.Of("CinderHound", EnemyType.RedDog, CinderHound.Describe);
    public static readonly Foe StealthDog = Foe.Of("ShadeHound", EnemyType.BlueDog, ShadeHound.Describe);
    public static readonly Foe SpiderMother = Foe.Of("BroodMother", EnemyType.SpiderMother, BroodMother.Describe);
    public static readonly Foe GuardSpider = Foe.Of("BroodGuard", EnemyType.GuardsSpider, BroodGuard.Describe);

    /// <summary>Only a <see cref="SpiderMother"/> brings these; no wave may list one.</summary>
    public static readonly Foe BombSpider = Foe.Of("FuseMite", EnemyType.SmallSpider, FuseMite.Describe);
}

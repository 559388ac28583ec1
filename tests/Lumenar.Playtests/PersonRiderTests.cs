using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class PersonRiderTests
{
    private const float FastestReaction = 0.25f;

    // From the key to the hero leaving the deck, during which what was answered may have been shot down.
    private const float InputLag = 3 * Time.StepSeconds;

    [Fact]
    public void Every_dodge_on_the_skiff_comes_a_reaction_after_a_shot_or_rusher_showed_and_no_gap_is_missed()
    {
        using var game = TestGame.InChapter(3);
        game.Hero.isInvincible = true;
        var player = new AutoPlayer(game, PlayStyle.Person(seed: 3));
        var springs = Node.FindAll<Spring>().Select(spring => spring.Position.Z).ToList();
        var showedAt = new Dictionary<Component, float>();
        var lastThreatAt = new Dictionary<Component, float>();
        var early = new List<string>();
        int dodges = 0;
        bool wasDodging = false, wasOnDeck = false;
        game.Stepped += () =>
        {
            // The keys of this step were chosen on what showed before it.
            var hero = Player.Instance;
            float toSpring = springs.Select(z => z - hero.Position.Z).Where(gap => gap > 0).DefaultIfEmpty(float.MaxValue).Min();
            bool isDodging = hero.stateType is PlayerStateType.Down or PlayerStateType.Jump;

            // Nearer to a spring, the rider does not dodge: a leap there is the gap's.
            if (isDodging && !wasDodging && wasOnDeck && toSpring > Racer.RunUp)
            {
                dodges++;
                float seenFor = showedAt.Where(one => lastThreatAt[one.Key] >= Time.RealNow - InputLag - Time.StepSeconds)
                    .Select(one => Time.RealNow - one.Value).DefaultIfEmpty(0).Max();
                if (seenFor < FastestReaction)
                    early.Add($"{hero.stateType} at z {hero.Position.Z:F1}, {seenFor:F2} s after a threat showed");
            }

            var threats = ResourcePool.Instance.Node.AllInChildren<Component>().Where(one => one is EnemyBullet or PaoTaiBullet)
                .Concat(game.Level.LevelEnemys.OfType<TuJiEnemy>().Where(rusher => !rusher.isNoHp))
                .Where(one => one.Node.ActiveInHierarchy).ToHashSet();
            foreach (var one in threats)
            {
                // A shot fired again from its pool is a new one.
                if (lastThreatAt.TryGetValue(one, out float last) && last < Time.RealNow - (1.5f * Time.StepSeconds))
                    showedAt.Remove(one);
                lastThreatAt[one] = Time.RealNow;
                if (RaceSight.IsInPicture(one.Position))
                    showedAt.TryAdd(one, Time.RealNow);
            }

            (wasDodging, wasOnDeck) = (isDodging, hero.isOnVehicle);
        };

        player.PlayUntil(() => game.State != GameState.GameRun || game.Level.curGameMode != GameMode.FlyShoot && dodges > 0, 200);
        Assert.False(Vehicle.Instance.isWillDead, "The skiff fell into a gap.");
        Assert.True(dodges >= 5, $"only {dodges} dodges");
        Assert.True(early.Count == 0, string.Join("\n", early));
    }
}

using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Enemies;

/// <summary>A shut arena that sends nobody by itself, with a hero who stands still and outlasts anything.</summary>
public sealed class FoeRing : IDisposable
{
    public FoeRing(TestGame? stage = null)
    {
        Game = stage ?? EmptyArena();
        Game.Stepped += () => Game.Hero.curHp = HealsHero ? Game.Hero.HP : Game.Hero.curHp;
    }

    public TestGame Game { get; }
    public bool HealsHero { get; set; } = true;

    public static AttackParam Hit(float damage = 1, HurtType hurt = HurtType.None, AttackBuff debuff = AttackBuff.None) => new()
    {
        damage = damage,
        hurtType = hurt,
        attackbuff = debuff,
        isSkill = true,
        force = hurt switch
        {
            HurtType.None => Vector3.Zero,
            HurtType.NormalHurt => new Vector3(0, 0, 3),
            _ => new Vector3(0, 9, 4),
        },
    };

    /// <summary>Spawns an enemy some way from the hero, on the side with more room.</summary>
    public Enemy Spawn(Template template, EnemyComeAnimation entrance = EnemyComeAnimation.Attack, float distance = 4,
        Action<EnemyClass>? tune = null)
    {
        var entry = EnemyClass.Summon(level: 1, buffLevel: 1);
        entry.enemyCome = entrance;
        tune?.Invoke(entry);

        var hero = Game.Hero.Position;
        var side = hero.Z < Game.Level.doorTFs.Average(door => door.Position.Z) ? 1 : -1;
        var node = Battlefield.Spawn(template, Battlefield.GroundBelow(hero + new Vector3(0, 3, side * distance), 20) ?? hero);
        node.Active = true;
        var enemy = node.Get<Enemy>()!;
        enemy.SpawnInit(entry);
        return enemy;
    }

    /// <summary>An enemy that has joined the fight.</summary>
    public Enemy Fighting(Template template, float distance = 4)
    {
        var enemy = Spawn(template, distance: distance);
        Game.WaitUntil(() => enemy.isBorned);
        Game.Step(2);
        return enemy;
    }

    public void Dispose() => Game.Dispose();

    /// <param name="builtFor">A kind that needs fittings in its arena.</param>
    /// <param name="asPet">The chapter is played as the pet form.</param>
    public static TestGame EmptyArena(Foe? builtFor = null, bool asPet = false)
    {
        var game = TestGame.InArena(asPet ? new Chapter().PlayedAsPet() : new Chapter(), new TestSetup(), Wave.Of(builtFor ?? Foes.Grunt));
        Node.FindFirst<EnemyCreat>()!.Enabled = false;
        foreach (var early in game.Enemies.ToList())
            early.Node.Active = false;
        game.WalkTo(game.Level.doorTFs.Average(door => door.Position.Z) - 3);
        return game;
    }
}

using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies;

// What bosses have beyond other enemies: an entrance with its own camera and a name card, and the QTE.
public sealed partial class FoeDesign<TEnemy>
{
    private const float NameCardSeconds = 1.6f;

    /// <summary>The last phase of a QTE; the boss is not yet flat when the hero's final blow sends it down.</summary>
    private const float FallSeconds = 1.9f;

    /// <summary>The share of its height at which the aura rises, about its waist.</summary>
    private const float AuraHeight = 0.35f;

    /// <summary>Blight that smoulders off a boss; it burns on while the QTE buttons or a slow-motion close-up hold the fight.</summary>
    private static readonly Effect Aura = new Effect("BossAura")
        .Rising(ParticleSprite.Diamond, Palette.Magenta, 1, 0.16f, rate: 12, speed: 1.1f, fadesTo: Palette.Crimson.WithAlpha(0))
        .InRealTime();

    private float? nameCardAt;
    private float[] qteLevels = [];

    /// <summary>Makes the kind a boss. Call it before replacing <c>Come</c> or <c>Defense</c>.</summary>
    /// <param name="entrance">Its "Come" clip, filmed by a camera of its own.</param>
    /// <param name="nameCardAt">The time of that clip which is held behind the name card. Without a card there is no camera either.</param>
    public FoeDesign<TEnemy> Boss(Clip entrance, float? nameCardAt = 0.7f)
    {
        (Role, this.nameCardAt) = (RoleBaseType.Boss, nameCardAt);
        return State<ComeEqualX>(entrance).State<DefenseNormalBoss>();
    }

    /// <summary>Offers a QTE at each of these shares of its health, falling. The enemy's class must derive from <c>Boss</c>.</summary>
    public FoeDesign<TEnemy> Qte(params float[] healthLevels)
    {
        qteLevels = healthLevels;
        var flinch = motions.Flinch;
        return State<QteNormalA>(motions.Dangle)
            .State<QteNormalB>(flinch.Copy("Reel", 0.3f), motions.Juggled.Copy("Reel", 0.4f), flinch.Copy("Reel", 0.38f))
            .State<QteNormalC>(motions.Launched.Copy("Fall", FallSeconds));
    }

    private void AddNameCard(EntranceBehaviour<Enemy> entrance)
    {
        if (nameCardAt is not { } at)
            return;

        (entrance.isHaveInterput, entrance.animatorInterputTm) = (true, at);
        (entrance.interputTm, entrance.hideTm) = (NameCardSeconds, NameCardSeconds);
    }

    private void AddBossParts(TEnemy enemy)
    {
        (enemy.comeAC, enemy.hurtAC, enemy.provokeAC, enemy.deadAC) = (null, Sfx.BossHurt, Sfx.BossRoar, Sfx.BossDeath);
        enemy.moveAC = Sfx.BossStep;
        enemy.deadEffect = Fx.BossDeathBurst;
        Aura.Scaled(radius).AddTo(enemy.bodyObjs[0], Vector3.UnitY * height * AuraHeight, on: true);
        (enemy.drag, enemy.flyDeadI) = (45, -1);
        (enemy.attackCD, enemy.backRate, enemy.provocativeRateAfterSkill) = (1.8f, 0.1f, 0.25f);
        if (enemy is Boss boss)
            (boss.SetHurtTime, boss.qteCd) = (6, 8);

        if (nameCardAt is { } at)
        {
            enemy.comeCameraAnimator = BossCameras.Entrance(enemy.Node, height, states[StateType.Come].Clips[0].Seconds, at);
            enemy.comeCamera = enemy.comeCameraAnimator.Node;
        }

        if (qteLevels.Length == 0)
            return;

        enemy.qteHpLevels = qteLevels;

        // A boss that is slain in the sky has to land before it bursts.
        enemy.deadStayTm = FallSeconds + 1.5f;
        enemy.bossPosAdjust = new Vector3(0, 0, radius + 1.4f);
        enemy.qtePosWithPlayer = new Vector3(0, 1.4f - Middle.Y, radius + 2);
        enemy.qteCamera = BossCameras.Fall(enemy.Node, height);
        enemy.qteDownEffect = FoeLooks.Jolt(enemy.Node, "Crash", 0.35f);
        enemy.qteDownEffect.Add(new Cue(node => Battlefield.Spawn(Fx.BossSlam, node.Position)));
    }
}

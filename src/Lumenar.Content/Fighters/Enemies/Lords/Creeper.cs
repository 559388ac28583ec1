/*
 * Builds the fight design of the rooted tentacle from one vine limb. Describe shapes the limb into
 * poses, joins the poses into clips and binds the clips to states, tuning and a single lash
 * attack, while Body supplies the mesh those poses move. The Mound and Limb names link both
 * halves, because a pose can move only a bone that the rig has.
 */
using static Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Lords;

/// <summary>A root of Thornbloom that has come up on its own. It cannot move, so it lashes far.</summary>
internal static class Creeper
{
    private const string Mound = "Mound";
    /// <summary>
    /// Length of the Catch clip, which Describe also divides into ThrowSeconds to find when the
    /// throw starts, so the two constants must be weighed together.
    /// </summary>
    private const float CatchSeconds = 1.4f;

    // Rooted, it has no back-off to wait through, so its lashes keep a slower beat than a walking enemy's blows.
    private const float LashPause = 2.4f;

    /// <summary>The hero's flight to the mouth takes all but a moment of this.</summary>
    public const float ThrowSeconds = 0.62f;

    private static readonly Vine Limb = new("Limb", Length: 3.5f, Radius: 0.36f);

    public static FoeDesign<Tentacle> Describe()
    {
        var ready = Limb.Swaying(0);
        // Hidden pose: the root drops 4, more than the limb's length of 3.5, and the mound, a
        // separate bone, shrinks to a tenth.
        var sunk = Limb.Bent(0, 0).Move(Limb.Root, 0, -4, 0).Scale(Mound, 0.1f);
        var idle = Clips.Cycle("Idle", 2, t => Limb.Swaying(t));
        var motions = FoeMotions.FromPoses(Limb.Root, idle, ready, Limb.Bent(-28, 20), Limb.Lashed(), Limb.Reared());
        var lash = Clips.Strike("Lash", 1.7f, lands: 0.55f, ready, Limb.Reared(), Limb.Lashed(), followThrough: Limb.Lashed());
        var rise = Clips.Once("Come", 1.1f, (0, sunk), (0.5f, Limb.Reared(), Ease.OutBack), (1, ready))
            .Spawn(0, Fx.HeavyDust).Play(0, Sfx.TentacleRise);
        var coiled = Limb.Bent(-25, 85);
        // The coil is held from 0.34 to 0.52, then opens as the throw begins: catchTm is 1 - 0.62
        // / 1.4, about 0.557, which leaves the last 0.62 seconds for the flight. Moving these keys
        // means checking that sum and the whip sound at 0.55.
        var seize = Clips.Once("Catch", CatchSeconds, (0, sunk), (0.18f, Limb.Reared(), Ease.OutCubic), (0.34f, coiled), (0.52f, coiled),
                (0.64f, Limb.Bent(-8, -12), Ease.OutCubic), (1, sunk, Ease.InQuad))
            .Spawn(0, Fx.HeavyDust).Play(0, Sfx.TentacleRise).Play(0.55f, Sfx.TentacleWhip);

        // Catch is not in the Only list and gets its state and clip from its own call. The strike
        // time of 0.55 repeats the lash clip's landing time, and its reach of 4.3 repeats the
        // attack range, so each pair should change together.
        return new FoeDesign<Tentacle>(Body(), motions, height: 2.8f, radius: 0.5f)
            .Only(Come, ComeIdle, MoveToTrack, Move, Attack, Hurt, Enemy.StateType.Idle, Dizziness, DizzinessOver, Provoke, Provocative,
                ComeProvoke, Enemy.StateType.Dead)
            .State<ComeTentacle>(rise).State<MoveTentacle>().State<HurtTentacle>().State<DizzinessOverThornbloom>()
            .State(Attack, _ => new AttackTentacle { endShowTm = 0.6f, startHideTm = 0.66f, endHideTm = 0.99f })
            .State(Catch, _ => new CatchTentacle { catchTm = 1 - ThrowSeconds / CatchSeconds, attack = Swallowing() }, seize)
            .Tune(Rooted)
            .Tune(tentacle =>
                (tentacle.hideColor, tentacle.flyDeadI, tentacle.attackCD) = (Palette.PaleMagenta.WithAlpha(0), -1, LashPause))
            .Attack(lash, range: 4.3f, phase => phase
                .Warn(0.15f, Limb.Tip, Limb.Bud).Streak(0.48f, 0.6f, Limb.Tip, Vector3.Zero, Limb.Bud * 1.5f).Play(0.48f, Sfx.TentacleWhip)
                .Strike(0.55f, Blow.OfEnemy(reach: 4.3f, push: 5)).Spawn(0.55f, Fx.EnemySlam, new Vector3(0, 0, 3.3f)));
    }

    /// <summary>It never gives ground.</summary>
    public static void Rooted(Enemy enemy) => (enemy.mutexDistance, enemy.backRate, enemy.moveAC) = (0, 0, null);

    /// <summary>
    /// Makes a new object on each call, so catches never share one.
    /// </summary>
    private static SpecialAttack Swallowing() => new()
    {
        type = SpecialType.Bind,
        specialTypeRate = 1,
        continueTm = 6,
        divorceMinTm = 2,
        maxClickNum = 12,
        timeClickAddNum = 4,
        timeAdd = 0.2f,
    };

    private static Rig Body() => Limb.GrowOn(new Rig("Tentacle").Bone(Mound, null, Vector3.Zero, mesh =>
    {
        mesh.Rock(Palette.BlackGlass, 0.26f, seed: 3).Glassy().At(0, 0.05f, 0.45f).Around(6);
        mesh.Gem(Vine.Sap, 0.2f, 1).Scale(1, 1, 0.3f).Gradient(Vine.Bark, Palette.Venom).Turn(52, 0, 0).At(0, 0.35f, 0.6f).Around(5);
    }), null, Vector3.Zero);
}

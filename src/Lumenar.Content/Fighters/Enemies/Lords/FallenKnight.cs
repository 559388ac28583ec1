/*
 * Defines how the knight fights: his effects and projectiles, his poses and clips, and the timings
 * that tie blows to movement. Describe starts from one ready pose, derives the others, strings
 * them into clips and hands all of it to a FoeDesign with the body and dressing built in the other
 * half of the class. Into and From make the two clips of each skill, and Cut adds the same cues to
 * each sword stroke. Clip keys and phase times run from 0 to 1, so a blow stays on its pose only
 * while both carry the same number.
 */
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Lords;

/// <summary>
/// Vexor: the lantern knight who kept the light. He fences as Rynn does, and at half health he spends what he has hoarded.
/// </summary>
internal static partial class FallenKnight
{
    private const string Grip = Biped.Hand + Right;

    public static readonly Effect Sunburst = new Effect("Sunburst").Pillar(Palette.Amber, 1.3f, 9, 0.7f).Shockwave(Palette.Magenta, 4.5f)
        .Sigil(Palette.Amber, 6).Motes(Palette.PaleAmber, 22, 1.6f).Sounding(Sfx.Transform);

    private static readonly Lazy<Mesh> CrescentMesh = MeshBuilder.Shared(mesh => mesh.Extrude(Palette.Magenta, 0.12f,
        [(-0.6f, 0.85f), (0.1f, 0.55f), (0.45f, 0), (0.1f, -0.5f), (-0.6f, -0.65f), (-0.1f, -0.3f), (0.05f, 0), (-0.1f, 0.4f)]).Blighted());

    /// <summary>
    /// Flies straight on, unaimed, and passes through what it hits. At a steady speed of 9 for 1.6
    /// seconds it covers 14.4, beyond the range of 11 at which the first skill may be chosen.
    /// </summary>
    public static readonly Template Crescent = Projectiles.Bullet(
        "VexorCrescent", speed: 9, radius: 0.55f, aimed: false, pierces: true, seconds: 1.6f, look: look =>
    {
        look.AddModel("Edge", CrescentMesh.Value);
        new Effect("Wake").Core(Palette.Magenta, 2.4f).Wake(Palette.Magenta, 0.4f).AddTo(look, on: true);
    });

    public static readonly Effect SunlanceFlare = new Effect("SunlanceFlare").Pillar(Palette.Magenta, 0.85f, 9, 0.55f)
        .Lightning(Palette.PaleAmber, 9).Shockwave(Palette.Magenta, 1.6f).Sparks(Palette.Amber).Sounding(Sfx.Lightning);

    /// <summary>
    /// The visible bolt is an effect that the cue spawns where the eruption stands, so its look is
    /// changed in SunlanceFlare and its size as a hazard here.
    /// </summary>
    public static readonly Template Sunlance = Projectiles.Eruption("Sunlance", width: 1.7f, height: 7, seconds: 0.6f, look =>
        look.Add(new Cue(node => Battlefield.Spawn(SunlanceFlare, node.Position))));

    /// <summary>
    /// This and the next field read Sunlance while the class initialises, and static fields are set
    /// in textual order, so both must stay below it.
    /// </summary>
    public static readonly Template SunlanceOnHero = Projectiles.UnderHero("SunlanceOnHero", Sunlance);
    /// <summary>
    /// Asks for four lances from five offsets. None of the offsets is 0, so the middle is left to
    /// SunlanceOnHero.
    /// </summary>
    public static readonly Template SunlanceRain = Projectiles.Scattered("SunlanceRain", Sunlance, count: 4, [-7, -3.5f, 3.5f, 7, 10.5f]);

    /// <summary>
    /// The stretch of blade that leaves a streak, in the space of the gripping hand: from above the
    /// guard to the point of the glowing edge.
    /// </summary>
    private static readonly Vector3 BladeRoot = new(0, 0, 0.8f);
    private static readonly Vector3 BladeTip = new(0, 0, 2.8f);

    /// <summary>
    /// Skeleton, standing poses and biped motions all take their measures from this one object,
    /// which keeps feet and joints in step with the body.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        ThighLength = 0.84f,
        ShinLength = 0.82f,
        AnkleHeight = 0.13f,
        HipWidth = 0.2f,
        WaistHeight = 0.22f,
        ChestHeight = 0.9f,
        ShoulderWidth = 0.54f,
        ArmLength = 0.58f,
        ForearmLength = 0.58f,
    };

    public static FoeDesign<Vexor> Describe()
    {
        // The stance from which almost all clips start and to which they return, so that one can
        // follow another without a jump.
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(2, 12).Arm(Right, 8, 32, 16, 62).Arm(Left, -6, 38, 14), weight: 1.2f);
        var ready = biped.Ready;
        var high = Frame.Stand(0.1f, -0.4f, 0.35f, shift: -0.12f).Torso(-12, 28).Arm(Right, 160, 55, 12, 45).Arm(Left, 65, 30, 15);
        var low = Frame.Stand(0.3f, 0.5f, -0.5f, shift: 0.12f).Torso(28, -24).Arm(Right, 78, 8, 0, 78).Arm(Left, -35, 30, 25);
        var coiled = Frame.Stand(0.28f, -0.5f, 0.4f, shift: -0.22f).Torso(8, 50).Arm(Right, -35, 110, 20, 88, -45)
            .Arm(Left, 85, 10, 0, 0, 45);
        var lunged = Frame.Stand(0.38f, 0.6f, -0.7f, shift: 0.15f).Torso(24, -40).Arm(Right, 98, 0, 0, 90, 38).Arm(Left, -55, 10, 25);
        var trailing = Frame.Stand(0.34f, -0.5f, 0.4f, shift: -0.1f).Torso(28, 40).Arm(Right, -25, 8, 22, 115).Arm(Left, 55, 60, 10);
        var risen = Frame.Stand(0.06f, 0.4f, -0.4f, shift: 0.15f).Torso(-10, -25).Arm(Right, 115, 10, 5, 70).Arm(Left, -35, 30, 30);
        var wide = Frame.Stand(0.36f, -0.4f, 0.4f).Torso(14).Arm(Right, 70, 0, 0, 85, 50).Arm(Left, 10, 10, 70);
        // The halo swells to 1.35 and the wings turn here; this pose serves the entrance, the
        // leap, the unveiling, the death and two skills, so a change to it shows in all of them.
        var aloft = biped.Tumbling(-4, height: 1.35f).Torso(-10, nod: -14).Arm(Right, 172, 4, 8, 86).Arm(Left, 10, 25, 60)
            .Leg(Right, -4, 12, 55).Leg(Left, 24, 55, 55).TurnPair(Wing, 14).Scale(Halo, 1.35f);
        var kneeling = Frame.Stand(0.54f, -0.5f, 0.38f, tilt: 8).Torso(22, nod: 38).Arm(Right, 85, 30, 4, 165).Arm(Left, 45, 55, 5)
            .TurnPair(Wing, -35);
        var tucked = biped.Tumbling(-170, height: 1.15f).Torso(25).Arm(Right, 20, 30, 50, 70).Arm(Left, 40, 70, 30).Leg(Right, 80, 115)
            .Leg(Left, 95, 120);

        var cleave = Clips.Strike("Cleave", 1.2f, lands: 0.55f, ready, high, low);
        var thrust = Clips.Strike("Thrust", 1.2f, lands: 0.55f, ready, coiled, lunged);
        var rise = Clips.Strike("Rise", 0.95f, lands: 0.52f, ready, trailing, risen);
        // The hips turn a full -360 between 0.45 and 0.72, and the last key keeps the -360. It
        // looks just like ready, but without it the body would spin back on its way to rest.
        var whirl = Clips.Once("Whirl", 1.05f, (0, ready), (0.35f, trailing.Nudge(Biped.Hips, 0, 35), Ease.OutQuad),
            (0.45f, wide, Ease.InQuad), (0.72f, wide.Nudge(Biped.Hips, 0, -360), Ease.OutQuad), (1, ready.Nudge(Biped.Hips, 0, -360)));
        // The extra lift on the hips makes the leap, and the fall from 0.42 to 0.48 ends on the
        // very time at which the attack's Cut lands.
        var verdict = Clips.Once("Verdict", 1.9f, (0, ready), (0.14f, trailing), (0.34f, aloft.Move(Biped.Hips, 0, 1.5f, 0), Ease.OutCubic),
            (0.42f, aloft.Move(Biped.Hips, 0, 1.6f, 0).Under(Pose.Rest.Arm(Right, 170, 60, 10, 50))), (0.48f, low, Ease.InQuad),
            (0.8f, low.Nudge(Biped.Chest, 5)), (1, ready));
        // A backward somersault: the tuck is near -170 and the landing at -360, so the turn runs
        // on one way, and the last key holds -360 to avoid unrolling.
        var backJump = Clips.Once("BackJump", 0.6f, (0, trailing), (0.4f, tucked, Ease.OutQuad),
            (0.78f, trailing.Nudge(Biped.Hips, -360), Ease.Linear), (1, ready.Nudge(Biped.Hips, -360))).Play(0, Sfx.Dash);
        var unveil = Clips.Once("Unveil", 2, (0, ready), (0.25f, kneeling), (0.45f, aloft, Ease.OutBack), (0.85f, aloft), (1, ready))
            .Spawn(0.35f, Sunburst).Play(0.35f, Sfx.BossRoar).Shake(0.35f, 0.3f);
        var salute = Clips.Once("Salute", 1.3f, (0, ready), (0.3f, Beckoning(20)), (0.5f, Beckoning(85)), (0.7f, Beckoning(20)),
            (1, ready));

        // Thrown into a fight, the salute must be brief; one beckon held still reads at a distance where a quick wave does not.
        var beckon = Clips.Once("Beckon", 0.8f, (0, ready), (0.22f, Beckoning(20), Ease.OutBack), (0.45f, Beckoning(90)),
            (0.8f, Beckoning(90)), (1, ready));
        // Takes the standard biped set and replaces just the taunt and the death. The death has no
        // key after 0.8 and never returns to ready; its halo shrinks to nothing there.
        var motions = FoeMotions.Of(biped, walkSpeed: 2.2f, runSpeed: 4.8f) with
        {
            Taunt = salute,
            Die = Clips.Once("Die", 1.6f, (0, ready), (0.3f, aloft, Ease.OutCubic), (0.5f, aloft),
                (0.8f, kneeling.Scale(Halo, 0), Ease.InQuad)),
        };
        var lance = Blow.OfEnemy(power: 1.1f, push: 4, lift: 8);
        var wave = Blow.OfEnemy(push: 6);
        var muzzle = new Vector3(0, 0.7f, 1.4f);

        // The name card at 0.74 falls inside the challenge pose that the entrance holds from 0.68
        // to 0.86. Each Cut repeats its clip's landing time. The whirl's longer follow of 0.25
        // keeps streak and step going from 0.4 to 0.75, past the end of the spin at 0.72. In the
        // dash skill, Move and Ram share the span 0 to 0.4, so the body hurts while it travels.
        // The last skill fires one set of crescents forward and one turned by 180 degrees, from
        // muzzles on opposite sides of him.
        return new FoeDesign<Vexor>(Body(), motions, height: 3.6f, radius: 0.7f)
            .Boss(Entrance(aloft, kneeling, ready), nameCardAt: 0.74f)
            .Qte(0.7f, 0.2f)
            .Show(Enemy.StateType.Provocative, beckon)
            .State<AttackVexor>().State<BackJumpVexor>(backJump).State<WakeUpNormalBoss>().State<AngerThornbloom>(unveil)
            .State<WeakThornbloom>(Clips.Loop("Spent", 1.2f, (0, kneeling), (0.5f, kneeling.Nudge(Biped.Chest, 5))))
            .Tune(PlainBosses.StandsItsGround)
            .Tune(vexor =>
            {
                // A leap from a blow and a taunt after it may fall between two combos, so his pauses after a combo and a landing are short.
                (vexor.backJumpRate, vexor.backJumpForce, vexor.attackCD) = (0.12f, new Vector3(0, 8, 17), 0.9f);
                (vexor.angerHpLevels, vexor.angerTm, vexor.weakTmAfterAnger) = ([0.5f], 12, 4);
                vexor.provokeAC = Sfx.BossLaugh;
            })
            .Wire(Dress)
            .Attack(cleave, range: 3.9f, phase => phase.Cut(0.55f, Blow.OfEnemy(power: 0.8f, reach: 3.9f, push: 4), lunge: 5))
            .Attack(thrust, range: 4.6f, phase => phase.Cut(0.55f, Blow.OfEnemy(power: 0.8f, reach: 4.4f, push: 5), lunge: 12))
            .Attack(rise, range: 4, phase => phase.Cut(0.52f, Blow.OfEnemy(power: 0.7f, reach: 3.7f, push: 4), lunge: 9))
            .Attack(whirl, range: 4, phase => phase
                .Cut(0.5f, Blow.OfEnemy(power: 0.7f, reach: 3.8f, push: 5) with { AllRound = true }, lunge: 6, follow: 0.25f))
            .Attack(verdict, range: 4, phase => phase.Cut(0.48f, Blow.OfEnemy(power: 1.4f, reach: 4.2f, push: 10, lift: 7), lunge: 9)
                .Spawn(0.48f, Fx.BossSlam, new Vector3(0, 0, 3.2f)).Shake(0.48f, 0.3f))
            .Skill(Into(high, 0.9f), From(high, low, 1), range: 11, cooldown: 10, phase => phase
                .Streak(0, 0.2f, Grip, BladeRoot, BladeTip).Play(0, Sfx.BladeWave).Shoot(0.1f, wave, Crescent, muzzle))
            .Skill(Into(coiled, 0.5f), From(coiled, lunged, 1.1f), range: 8, cooldown: 10, phase => phase
                .Play(0, Sfx.Dash).Streak(0, 0.45f, Grip, BladeRoot, BladeTip).Move(0, 0.4f, forward: 13, isSteady: true)
                .Ram(0, 0.4f, Blow.OfEnemy(power: 1.3f, push: 9, lift: 6), centre: new Vector3(0, 0.8f, 1.6f),
                    size: new Vector3(3, 1.6f, 2))
                .Spawn(0.4f, Fx.HeavyDust))
            .Skill(Into(aloft, 1), From(aloft, aloft.Move(Biped.Hips, 0, 0.8f, 0), 2.8f), range: 12, cooldown: 10, phase => phase
                .Play(0, Sfx.BossLaugh).Show(0, 0.8f, new Effect("Star").Core(Palette.Amber, 2.4f).Static(Palette.PaleAmber), BladeTip,
                    Grip)
                .Launch(0.02f, lance, SunlanceOnHero).Launch(0.3f, lance, SunlanceRain).Launch(0.6f, lance, SunlanceOnHero))
            .Skill(Into(aloft, 1.1f), From(aloft, kneeling, 2), range: 10, cooldown: 10, phase => phase
                .Spawn(0.1f, Sunburst).Shake(0.1f, 0.35f)
                .Shoot(0.1f, wave, Crescent, muzzle.WithZ(0.3f), count: 2, interval: 1)
                .Shoot(0.1f, wave, Crescent, muzzle.WithZ(-0.3f), count: 2, interval: 1, angles: new Vector3(0, 180, 0)));

        Pose Beckoning(float elbow) => ready.Torso(-6, 25, nod: -8).Arm(Left, 65, elbow, 0, 0, 20);

        // Reaches the pose at 0.6 and then leans slowly deeper, so the threat is held in view
        // without freezing. A longer wind-up stretches both parts alike.
        Clip Into(Pose pose, float seconds) =>
            Clips.Once("WindUp", seconds, (0, ready), (0.6f, pose, Ease.OutQuad), (1, pose.Nudge(Biped.Chest, -4)));

        // The start should be the pose given to Into, since this clip takes over where that one
        // ends. The blow falls at 0.1, which is why the crescents are shot at that time, and the
        // pose is held until 0.72 before he recovers.
        Clip From(Pose start, Pose pose, float seconds) =>
            Clips.Once("Release", seconds, (0, start), (0.1f, pose, Ease.InQuad), (0.72f, pose.Nudge(Biped.Chest, 3)), (1, ready));
    }

    /// <summary>A sword stroke with its glint, step, streak and sound.</summary>
    private static PhaseBuilder Cut(this PhaseBuilder phase, float lands, Blow blow, float lunge, float follow = 0.12f) => phase
        .Warn(0.05f, Grip, BladeTip).Streak(lands - 0.1f, lands + follow, Grip, BladeRoot, BladeTip)
        .Move(lands - 0.1f, lands + follow, lunge).Play(lands - 0.1f, Sfx.EnemyHeavySwing).Strike(lands, blow);

    /// <summary>Comes down on his wings, kneels on his sword as the knight he was, and rises to level it at the hero.</summary>
    private static Clip Entrance(Pose aloft, Pose kneeling, Pose ready)
    {
        var challenge = Frame.Stand(0.06f, 0.3f, -0.3f).Torso(-5, -12).Arm(Right, 78, 4, 6, 86, 5).Arm(Left, -12, 30, 32).TurnPair(Wing, 8);
        // He drops from 6 above to a hover, dips up a little and falls into the kneel at 0.39,
        // where the slam is spawned. The last key shrinks the wings to nothing because Unveiling
        // switches them off when this state ends, unless he is violent, and they would otherwise
        // vanish at full size.
        return Clips.Once(
                "Come",
                4.6f,
                (0, aloft.Move(Biped.Hips, 0, 6, 0)),
                (0.26f, aloft.Move(Biped.Hips, 0, 0.8f, 0), Ease.OutCubic),
                (0.34f, aloft.Move(Biped.Hips, 0, 1, 0)),
                (0.39f, kneeling, Ease.InQuad),
                (0.52f, kneeling.Nudge(Biped.Head, -30)),
                (0.68f, challenge),
                (0.86f, challenge),
                (1, ready.Scale(Wing + Right, 0).Scale(Wing + Left, 0)))
            .Spawn(0.02f, Sunburst).Spawn(0.39f, Fx.BossSlam).Spawn(0.4f, Sunburst).Play(0.6f, Sfx.BossLaugh);
    }
}

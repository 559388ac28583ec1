/*
 * Describes a stalking hound whose skill is a tongue that shoots out to the hero and drags on him.
 * Describe builds the poses and clips, adds the gape and lash skill, lets Frame.WithPounce extend
 * that design, and then maps the sneaking states to clips. The tongue's length is made in two
 * steps: the lash clip stretches the Tongue bone to full reach, and EndTongueAtHero shortens its
 * parent, Gullet, to the real distance. MouthReach, TongueLength and CatchReach tie clip,
 * correction and mesh together.
 */
using static Lumenar.Content.Fighters.Enemies.Packs.Canine;
using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>A gaunt, long-eared stalker that comes as a mere shimmer and reels the hero in with its tongue.</summary>
internal static class ShadeHound
{
    private const string Tongue = "Tongue";
    private const string Gullet = "Gullet";
    private const float MouthReach = 0.8f;
    private const float TongueLength = 0.4f;
    private const float CatchReach = 5;

    private static readonly Canine Frame = new(Leg: 0.48f, Girth: 0.62f);

    public static FoeDesign<BlueDog> Describe()
    {
        var gaping = Frame.Ready.Turn(Head, 0).Turn(Jaw, 45);
        var drawn = Frame.Crouched.Turn(Head, -32).Turn(Jaw, 50);
        var gape = Clips.Once("Gape", 0.7f, (0, Frame.Ready), (0.6f, drawn, Ease.OutQuad), (1, drawn.Scale(Tongue, 1, 1, 2)));

        // Stretches the rod to span from the mouth to the catch limit: (5 - 0.8) / 0.4 = 10.5, and
        // 10.5 times the 0.4 rod is 4.2.
        var lashing = gaping.Scale(Tongue, 1.4f, 1.4f, (CatchReach - MouthReach) / TongueLength);
        // The tongue is fully out at 0.1, the moment at which the skill starts its TongueAttack,
        // so the two times belong together. The drive holds full weight until the tongue is back
        // in at 0.65, then fades to 0 by 0.8, which returns Gullet to its normal length.
        var lash = Clips.Once("Lash", 1.0f, (0, gaping), (0.1f, lashing), (0.45f, lashing), (0.65f, gaping),
                (0.8f, Frame.Crouched.Turn(Jaw, 0)), (1, Frame.Ready))
            .Drive(Gullet, EndTongueAtHero, new Curve((0, 1), (0.65f, 1), (0.8f, 0)));
        var fade = Clips.Once("Fade", 1, (0, Frame.Ready), (0.4f, Frame.Crouched, Ease.OutCubic), (1, Frame.Crouched))
            .Play(0, Sfx.Teleport).Spawn(0, Fx.Vanish, Vector3.UnitY);

        // The skill's range is 4.6, a little under CatchReach, so a hero who steps back slightly
        // during the gape can still be within the catch.
        var design = Frame.Design<BlueDog>(Body(), height: 1.6f)
            .Skill(gape, lash, range: CatchReach - 0.4f, cooldown: 7, phase => phase
                .Play(0, Sfx.TentacleWhip)
                .At(0.1f, new TongueAttack { blueDog = (BlueDog)phase.Enemy, catchR = CatchReach }));
        // WithPounce gets the design with the tongue skill already on it, and the states are
        // chained onto what it returns. Sneaking back is the same trot with its speed negated.
        return Frame.WithPounce(design, cooldown: 5)
            .State<ComeBlueDog>().State<IdleBlueDog>()
            .State<SneakWalkBlueDog>(Frame.Trot(2.2f, crouch: 0.65f))
            .State<SneakBackBlueDog>(Frame.Trot(-2.2f, crouch: 0.65f))
            .State<SneakStartBlueDog>(fade)
            .State(StateType.MoveToPlayer, _ => new MoveToPlayerBlueDog(), Frame.Trot(5.2f, crouch: 0.5f))
            .Tune(dog =>
            {
                (dog.hideColor, dog.hideTm, dog.defenseRate) = (new Rgba(0.7f, 0.9f, 1).WithAlpha(0.4f), 12, 0.12f);

                // A taunt ends in the common walk, from which it would attack without giving itself away.
                dog.provocativeRate = 0;
            });
    }

    /// <summary>
    /// Scales Gullet so that the stretched tongue stops at the target. With a gap of 2.9 the share
    /// is (2.9 - 0.8) / 4.2 = 0.5, the tongue becomes 2.1 long, and 0.8 + 2.1 is the gap again.
    /// Without an enemy above the node or an existing target, the scale is left as it was.
    /// </summary>
    private static void EndTongueAtHero(Node gullet, float weight)
    {
        if (gullet.InParents<Enemy>() is { } dog && dog.target.Exists())
        {
            // The lower bound keeps the scale from reaching zero or turning negative when the hero
            // is closer than MouthReach; the upper one stops the tongue at CatchReach.
            var share = Math.Clamp((dog.GapToTarget - MouthReach) / (CatchReach - MouthReach), 0.1f, 1);
            gullet.LocalScale = Vector3.One.WithZ(float.Lerp(1, share, weight));
        }
    }

    private static Piece Shaded(this Piece piece) => piece.Gradient(BlackGlass, Indigo).Mottle(0.14f);

    /// <summary>
    /// Gullet and Tongue share one spot but stay separate bones, because the clip writes the scale
    /// of one and the drive that of the other. As parent and child, their scales multiply.
    /// </summary>
    private static Rig Body() => Frame.Skeleton("ShadeHound", PaleIndigo)
        .Bone(Gullet, Head, new(0, -0.09f, 0.2f))
        .Bone(Tongue, Gullet, Vector3.Zero, mesh =>
            mesh.Rod(Magenta, Vector3.Zero, new(0, 0, TongueLength), 0.035f, 5, 1.5f).Blighted())
        .Attach(Spine, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.66f, 0.12f, 0.14f), new(-0.48f, 0.3f, 0.3f), new(-0.2f, 0.16f, 0.16f, -0.08f),
                new(0.25f, 0.4f, 0.56f, 0.04f), new(0.5f, 0.26f, 0.32f, -0.06f), new(0.68f, 0.18f, 0.2f, -0.18f)).Turn(90, 0, 0).Shaded();
            mesh.Gem(Magenta, 0.035f, 0.36f).Blighted()
                .Copies(3, (rib, i) => rib.Scale(1 - i * 0.22f).Turn(18, 0, 0).At(0.18f - i * 0.035f, 0, 0.16f - i * 0.11f)).Mirror();
            // Four spikes run down the back, each 0.24 behind and 0.03 below the last, from Z 0.42
            // to -0.3.
            mesh.Spike(Indigo, new(0, 0.16f, 0.42f), new(0, 0.4f, 0.12f), 0.06f).Gradient(Indigo, Ice).Glow(0, 0.8f)
                .Repeat(4, 0, -0.03f, -0.24f);
        })
        .Attach(Head, mesh =>
        {
            mesh.Loft(BlackGlass, 5, new(-0.06f, 0.2f, 0.2f), new(0.12f, 0.3f, 0.3f, -0.05f), new(0.32f, 0.15f, 0.14f),
                new(0.68f, 0.06f, 0.06f)).Turn(90, 0, 0).Shaded();
            mesh.Gem(Magenta, 0.04f, 0.22f).Blighted().Turn(110, 0, 0).At(0.12f, 0.08f, 0.2f).Mirror();
            mesh.Extrude(Indigo, 0.05f, [(0.1f, 0), (0.06f, 0.3f), (-0.16f, 0.62f), (-0.14f, 0.2f), (-0.06f, 0)], 0.02f)
                .Gradient(DeepIndigo, Ice).Glow(0, 0.7f).Turn(0, 0, -14).At(0.09f, 0.12f, 0.05f).Mirror();
            mesh.Spike(Bone, new(0.05f, -0.03f, 0.36f), new(0.05f, -0.18f, 0.36f), 0.025f).Repeat(2, -0.015f, 0.02f, 0.16f).Mirror();
        })
        .Attach(Jaw, mesh => mesh.Extrude(Indigo, 0.14f, [(-0.04f, 0), (0.52f, -0.03f), (0.1f, -0.13f)], 0.03f).Shaded())
        .Attach(Tail, mesh =>
        {
            mesh.Tube(BlackGlass, [Vector3.Zero, new(0, -0.06f, -0.35f), new(0, 0.25f, -0.66f), new(0, 0.65f, -0.55f)], 0.055f, taper: 0.4f)
                .Shaded();
            // Sits just beyond the last point of the tail tube, (0, 0.65, -0.55), so it has to
            // move whenever that curve is changed.
            mesh.Gem(Magenta, 0.08f, 0.4f).Blighted().Turn(30, 0, 0).At(0, 0.76f, -0.48f);
        });
}

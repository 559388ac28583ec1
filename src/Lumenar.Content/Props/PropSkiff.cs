/*
 * Builds the racing boat under the caller's node: Model holds Hull and Wind, and Hull carries the
 * drive, lamp, wakes and the cub. The machine on Model has a clip for each stage of the ride, and
 * these turn or shift Hull only, which leaves Model free for the caller to tip. The cub has a
 * machine of its own, so its idling does not hang on the boat's state. Slipstream, on the caller's
 * node, switches the wind at each update.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Props;

/// <summary>The lantern skiff: a swan-necked racing boat that rides on the light of its own lamp. Its origin is on its deck.</summary>
public static class PropSkiff
{
    /// <summary>
    /// The stern is at z -1.6, but the bow runs on to 1.9 and the neck further still, past this
    /// half length.
    /// </summary>
    public const float HalfLength = 1.6f;

    /// <summary>The node of the cub, who rides in the bow.</summary>
    public const string Passenger = "Passenger";

    private const string Hull = "Hull";
    private const string Wind = "Wind";

    /// <summary>
    /// The clips take their names from VehicleStateType by nameof, so renaming a member renames the
    /// state as well.
    /// </summary>
    private static readonly Clip Waiting = new Clip(nameof(VehicleStateType.Idle), 2, loops: true)
        .Turn(Hull, (0, 0.6f, 0, 0), (0.5f, -0.6f, 0, 1), (1, 0.6f, 0, 0));

    private static readonly Clip Arriving = new Clip(nameof(VehicleStateType.ComeIn), 0.7f)
        .Turn(Hull, (0, 0, 0, 0), (0.5f, -12, 0, 0), (1, 0, 0, 0))
        .Event(0, _ => Battlefield.PlayEffect(Sfx.ShipFlyby));

    private static readonly Clip Starting = new Clip(nameof(VehicleStateType.Start), 0.4f)
        .Move(Hull, (0, 0, 0, 0), (0.4f, 0, -0.12f, 0), (1, 0, 0, 0))
        .Event(0, _ => Battlefield.PlayEffect(Sfx.EngineBoost));

    private static readonly Clip Running = new Clip(nameof(VehicleStateType.Run), 0.5f, loops: true)
        .Turn(Hull, (0, -1.2f, 0, -1), (0.5f, 0.2f, 0, 1), (1, -1.2f, 0, -1));

    /// <summary>Returns the node that may be tipped without upsetting the clips.</summary>
    public static Node Add(Node skiff)
    {
        var model = new Node("Model", skiff);
        var hull = model.AddOutlinedPart(Hull, Describe, givesWay: false);
        new Effect("Drive").Core(Amber, 1.5f).Jet(PaleAmber, Ember, 2.4f, 0.5f, -Vector3.UnitZ)
            .AddTo(hull, new(0, -0.05f, -1.75f), on: true);
        // This is the spot of the lamp's gem in Describe, so the two have to move together.
        new Effect("Lamp").Core(Amber, 1.3f).AddTo(hull, new(0, 1.15f, -1.2f), on: true);
        // The wakes share x and y with the gold spars that Describe puts at either side.
        foreach (var x in (float[])[-0.85f, 0.85f])
            hull.AddVisual("Wake", new Trail { Width = 0.14f, Seconds = 0.45f, StartColor = Teal }, new(x, -0.22f, -1.5f));

        var cub = new Node(Passenger, hull) { LocalPosition = new(0, 0.05f, 1.05f), LocalScale = new Vector3(0.8f) };
        Wisp.CreateFigure(cub);
        cub.Add<AnimationMachine>().AddState("Idle", HoundClips.Idle);

        var wind = AddWind(model);
        var machine = model.Add<AnimationMachine>();
        machine.AddState(Waiting.Name, Waiting);
        machine.AddState(Arriving.Name, Arriving, new AnimatorVehicleComeIn());
        machine.AddState(Starting.Name, Starting, new AnimatorVehicleStart());
        machine.AddState(Running.Name, Running);
        // It sits on the skiff, so switching the wind off does not touch the component that has to
        // switch it on again.
        skiff.Add(new Slipstream(wind));
        return model;
    }

    /// <summary>
    /// The box is centred 10 ahead and is 14 long, so sparks are born from z 3 to 17. In their
    /// lifetime they fly back 24 * 0.45 = 10.8: one born at z 10 goes out at -0.8, beside the boat.
    /// Speed and lifetime together set that reach.
    /// </summary>
    private static Node AddWind(Node model) => model.AddVisual(Wind, new Emitter
    {
        Loops = true,
        Rate = 26,
        Shape = EmitterShape.Box,
        BoxSize = new(7, 6, 14),
        Direction = -Vector3.UnitZ,
        Spread = 0,
        Sprite = ParticleSprite.Spark,
        StartColor = PaleSky.WithAlpha(0.4f),
        StartSize = 0.045f,
        StartSpeed = 24,
        Stretch = 0.09f,
        Lifetime = 0.45f,
        FadeIn = 0.3f,
    }, new(0.5f, 2.5f, 10)).Node;

    private static void Describe(MeshBuilder mesh)
    {
        // The loft is built upright and turned 90 degrees to lie along z. The painting comes after
        // the turn, where normal.Y tells deck from keel.
        mesh.Loft(Indigo, 8, new(-1.6f, 0.6f, 0.34f), new(-0.9f, 1.15f, 0.48f), new(0.6f, 1.1f, 0.46f), new(1.9f, 0.14f, 0.14f, -0.25f))
            .Turn(90, 0, 0).At(0, -0.2f, 0).PaintFacets((_, normal, color) => normal.Y > 0.6f ? Wood : normal.Y < -0.6f ? Bone : color);
        mesh.Tube(Gold, [new(0.3f, 0.02f, -1.6f), new(0.56f, -0.02f, -0.8f), new(0.53f, -0.02f, 0.6f), new(0.04f, 0.1f, 1.85f)],
            0.05f, sides: 4).Mirror();
        mesh.Tube(Gold, [new(0, 0, 1.7f), new(0, 0.25f, 2.1f), new(0, 0.6f, 2.1f), new(0, 0.68f, 1.88f)], 0.1f, taper: 0.25f);
        mesh.Gem(Amber, 0.07f, 0.16f, 6).Glow().At(0.58f, -0.19f, -0.45f).Repeat(4, 0, 0, 0.32f).Mirror();
        mesh.Gem(Gold, 0.12f, 1.5f, 5).Turn(90, 0, 0).At(0.85f, -0.22f, -0.8f).Mirror();
        mesh.Box(Teal, 0.5f, 0.04f, 2).Glow().At(0, -0.45f, -0.1f);
        mesh.Ring(Gold, 0.24f, 0.07f, segments: 8).Turn(90, 0, 0).At(0, -0.08f, -1.65f);

        mesh.Tube(DarkWood, [new(0, 0, -1.35f), new(0, 0.9f, -1.65f), new(0, 1.6f, -1.5f), new(0, 1.58f, -1.2f)], 0.06f, taper: 0.6f);
        mesh.Extrude(Scarf, 0.04f, [(-1.45f, 0.2f), (-1.62f, 1.35f), (-2.7f, 1.2f), (-2.1f, 0.9f), (-2.45f, 0.55f)]).Gradient(Scarf, Bone);
        mesh.Gem(Amber, 0.15f, 0.45f, 6).Gradient(Amber, PaleAmber).Glow().At(0, 1.15f, -1.2f);
        mesh.Cone(Gold, 0.2f, 0.26f, 6).At(0, 1.3f, -1.2f);
    }

    /// <summary>Lets the wind blow only while the skiff is under way.</summary>
    private sealed class Slipstream(Node wind) : Component
    {
        /// <summary>
        /// A missing vehicle fails the pattern and gives false, and the game's state is then not
        /// read.
        /// </summary>
        protected override void OnUpdate() =>
            wind.Active = Vehicle.Instance is { isCanMove: true, isWillDead: false } && GameManager.Instance.gamestate == GameState.GameRun;
    }
}

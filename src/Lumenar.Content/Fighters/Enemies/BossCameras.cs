namespace Lumenar.Content.Fighters.Enemies;

/// <summary>The cameras that a boss carries. Each replaces the battle camera while its node is on.</summary>
internal static class BossCameras
{
    private const string Boom = "Boom";
    private const string Lens = "Lens";

    /// <summary>The swing opens in a blur, as if the camera had just whipped round to the boss.</summary>
    private const float EntranceBlurSeconds = 0.35f;

    /// <summary>
    /// The fall's close-up is the boss's alone. It lasts about half a second, and its minions are back before the battle
    /// camera is, since one that could not be seen could still strike.
    /// </summary>
    private const float MinionsHiddenSeconds = 0.4f;

    /// <summary>Swings round from the boss's front, low and close for the name card, then pulls back toward the battle view.</summary>
    public static AnimationMachine Entrance(Node boss, float height, float seconds, float nameCardAt)
    {
        var distance = 3.5f + height * 1.25f;
        var machine = Film(boss, "EntranceCamera", new Clip("Entrance", seconds)
            .Drive(Boom, (boom, turn) => Aim(boom, -4, turn), new Curve((0, 8), (nameCardAt, 32), (1, 10)))
            .Move(Boom, (0, 0, height * 0.6f, 0), (nameCardAt, 0, height * 0.56f, 0), (1, 0, height * 0.6f, 0))
            .Move(Lens, (0, 0, 0, -distance * 1.25f), (nameCardAt, 0, 0, -distance * 0.85f), (1, 0, 0, -distance * 1.15f)));
        machine.Node.Add(
            new CameraVisualSet { ContinueTm = EntranceBlurSeconds, isOtherCamera = true, obj = machine.Node.Descendant(Lens) });
        return machine;
    }

    /// <summary>Follows the boss down at the end of its QTE.</summary>
    public static Node Fall(Node boss, float height)
    {
        var camera = Film(boss, "FallCamera", new Clip("Fall", 1)
            .Drive(Boom, (boom, pitch) => Aim(boom, pitch, 0), new Curve((0, -10), (1, 14)))
            .Move(Boom, (0, 0, height * 0.4f, 0))
            .Move(Lens, (0, 0, 0, -height * 2), (1, 0, 0, -height * 2.8f))).Node;
        camera.Add(new SetEnemysVisible { delay = MinionsHiddenSeconds });
        return camera;
    }

    // The scenery has one good side, so the camera keeps to it whichever way the boss faces.
    private static void Aim(Node boom, float pitch, float towardFront) =>
        boom.Angles = new Vector3(pitch, -90 - towardFront * boom.Parent!.Forward.Z, 0);

    private static AnimationMachine Film(Node boss, string name, Clip clip)
    {
        var rig = new Node(name, boss) { Active = false };
        rig.Add(new CameraHide());
        new Node(Lens, new Node(Boom, rig)).Add(new Camera { FieldOfView = 45, Depth = 1, Far = 500, LayerMask = ~ConstData.UILayerMask });
        var machine = rig.Add(new AnimationMachine());
        machine.AddState(clip.Name, clip);
        return machine;
    }
}

namespace Lumenar.Content.Chapters.Building;

/// <summary>The battle camera, and the framing that every other camera of a level starts from.</summary>
public static class CameraRig
{
    public const float Distance = 9;

    /// <summary>Above the battle camera and below the HUD's.</summary>
    public const float CutsceneDepth = 1;

    public const float FieldOfView = 45;
    private const float Far = 450;

    /// <summary>From the hero's feet to the rig. The lead along z makes up for the lag behind a run.</summary>
    public static readonly Vector3 Offset = new(Distance, 2.6f, 1.2f);

    /// <summary>From something that is being pointed out to the rig.</summary>
    public static readonly Vector3 LookOffset = new(Distance - 0.5f, 2.7f, -1.8f);

    public static readonly Vector3 Angles = new(5, -90, 0);

    /// <summary>The hero and what a look points out to him each stand a quarter of the picture's width in from their edge.</summary>
    private const float LookSpread = 0.5f;

    /// <summary>Height to keep in the picture above the higher of the hero and what a look points out, and below the lower.</summary>
    private const float LookHeadroom = 2.5f;

    private const string MountName = "Mount";

    /// <summary>
    /// Where the rig stands to point out <paramref name="sight"/> to a hero held at <paramref name="held"/>. The look of
    /// <see cref="LookOffset"/> leaves a hero held a few strides away out of the picture, so that he seems gone; the rig then stands
    /// between the two, pulled back until both are in.
    /// </summary>
    public static Vector3 LookFrom(Vector3 held, Vector3 sight)
    {
        var near = sight + LookOffset;
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        var aspect = (float)Display.DefaultWidth / Display.DefaultHeight;
        var (across, up) = (MathF.Abs(sight.Z - held.Z), MathF.Abs(sight.Y - held.Y));
        if (MathF.Abs(near.Z - held.Z) < (near.X - held.X) * tan * aspect * LookSpread)
            return near;

        var distance = MathF.Max(LookOffset.X, MathF.Max(across / (2 * LookSpread * tan * aspect), (up / 2 + LookHeadroom) / tan));
        var middle = (held + sight) / 2;
        return middle + new Vector3(distance, LookOffset.Y * distance / LookOffset.X, 0);
    }

    /// <summary>The rig at the opening framing, switched off until the intro is over.</summary>
    public static Node Build(Vector3 birth, Vector3 offset)
    {
        var rig = new Node("Camera rig") { Active = false, Position = birth + offset };
        AddCamera("Main Camera", rig, depth: 0).Tag = Camera.MainTag;

        var black = new Node("Black camera", rig) { Active = false }
            .Add(new Camera { Depth = CutsceneDepth, Clear = ClearMode.Color, Background = Rgba.Black, LayerMask = 0 });
        rig.Add(new CameraManager
        {
            originDistance = offset.X,
            originHeight = offset.Y,
            originWidth = offset.Z,
            Speed = 3.5f,
            sceenXoffset = 0.4f,
            sceenYoffset = 1.2f,
            limitOverlap = 2.2f,
            SkillView = 38,
            skillviewduration = 0.25f,
            BlackCamera = black,
        });
        AddShakes(rig);
        return rig;
    }

    /// <summary>Lets the view nod up after a rider who jumps from a sky bridge.</summary>
    public static void TiltAfterJumps(Node rig) => rig.Child(MountName)!.Add<RaceTilt>();

    /// <summary>A camera that sees the level as the battle camera does.</summary>
    public static Node AddCamera(string name, Node parent, float depth)
    {
        var node = new Node(name, parent) { LocalAngles = Angles };
        node.Add(new Camera { Depth = depth, FieldOfView = FieldOfView, Far = Far, LayerMask = ~ConstData.UILayerMask });
        return node;
    }

    /// <summary>The slow motion on the winning blow.</summary>
    public static CameraProperty CloseUp() => new() { distance = 6, height = 1.9f, width = 0, speed = 4, timeScale = 0.3f, waitTm = 0.55f };

    // The clips move a mount, and a race tilts it, because the camera's own position belongs to the decaying shake.
    private static void AddShakes(Node rig)
    {
        var mount = new Node(MountName, rig);
        rig.Child("Main Camera")!.SetParent(mount);

        var machine = mount.Add<AnimationMachine>();
        machine.AddState("Still", new Clip("Still", 1));
        AddShake(CameraShakeType.DepthShark, Vector3.UnitX);
        AddShake(CameraShakeType.HorizontalShark, Vector3.UnitZ);
        AddShake(CameraShakeType.VerticalShark, Vector3.UnitY);

        void AddShake(CameraShakeType type, Vector3 axis) => machine.AddState(type.ToString(), new Clip(type.ToString(), 0.3f)
            .Move("", (0, Vector3.Zero), (0.15f, axis * 0.25f), (0.45f, axis * -0.16f), (0.75f, axis * 0.07f), (1, Vector3.Zero)));
    }
}

/*
 * Makes the ice, the coils and the draught that show a hero being held. The looks are modelled for
 * a body one unit high, and Fitted scales each to the hero and switches it off until the player's
 * state calls for it. The two meshes are built once, on first use, and shared.
 */
namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>What is seen on a hero who is frozen, bound or sucked in. Each starts switched off.</summary>
public static class HoldLooks
{
    private static readonly Lazy<Mesh> Ice = MeshBuilder.Shared(mesh =>
    {
        var (deep, pale) = (Palette.Ice.WithAlpha(0.7f) * new Rgba(0.5f, 0.75f, 1), Rgba.White.WithAlpha(0.5f));
        mesh.Crystal(deep, 0.36f, 1.25f, 6).Gradient(deep, pale).Mottle(0.2f);
        // Seven shards at 51 degrees come to 357, nearly a full ring, and i % 3 varies their size
        // between 0.7, 0.95 and 1.2.
        mesh.Crystal(deep, 0.13f, 0.62f).Gradient(deep, pale).Mottle(0.2f)
            .Copies(7, (shard, i) => shard.Scale(0.7f + i % 3 * 0.25f).Turn(24, 0, 0).At(0, -0.03f, 0.26f).Turn(0, i * 51, 0));
    });

    /// <summary>
    /// The coils sit at 0.4, 0.55 and 0.7 of the hero's height, with alternating tilts.
    /// </summary>
    private static readonly Lazy<Mesh> Coils = MeshBuilder.Shared(mesh => mesh.Ring(Palette.Magenta, 0.24f, 0.03f, segments: 10).Glow()
        .Copies(3, (coil, i) => coil.Turn(i % 2 == 0 ? 16 : -14, 0, 0).At(0, 0.4f + i * 0.15f, 0)));

    private static readonly Clip Shudder = new Clip("Shudder", 0.14f, loops: true)
        .Turn("", (0, 0, 0, 0), (0.25f, 4, 0, 0), (0.75f, -4, 0, 0), (1, 0, 0, 0));

    /// <summary>
    /// Returns the machine and not the node, since the player needs both and can reach the node
    /// through it.
    /// </summary>
    public static AnimationMachine AddIce(Node hero, float height)
    {
        var shaker = Fitted(hero.AddModel("Ice", Ice.Value, Surface.Translucent()), height).Add(new AnimationMachine());
        shaker.AddState(Shudder.Name, Shudder);
        return shaker;
    }

    public static Node AddCoils(Node hero, float height) => Fitted(hero.AddModel("Coils", Coils.Value), height);

    public static Node AddDraught(Node hero, float height) => Fitted(hero.AddVisual("Draught", new Emitter
    {
        Loops = true,
        Rate = 45,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(0.3f, 1, 0.6f),
        Offset = new Vector3(0, 0.5f, -0.6f),
        Direction = Vector3.UnitZ,
        StartSpeed = 6,
        Lifetime = 0.25f,
        Sprite = ParticleSprite.Spark,
        StartSize = 0.025f,
        Stretch = 0.08f,
        StartColor = Palette.PaleMagenta,
    }), height);

    private static Node Fitted(Visual look, float height)
    {
        (look.Node.Active, look.Node.LocalScale) = (false, Vector3.One * height);
        return look.Node;
    }
}

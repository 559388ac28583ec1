/*
 * Describes two pickups, the coin and the soul, as templates whose builders put together a node
 * with its look, its trail and the component that gives it its behaviour. The builders read the
 * static mesh and light declared below the templates, so they must run only once the class has
 * been initialised.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Effects;

/// <summary>What slain enemies leave behind.</summary>
public static class Loot
{
    public static readonly Template Coin = new("Coin", BuildCoin);
    public static readonly Template Soul = new("Soul", BuildSoul);

    private static readonly Effect SoulLight = new Effect("Light").Core(Teal, 0.9f).Core(PaleTeal, 0.6f, ParticleSprite.Star, spin: 90)
        .Flames(Teal, DeepTeal, 0.16f).Wake(Teal, 0.16f);

    /// <summary>
    /// Made on the first read of Value and then shared by the coins. The disc is modelled lying
    /// flat, its thickness of 0.04 centred by the shift of -0.02, and the whole group is then
    /// turned 90 degrees to stand on edge.
    /// </summary>
    private static readonly Lazy<Mesh> CoinMesh = MeshBuilder.Shared(mesh => mesh.Group(coin =>
    {
        coin.Cylinder(Amber, 0.15f, 0.04f, 10).At(0, -0.02f, 0).Glow(0.25f);
        coin.Ring(Gold, 0.16f, 0.08f, segments: 10).Glow(0.3f);
        coin.Gem(PaleAmber, 0.09f, 0.11f).Turn(0, 45, 0).Glow(0.7f);
    }).Turn(0, 0, 90));

    private static Node BuildCoin()
    {
        var root = new Node("Coin") { Active = false };
        var model = root.AddModel("Model", CoinMesh.Value, Surface.Outlined(1.2f)).Node;
        // A linear full turn every 0.7 seconds ends at the angle where it began, so the loop shows
        // no jump. It sits on the model, so the trail on the root does not spin.
        model.Add(new DoRotate { RotateV3 = new Vector3(0, 360, 0), time = 0.7f, IsLoop = true, ease = Ease.Linear });
        model.Add(Glinting());
        root.AddVisual("Trail", new Trail { Width = 0.16f, Seconds = 0.18f, StartColor = Amber });
        root.Add(new Coin
        {
            coinAC = Sfx.Coin,
            ExplodeRadiusMin = 0.5f,
            ExplodeRadiusMax = 2,
            ExplodeHighMin = 0.2f,
            ExplodeHighMax = 1.5f,
            WaitForMoveTm = 0.65f,
            AttractRadius = 14,
        });
        return root;
    }

    /// <summary>A coin flares up now and then, so that one lying on a busy floor still catches the eye.</summary>
    private static ChangeMaterialColor Glinting() => new()
    {
        colorA = Rgba.White,
        colorB = new Rgba(1.7f, 1.5f, 1.2f),
        changeCD = 0.12f,
        stayTmA = 0.75f,
    };

    private static Node BuildSoul()
    {
        var root = new Node("Soul") { Active = false };
        SoulLight.AddTo(root, on: true);
        root.AddVisual("Trail", new Trail { Width = 0.25f, Seconds = 0.3f, StartColor = Teal });
        root.Add(new ItemoMoveFly
        {
            HpAdd = 4,
            ExplodeRadiusMin = 0.8f,
            ExplodeRadiusMax = 1.8f,
            ExplodeHighMin = 1,
            ExplodeHighMax = 2,
            WaitForMoveTm = 0.8f,
        });
        return root;
    }
}

namespace Lumenar.Content.Props;

/// <summary>The friendly lights of a level: the healing lantern, the guide and the beacon at the road's end.</summary>
public static class PropLanterns
{
    public const string BeaconFire = "Fire";

    /// <summary>The beacon's glow swells to this size and back, so that the end of the road catches the eye.</summary>
    private const float GlowSwell = 1.3f;
    private const float GlowSeconds = 0.9f;

    public static void AddHealLantern(Node pickup)
    {
        pickup.AddOutlinedPart("Lantern", mesh =>
        {
            mesh.Lathe(Palette.Gold, 6, (0, -0.5f), (0.1f, -0.38f), (0.27f, -0.32f), (0.27f, -0.26f));
            mesh.Lathe(Palette.Gold, 6, (0.36f, 0.26f), (0.3f, 0.34f), (0.08f, 0.5f), (0.05f, 0.56f));
            mesh.Ring(Palette.Gold, 0.1f, 0.025f, segments: 8).Turn(0, 0, 90).At(0, 0.64f, 0);
            mesh.Rod(Palette.Gold, new(0, -0.28f, 0.25f), new(0, 0.28f, 0.31f), 0.025f, 4).Turn(0, 45, 0).Around(4);
            mesh.Box(Palette.Teal, 0.13f, 0.44f, 0.13f).Glow();
            mesh.Box(Palette.Teal, 0.13f, 0.13f, 0.42f).Glow().Copies(2, (arm, i) => arm.Turn(0, 90 * i, 0));
        }, new(0, 1.1f, 0)).Float();
        pickup.AddLight(mesh =>
        {
            mesh.Halo(Palette.Teal.WithAlpha(0.5f), 1).Turn(0, 0, -90).At(-0.4f, 1.2f, 0);
            mesh.Halo(Palette.Teal.WithAlpha(0.6f), 1).At(0, 0.03f, 0);
        });
        pickup.AddMotes(Palette.PaleTeal, new(0.8f, 1, 0.8f), rate: 6, speed: 0.7f);
    }

    public static Node AddGuideLight(Node parent) => new Effect("Guide light")
        .Core(Palette.Amber, 1.1f).Core(Palette.PaleAmber, 0.7f, ParticleSprite.Star, spin: 120).Wake(Palette.Amber)
        .AddTo(parent, on: true);

    /// <summary>A shrine whose light is all below its child "Fire", so that a cutscene can put it out.</summary>
    public static Node AddBeacon(Node place, LandscapeColors colors)
    {
        var beacon = new Node("Beacon", place) { LocalPosition = new(-1.9f, 0, 0) };
        beacon.AddPart("Shrine", mesh =>
        {
            mesh.Lathe(colors.Stone, 8, (1.2f, 0), (1.2f, 0.2f), (0.9f, 0.2f), (0.9f, 0.4f), (0.45f, 0.55f), (0.3f, 1.7f), (0.7f, 2.1f))
                .DarkenBelow().Mottle();
            mesh.Ring(Palette.Gold, 0.68f, 0.08f, segments: 8).At(0, 2.1f, 0);
            mesh.Ring(Palette.Gold, 0.42f, 0.06f, segments: 8).At(0, 0.9f, 0);
            mesh.Tube(Palette.Gold, [new(0, 2, 0.6f), new(0, 2.7f, 1.05f), new(0, 3.6f, 0.9f), new(0, 4.3f, 0.3f)], 0.12f, taper: 0.1f)
                .MirrorZ();
        });
        var fire = new Node(BeaconFire, beacon);
        fire.AddPart("Flame", mesh =>
        {
            mesh.Gem(Palette.Amber, 0.42f, 1.4f, 6).Gradient(Palette.Amber, Palette.PaleAmber).Glow();
            mesh.Gem(Palette.PaleAmber, 0.07f, 0.24f).Glow().At(0, 0, 0.68f).Around(4);
        }, new(0, 3.05f, 0)).Float();
        var glow = new Node("Glow", fire) { LocalPosition = new(0, 3.1f, 0) };
        glow.AddLight(mesh => mesh.Halo(Palette.Amber.WithAlpha(0.5f), 2).Turn(0, 0, -90));
        glow.Add(new DoScale
        {
            ScaleV3 = new Vector3(GlowSwell),
            Time = GlowSeconds,
            IsLoop = true,
            _LoopType = LoopKind.PingPong,
            isUnscaled = true,
        });
        fire.AddLight(mesh =>
        {
            mesh.Halo(Palette.Amber.WithAlpha(0.6f), 1).Scale(5, 1, 0.5f).Turn(0, 0, -90).At(-0.1f, 4, 0);
            mesh.Halo(Palette.Amber.WithAlpha(0.4f), 2.4f).At(1.4f, 0.03f, 0);
        });
        fire.AddMotes(Palette.Amber, new(1.6f, 4, 1.6f), rate: 12);

        // A lit beacon is the world going on: it keeps breathing while a pause or a close-up holds the fight.
        beacon.Add<ParticleIgnoreTimeScale>();
        return beacon;
    }
}

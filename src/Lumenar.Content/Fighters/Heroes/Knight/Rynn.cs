using static Lumenar.Content.Fighters.Heroes.Knight.RynnClips;

namespace Lumenar.Content.Fighters.Heroes.Knight;

/// <summary>Rynn as the player's fighter.</summary>
public static partial class Rynn
{
    public static readonly Template Template = new("Rynn", Build);

    private static readonly Rgba Light = Palette.Amber;

    // The dash within the rush's clip, as shares of it, and its pace.
    private const float RushStarts = 0.08f;
    private const float RushEnds = 0.62f;
    private const float RushSpeed = 15;

    /// <summary>Seconds of the dash itself.</summary>
    private static readonly float Dash = (RushEnds - RushStarts) * Rush.Seconds;

    /// <summary>Pooled with the hero's other effects.</summary>
    internal static readonly Template Slipstream = HeroEffects.Slipstream(RushSpeed * Dash, Dash);

    /// <summary>It pushes about as far as a blow steps forward, so that the victim stays in reach of the next.</summary>
    private static readonly Blow Slash = new(Power: 0.85f, Reach: 2.5f, Push: 4.5f)
    {
        Effect = HurtEffectType.Hack,
        HitSound = HitSounds.Slash,
        Shake = 0.035f,
    };

    private static readonly Blow Smash = new(Power: 1.8f, Reach: 3, Push: 7, Lift: 11)
    {
        Hurt = HurtType.FlyHurt,
        HitSound = HitSounds.Heavy,
    };

    /// <summary>Adds the skills, and what the pet lends to them.</summary>
    static partial void Teach(PlayerBuilder hero);

    private static Node Build()
    {
        var hero = new PlayerBuilder("Rynn", new HeroBody(RynnFigure.Create, RynnClips.Motions));
        AddWeapons(hero);
        AddCombo(hero);
        AddAirCombo(hero);
        AddDashes(hero);

        hero.Entrance.Play(0, Sfx.Glide)
            .Play(HeroMotions.Touchdown, Sfx.HeavySlam).Shake(HeroMotions.Touchdown, 0.16f).Spawn(HeroMotions.Touchdown, HeroEffects.Pillar)
            .Play(0.72f, Sfx.BladeDraw);
        hero.Transformation.Play(0, Sfx.Transform).Spawn(0, HeroEffects.Gathering, Vector3.UnitY)
            .Spawn(0.62f, HeroEffects.Pillar).Spawn(0.88f, HeroEffects.Nova, Vector3.UnitY * 1.5f).Shake(0.88f, 0.2f);
        hero.Fatal(Daybreak).With(phase => phase.skillRadius = 7)
            .Play(0, Sfx.Ultimate).Spawn(0.1f, HeroEffects.Gathering, Vector3.UnitY * 3)
            .Spawn(0.55f, HeroEffects.Nova, Vector3.UnitZ)
            .Strike(0.55f, Smash with { Power = 8, Reach = 7, AllRound = true, IsSkill = true });

        Teach(hero);
        return hero.Build();
    }

    private static void AddWeapons(PlayerBuilder hero)
    {
        // Weapons are staged up between battles, so the save is read once. Outside the game there is none.
        var save = DataManager.Instance;
        int stage = save.Exists() ? save._savePlayers[(int)RolesId.Rynn].saveWeapons[0].weaponStageI : 1;
        hero.Player.SwordTfFa = hero.Figure[RynnFigure.Grip];
        hero.Player.SwordTfs = [.. Enumerable.Range(0, RynnWeapons.Slots).Select(slot => RynnWeapons.Of(slot, stage).Arm(hero.Figure))];
        foreach (var spare in hero.Player.SwordTfs[1..])
            spare.Active = false;
    }

    private static void AddCombo(PlayerBuilder hero)
    {
        hero.Combo(Cut).Move(0, 0.7f, forward: 4).Play(0.15f, Sfx.Swing1)
            .Arc(0.28f, Light, radius: 2, roll: -72).Strike(CutLands, Slash);
        hero.Combo(RisingCut).Move(0, 0.7f, forward: 4).Play(0.15f, Sfx.Swing2)
            .Arc(0.28f, Light, radius: 2, roll: 108, pitch: -12).Strike(CutLands, Slash with { EffectIndex = 1 });
        hero.Combo(Thrust).Play(0.15f, Sfx.Swing3).Move(0.2f, 0.8f, forward: 6)
            .Spawn(0.34f, HeroEffects.Lance, new Vector3(0, 1.05f, 1.9f))
            .Strike(ThrustLands, Slash with { Power = 1, Reach = 3.1f, Push = 6, HitSound = HitSounds.Pierce, Shake = 0.06f });
        hero.Combo(Whirl).Move(0, 0.7f, forward: 4.5f).Play(0.12f, Sfx.SwingSpin)
            .Arc(0.3f, Light, radius: 2.4f, roll: 196, height: 1.05f, ahead: 0).Arc(0.5f, Light, 2.4f, roll: 196, 1.05f, ahead: 0, yaw: 180)
            .Strike(WhirlLands, Slash with { Power = 1.1f, Reach = 2.8f, AllRound = true, HitSound = HitSounds.SlashDeep, Shake = 0.06f });
        hero.Combo(Sunder).Move(0, 0.5f, forward: 5.5f).Play(0, Sfx.HeroEffort3).Play(0.34f, Sfx.Swing4)
            .Arc(0.43f, Light, radius: 2.4f, roll: -90, pitch: -32, height: 1, seconds: 0.26f)
            .Strike(SunderLands, Smash).Play(SunderLands, Sfx.HeavySlam).Shake(SunderLands, 0.2f)
            .Spawn(SunderLands, HeroEffects.Impact, Vector3.UnitZ * 2).HitStop(SunderLands + 0.04f, 0.06f);
    }

    private static void AddAirCombo(PlayerBuilder hero)
    {
        // The boxes reach well below the feet, so that blows struck at the top of a jump still find enemies on the ground.
        var (centre, size) = (new Vector3(0, 0.6f, 1.1f), new Vector3(2, 3.8f, 2.6f));
        var juggle = Slash with { Push = 1.5f, Lift = 7 };
        hero.AirCombo(AirCut).Play(0, Sfx.Swing1).Arc(0.24f, Light, radius: 2, roll: -75, pitch: 25)
            .Sweep(0.3f, 0.7f, juggle, centre, size);
        hero.AirCombo(AirWheel).Play(0, Sfx.SwingSpin)
            .Arc(0.15f, Light, radius: 2, roll: -90, height: 1, ahead: 0, pitch: 40)
            .Arc(0.45f, Light, 2, roll: -90, 1, ahead: 0, pitch: 220)
            .Sweep(0.25f, 0.75f, juggle, centre, size);

        // The dive's phase ends in the air, so the blow that meets the ground rides on the landing's clip.
        var impact = hero.AddPhase("DiveImpact")
            .Strike(0, Smash with { Power = 1.5f, Reach = 2.8f, AllRound = true })
            .Play(0, Sfx.HeavySlam).Shake(0, 0.22f).Spawn(0, HeroEffects.Impact, Vector3.UnitZ * 1.2f).Until(0.5f);
        hero.Plunge(Dive, DiveLanding.Copy(DiveLanding.Name).Event(0, _ => impact.Skill.ShowPhase())).Play(0, Sfx.Swing4);
    }

    private static void AddDashes(PlayerBuilder hero)
    {
        hero.Rush(Rush, from: RushStarts, to: RushEnds, speed: RushSpeed)
            .Play(0, Sfx.Dash).Spawn(0, Fx.Dash).Spawn(RushStarts, Slipstream)
            .Spawn(0.16f, HeroEffects.Lance, new Vector3(0, 1.05f, 2))
            .Arc(0.6f, Light, radius: 2.2f, roll: 95, pitch: -20).Play(0.6f, Sfx.Uppercut)
            .Strike(0.68f, Smash with { Power = 1.3f, Shake = 0.1f });

        // A parting flick that makes whoever stands close flinch.
        hero.BackJump.Step(0.05f, 0.3f, node =>
            node.AddHitBox(new Vector3(0, 1, 1.2f), new Vector3(2, 2, 2)).Add(new BackAttackTrg { damage = 5 }));
    }
}

/*
 * Assembles the great wolf that the player fights as, from its body and entrance to its combo,
 * leaps and finisher. Build gives a PlayerBuilder the figure and the clips, hangs effects, sounds
 * and blows on each move by time, lets CometKick and StarlitRampage add theirs, and only then has
 * the builder make the node. Most blows are Claw or Crush, changed at the spot using "with".
 * PetPack hands the template to the player manager.
 */
using static Lumenar.Content.Fighters.Pets.GreatWolfClips;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>The great wolf as the player's fighter.</summary>
public static class PetForm
{
    public static readonly Template Template = new("PetForm", Build);

    /// <summary>Wider and harder than Rynn's cuts, and never blocked: the turn is short and should feel like a reward.</summary>
    public static readonly Blow Claw = new(Power: 1.3f, Reach: 3.3f, Push: 5)
    {
        Effect = HurtEffectType.Hack,
        EffectIndex = 3,
        HitSound = HitSounds.Claw,
        IsSkill = true,
        Shake = 0.07f,
    };

    /// <summary>
    /// Takes over whatever it does not name from Claw, such as IsSkill, EffectIndex and Shake, so a
    /// change there reaches the heavy blows too. It has to stay below Claw, which must be filled
    /// first.
    /// </summary>
    public static readonly Blow Crush = Claw with
    {
        Power = 2.2f,
        Reach = 3.8f,
        Push = 7,
        Lift = 11,
        AllRound = true,
        Hurt = HurtType.FlyHurt,
        Effect = HurtEffectType.Hit,
        HitSound = HitSounds.Heavy,
    };

    /// <summary>The great wolf with the stardust of its mane.</summary>
    public static Figure CreateFigure(Node? parent = null)
    {
        var figure = GreatWolf.Rig.Create(parent);
        WolfEffects.Stardust.Scaled(2).AddTo(figure[WolfLooks.Mane], on: true);
        return figure;
    }

    private static Node Build()
    {
        var wolf = new PlayerBuilder("PetForm", new HeroBody(CreateFigure, GreatWolfClips.Motions)
        {
            Height = 2.4f,
            Radius = 0.5f,
            Light = Palette.Teal,
            Footstep = Sfx.WolfStep,
            Cry = Sfx.WolfHowl,
            Pain = Sfx.WolfHurt,
        });
        wolf.Player.BeSpecialPlayerOnPet = true;
        wolf.Restyle("ComeIn", Awaken);
        wolf.Restyle("Win0", Victory);
        // The howl bursts at 2.4, the Height given to the body above, so the two should change
        // together. Its blow comes at the same 0.25.
        wolf.Entrance.Spawn(0, Fx.StarSlam).Play(0.1f, Sfx.WolfHowl).Shake(0.25f, 0.2f).Spawn(0.25f, WolfEffects.Howl, Vector3.UnitY * 2.4f)
            .Strike(0.25f, Crush with { Power = 0.5f, Lift = 8 });
        // The finisher is timed by MaulLands, the moment the combo's last blow uses as well;
        // moving that moment for one clip moves the blow of both.
        wolf.Fatal(Moonfall).Spawn(MaulLands, WolfEffects.Moonfall).Strike(MaulLands, Crush with { Power = 8, Reach = 7 });
        AddCombo(wolf);
        AddLeaps(wolf);
        CometKick.Teach(wolf);
        StarlitRampage.Teach(wolf);
        return wolf.Build();
    }

    private static void AddCombo(PlayerBuilder wolf)
    {
        wolf.Combo(Rake).Move(0, 0.7f, forward: 4.5f).Play(0.15f, Sfx.WolfClaw).Claws(0.3f, roll: -70).Strike(RakeLands, Claw);
        wolf.Combo(CrossRake).Move(0, 0.7f, forward: 4.5f).Play(0.15f, Sfx.WolfClaw).Claws(0.3f, roll: -118).Strike(RakeLands, Claw);
        // Throws the foe up with Lift 11 but pushes with 3 instead of Claw's 5, which leaves it
        // nearer for the Maul that follows.
        wolf.Combo(Heave).Move(0, 0.7f, forward: 5).Play(0.1f, Sfx.WolfGrowl).Play(0.2f, Sfx.Uppercut).Claws(0.3f, roll: 95, pitch: -15)
            .Strike(RakeLands, Claw with { Power = 1.6f, Push = 3, Lift = 11, Hurt = HurtType.FlyHurt });
        // The hit stop starts 0.04 after the blow, so the slam, the shake and the star have begun
        // before the freeze.
        wolf.Combo(Maul).Move(0, 0.5f, forward: 6).Play(0.34f, Sfx.Swing4).Claws(0.42f, roll: -90, pitch: -20)
            .Strike(MaulLands, Crush).Play(MaulLands, Sfx.HeavySlam).Shake(MaulLands, 0.26f)
            .Spawn(MaulLands, Fx.StarSlam, Vector3.UnitZ * 1.8f).HitStop(MaulLands + 0.04f, 0.06f);
    }

    private static void AddLeaps(PlayerBuilder wolf)
    {
        // The two sets of crescents are pitched 180 degrees apart, 40 and 220, to match the two
        // halves of the wheel.
        wolf.AirCombo(AirWheel).Play(0, Sfx.SwingSpin).Claws(0.15f, roll: -90, pitch: 40).Claws(0.45f, roll: -90, pitch: 220)
            .Sweep(0.25f, 0.75f, Claw with { Push = 1.5f, Lift = 7 }, new Vector3(0, 0.8f, 1), new Vector3(2, 4.6f, 3.8f));
        // Kept apart from the dive because the length of a fall varies: the landing clip's event
        // at 0 shows this phase, so the blow comes with the ground and not at a fixed time.
        var impact = wolf.AddPhase("DiveImpact").Strike(0, Crush).Play(0, Sfx.HeavySlam).Shake(0, 0.26f)
            .Spawn(0, Fx.StarSlam, Vector3.UnitZ).Until(0.5f);
        wolf.Plunge(Dive, DiveLanding.Copy(DiveLanding.Name).Event(0, _ => impact.Skill.ShowPhase())).Play(0, Sfx.Swing4);

        // The dash stops at 0.62 and the blow follows at 0.68, so the wolf strikes from where it
        // ended up.
        wolf.Rush(GreatWolfClips.Rush, from: 0.08f, to: 0.62f, speed: 16).Play(0, Sfx.Dash).Play(0, Sfx.WolfGrowl)
            .Claws(0.6f, roll: 95, pitch: -20).Play(0.6f, Sfx.Uppercut).Strike(0.68f, Crush with { Power = 1.8f });
    }

    /// <summary>Three crescents, one inside the other.</summary>
    private static PhaseBuilder Claws(this PhaseBuilder phase, float time, float roll, float pitch = 0)
    {
        foreach (float radius in (float[])[2.9f, 2.35f, 1.8f])
            phase.Arc(time, Palette.Teal, radius, roll, height: 1.5f, pitch: pitch);
        return phase;
    }
}

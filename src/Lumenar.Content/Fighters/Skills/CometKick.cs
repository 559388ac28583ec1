/*
 * Wires the wolf's first skill as phases that run later, as their clips play. The take-off phase
 * strikes nearby, then runs MoveToTarget; a separate kick phase, held in specialSkill, lands its
 * blow and ends with BatterSkill. A third phase pushes the wolf backwards and is started by its
 * flip clip.
 */
using static Lumenar.Content.Fighters.Pets.GreatWolfClips;

namespace Lumenar.Content.Fighters.Skills;

/// <summary>The pet form's first skill: it springs out of sight, and kicks the weakest enemy to and fro from either side.</summary>
public static class CometKick
{
    public const int Slot = 0;

    // The pairs of its table row.
    public const int KickPair = 0;
    public const int SpringPair = 1;

    private const float Springs = 0.4f;
    private const float Vanishes = 0.55f;
    /// <summary>
    /// A fraction of the Kick clip, whereas the two times above are fractions of TakeOff.
    /// </summary>
    private const float NextKick = 0.65f;

    public static void Teach(PlayerBuilder wolf)
    {
        wolf.Skill(SkillType.WolfSkill0, TakeOff).WithCooldown().Main
            .Play(0, Sfx.WolfGrowl).Spawn(Springs, Fx.StarSlam).Play(Springs, Sfx.Dash)
            .Strike(Springs, PetForm.Crush with { Pair = SpringPair, Push = 2, Lift = 9 }, skillSlot: Slot, side: SelfType.Pet)
            .Spawn(Vanishes, WolfEffects.Blink).At(Vanishes, new MoveToTarget());

        // Shared by two steps: the one at 0 reads the table's numbers into it, and the collider
        // attack deals it at KickLands, so the read must stay earlier.
        var kick = (PetForm.Crush with { Push = 9, Lift = 5 }).ToPoint();
        wolf.State(nameof(PlayerStateType.SpecialSkill), Kick, new AnimatorPlayerSpecialSkill());
        wolf.Player.specialSkill = wolf.AddPhase("Kick").With(phase => phase.gravityAnimatime = 1)
            .Do(0, _ => SkillNumbers.Read(kick, Slot, KickPair, wolf.Player))
            .Step(KickLands, KickLands, node =>
            {
                var foot = new Node("Foot", node);
                foot.Add<KickAttack>();
                node.Add(new ColliderAttack { selfType = SelfType.Pet, attackColliders = [foot], damagePoint = kick });
            })
            .Play(KickLands, Sfx.WolfKick).Shake(KickLands, 0.16f).Spawn(KickLands, WolfEffects.Comet, Vector3.UnitY)
            .At(NextKick, new BatterSkill());

        var flight = wolf.AddPhase("BackFly").Move(0, 0.7f, forward: -9, up: 5).Play(0, Sfx.Glide).Until(0.7f);
        // The event sits on a copy, so the shared BackFlip clip isn't tied to this wolf's phase.
        var flip = BackFlip.Copy(BackFlip.Name).Event(0, _ => flight.Skill.ShowPhase());
        wolf.State(nameof(PlayerStateType.BackFly), flip, new AnimatorPetBackFly());
    }
}

/*
 * Inspects the prototypes of the hero and pet templates without building copies, and puts the
 * template's name before each fault. For each root it reads the Player's attacks and skills first,
 * then compares the bone paths of the animation clips with the nodes under the animation machine.
 * Prototypes are examined only as the caller enumerates the result.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Both playable bodies have what the hero's code takes for granted, and clips that move bones they really have.</summary>
public sealed class HeroCheck : IContentCheck
{
    private const int SkillButtons = 2;

    public IEnumerable<string> Faults(GameDriver game)
    {
        var manager = PlayerManager.Instance;
        return manager.rolePrefabs.Concat(manager.petPrefabs)
            .SelectMany(template => Faults(template.Prototype).Select(fault => $"{template.Name} {fault}"));
    }

    private static IEnumerable<string> Faults(Node root)
    {
        var fighter = root.Get<Player>()!;
        if (fighter.attacks.Length < 2)
            yield return "has no combo.";

        // Only the last air attack is looked at, and an empty list is reported too.
        if (fighter.Jumpattacks is not [.., { beJumpDownGround: true }])
            yield return "would hang in the air: its air combo does not end in a plunge.";

        if (fighter.skills.Length < SkillButtons || fighter.KOSkills.Length == 0 || fighter.playerRushAttack is null)
            yield return "lacks a skill, the fatal skill or the rush.";

        var machine = root.InChildren<AnimationMachine>(inactive: true)!;
        foreach (var clip in machine.States.SelectMany(state => state.Clips))
        {
            // Paths are resolved from the machine's own node, not from the template's root.
            foreach (string bone in clip.Targets.Where(target => target != "" && machine.Node.Descendant(target) is null))
                yield return $"has no {bone} for the clip {clip.Name}.";
        }
    }
}

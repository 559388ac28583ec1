/*
 * Checks the skills of the hero and pet templates, the animation states of the follower pets, and
 * the states and skill places of the pet skill avatars. SkillFaults builds a real copy of each
 * fighter and compares the damage points under its skill phases with the damage table. The other
 * passes read prototypes only and share MissingStates.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>
/// Every skill has a cooldown and the table pairs that its blows read, and the follower and the avatar have their states.
/// </summary>
public sealed class SkillCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameDriver game)
    {
        var manager = PlayerManager.Instance;
        return
        [
            .. manager.rolePrefabs.Concat(manager.petPrefabs).SelectMany(SkillFaults),
            .. manager.FollowPets.SelectMany(entry => MissingStates(entry.followPet, Enum.GetNames<PetStateType>())),
            .. manager.PetSkillPrefabs.SelectMany(AvatarFaults),
        ];
    }

    private static IEnumerable<string> SkillFaults(Template template)
    {
        // A fresh copy, since the cooldowns are read from the table as a fighter is built.
        var fighter = template.Create(new Node("Shelf") { Active = false }).Get<Player>()!;
        // The slot is the skill's position in the array, from 0, and serves only to name it in the
        // messages.
        foreach (var (slot, skill) in fighter.skills.Index())
        {
            if (skill.MidSkill.skillCd <= 0)
                yield return $"{template.Name}: skill {slot} has no cooldown.";

            // Finds the highest damage pair that any of the three phases uses. The first and last
            // phase may be absent, and a skill without damage points gives 0, so its rows still
            // need one pair.
            var lastPair = ((NormalSkill?[])[skill.PreSkill, skill.MidSkill, skill.EndSkill]).OfType<NormalSkill>()
                .SelectMany(phase => Points(phase.Node)).Select(point => point.nodeId).DefaultIfEmpty().Max();
            foreach (var (level, row) in ConfigData.Instance.skillDamageConfigData[(int)skill.MidSkill.skillTypeId])
            {
                // Pair ids count from 0: if the highest is 2, a row needs three pairs, and a row
                // with two is reported. Each level is tested, since each has its own row.
                if (SkillNumbers.Pairs(row.damagePointAmount).Length <= lastPair)
                    yield return $"{template.Name}: the row of skill {slot} at level {level} lacks damage pair {lastPair}.";
            }
        }
    }

    /// <summary>
    /// Inactive nodes are included, because an attack that is switched off in the template would
    /// otherwise not raise the highest pair id.
    /// </summary>
    private static IEnumerable<AnimaPoint> Points(Node phase) =>
    [
        .. phase.AllInChildren<DistanceAttack>(inactive: true).Select(attack => attack.damagePoint),
        .. phase.AllInChildren<ColliderAttack>(inactive: true).Select(attack => attack.damagePoint),
        .. phase.AllInChildren<BlackHole>(inactive: true).Select(hole => hole.damagePoint),
        .. phase.AllInChildren<SetCatchEnemyDamage>(inactive: true).Select(attack => attack.animaPoint),
    ];

    private static IEnumerable<string> AvatarFaults(Template template)
    {
        var avatar = template.Prototype.Get<PetSkill>()!;
        // An avatar needs the idle state and one state for each skill, matched by position: with
        // two skills, the first two names in HeroClips.Skill.
        var faults = MissingStates(template, [nameof(PetSkillType.Idle), .. avatar.skills.Select((_, index) => HeroClips.Skill[index])]);
        return avatar.skillPos.Length < avatar.skills.Length ? faults.Append($"{template.Name}: a skill has no place to appear.") : faults;
    }

    private static IEnumerable<string> MissingStates(Template template, string[] states) => states
        .Where(state => !template.Prototype.InChildren<AnimationMachine>(inactive: true)!.HasState(state))
        .Select(state => $"{template.Name} has no state \"{state}\".");
}

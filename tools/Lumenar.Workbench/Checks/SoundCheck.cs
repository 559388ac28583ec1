/*
 * Collects the sounds held by the sound manager, the hit table and the components in templates,
 * and judges each by its loudest sample. Faults pairs each sound with a label and passes it to
 * FaultOf, which returns the end of the message or null. A second pass looks for sound players
 * without a channel, which is independent of the sound itself.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Every sound that code plays by name is there, can be heard and does not clip.</summary>
public sealed class SoundCheck : IContentCheck
{
    /// <summary>
    /// Compared with the greatest absolute sample; a peak of exactly this value passes.
    /// </summary>
    private const float QuietestPeak = 0.02f;

    public IEnumerable<string> Faults(GameDriver game)
    {
        // For the two arrays only the first entry is taken, and an empty array becomes null, so it
        // is reported as having no sound.
        var named = SoundManager.self;
        (string Name, Sound? Sound)[] sounds =
        [
            (nameof(named.bg_miracal), named.bg_miracal),
            (nameof(named.bg_fight), named.bg_fight),
            (nameof(named.bg_boss), named.bg_boss),
            (nameof(named.bg_Qte), named.bg_Qte),
            (nameof(named.petComeAudioClip), named.petComeAudioClip.FirstOrDefault()),
            (nameof(named.exit), named.exit),
            (nameof(named.level), named.level),
            (nameof(named.upgrade), named.upgrade),
            (nameof(named.revive), named.revive),
            (nameof(named.N_Start), named.N_Start),
            (nameof(named.start), named.start),
            (nameof(named.shop), named.shop),
            (nameof(named.buy), named.buy),
            (nameof(named.recieve), named.recieve),
            (nameof(named.ef_dead), named.ef_dead),
            (nameof(named.ef_revive), named.ef_revive),
            (nameof(named.ef_win), named.ef_win),
            (nameof(named.ef_fail), named.ef_fail),
            (nameof(named.ef_star), named.ef_star),
            (nameof(named.ef_switch), named.ef_switch.FirstOrDefault()),
            .. DataManager.Instance.HitAudioClips.Select(row => (row.hitACType.ToString(), row.hitAC)),
            .. ContentChecks.InTemplates<SoundPlayer>().Select(found => ($"a sound player of {found.Path}", found.Component.ac)),
            .. ContentChecks.InTemplates<SetOrganAudioLoop>()
                .Select(found => ($"a loop of {found.Path}", (Sound?)found.Component.organAudio)),
        ];

        // Sounds are not merged, so a bad one shared by two templates is reported for each, with
        // its path.
        foreach (var (name, sound) in sounds)
        {
            if (FaultOf(sound) is { } fault)
                yield return $"{name} {fault}";
        }

        foreach (var (path, _) in ContentChecks.InTemplates<SoundPlayer>().Where(found => found.Component.audioType == AudioType.None))
            yield return $"a sound player of {path} has no channel";
    }

    /// <summary>
    /// A null sound makes the whole chain null and reaches the first case. The appended 0 keeps Max
    /// from throwing on a sound without samples, which then counts as silent. A peak of 0.01 is
    /// silent, 1 passes and 1.2 clips.
    /// </summary>
    private static string? FaultOf(Sound? sound) => sound?.Samples.Select(sample => (float)sample).Append(0).Max(MathF.Abs) switch
    {
        null => "has no sound",
        < QuietestPeak => "is silent",
        <= 1 => null,
        _ => "clips",
    };
}

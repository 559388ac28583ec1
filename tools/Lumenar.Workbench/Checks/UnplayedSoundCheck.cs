using System.Reflection;
using System.Reflection.Emit;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>
/// Every sound that the catalogues make is played from somewhere: named by code or content, held in a slot of the sound player that
/// code reads, or the hit sound of a kind that some blow picks. It reads the compiled code, so that what plays only deep in a fight or
/// on a rare screen counts too.
/// </summary>
public sealed class UnplayedSoundCheck : IContentCheck
{
    /// <summary>Where sounds are made and handed out; naming one there does not play it.</summary>
    private static readonly Type[] Makers = [typeof(Sfx), typeof(Music), typeof(SoundCatalogue), typeof(SoundPack)];

    public IEnumerable<string> Faults(GameDriver game) =>
        Unplayed().Select(sound => $"{sound} is made and never played");

    /// <summary>The sounds made and never played, by name.</summary>
    public static List<Sound> Unplayed()
    {
        var made = SoundCatalogue.In(typeof(Sfx)).Concat(SoundCatalogue.In(typeof(Music))).ToHashSet();
        var fields = typeof(Sfx).GetFields().Concat(typeof(Music).GetFields()).ToHashSet();
        var slots = typeof(SoundManager).GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(IEnumerable<Sound?>))
            || field.FieldType == typeof(Sound)).ToHashSet();
        var played = new HashSet<Sound>();
        // A blow that names no hit sound has the first.
        var picked = new HashSet<PlayerHitAudioClip> { default };
        foreach (var method in Code())
        {
            (OpCode Code, int Operand) before = (OpCodes.Nop, 0);
            foreach (var instruction in Il.Read(method))
            {
                if (instruction.Code.OperandType == OperandType.InlineField && Il.FieldOf(method, instruction.Operand) is { } field)
                {
                    if (fields.Contains(field) && field.GetValue(null) is Sound sound && instruction.Code == OpCodes.Ldsfld)
                        played.Add(sound);
                    if (slots.Contains(field) && instruction.Code == OpCodes.Ldfld)
                        played.UnionWith(InSlot(field));
                    if (field.FieldType == typeof(PlayerHitAudioClip) && Il.Constant(before.Code, before.Operand) is { } kind)
                        picked.Add((PlayerHitAudioClip)kind);
                }
                else if (instruction.Code.OperandType == OperandType.InlineMethod
                    && Il.MethodOf(method, instruction.Operand)?.GetParameters().LastOrDefault()?.ParameterType
                        == typeof(PlayerHitAudioClip)
                    && Il.Constant(before.Code, before.Operand) is { } kind)
                {
                    picked.Add((PlayerHitAudioClip)kind);
                }

                before = instruction;
            }
        }

        played.UnionWith(DataManager.Instance.HitAudioClips.Where(row => picked.Contains(row.hitACType)).Select(row => row.hitAC!));
        return [.. made.Except(played).OrderBy(sound => sound.Name, StringComparer.Ordinal)];
    }

    /// <summary>Every method of the game and its content, but for those of the makers.</summary>
    private static IEnumerable<MethodBase> Code() =>
        from type in typeof(Player).Assembly.GetTypes().Concat(typeof(ChapterBook).Assembly.GetTypes())
        where !Makers.Contains(Il.Outermost(type))
        from member in type.GetMembers(Il.Declared)
        where member is MethodBase
        select (MethodBase)member;

    private static IEnumerable<Sound> InSlot(FieldInfo slot) => slot.GetValue(SoundManager.self) switch
    {
        Sound sound => [sound],
        IEnumerable<Sound?> sounds => sounds.OfType<Sound>(),
        _ => [],
    };
}

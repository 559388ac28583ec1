/*
 * Shows three bodies as portraits, lines them up beside Rynn for size, and films clips on the cub
 * and the great one. Most clips are gathered by reflection from their holder classes, so a public
 * static Clip added there gets a shot without a change here.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Wisp's three bodies and their clips.</summary>
internal sealed class WolfPage : IGalleryPage
{
    /// <summary>
    /// Keys into GreatWolfClips.Motions, for clips that are asked for by name.
    /// </summary>
    private static readonly string[] SharedStates =
        ["JumpUp1", "JumpUp2", "BackJump", "Hurt1", "Hurt2", "WakeUp", "Dead2", "Stun", "SokobanMove"];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Portrait("wolf/portrait-cub", Cub),
        Shot.Portrait("wolf/portrait-spirit", Spirit),
        Shot.Portrait("wolf/portrait-great", Great),
        Shot.LineUp("wolf/portrait-all", 2.6f, Cub, () => RynnFigure.Create().Node, Spirit, Great),
        .. ClipsOf(typeof(HoundClips)).Select(clip => Shot.OfClip($"wolf/cub/{clip.Name}", Cub, clip)),
        .. ClipsOf(typeof(GreatWolfClips))
            .Concat([GreatWolfClips.Motions.Idle, GreatWolfClips.Motions.Run])
            .Concat(SharedStates.Select(state => GreatWolfClips.Motions[state]))
            .Select(clip => Shot.OfClip($"wolf/great/{clip.Name}", Great, clip)),
    ];

    private static Node Cub() => Wisp.CreateFigure().Node;

    private static Node Spirit() => WispAvatar.CreateFigure().Node;

    private static Node Great() => PetForm.CreateFigure().Node;

    /// <summary>
    /// Reads public members with no instance, so a holder must have only static ones or GetValue
    /// throws; OfType then drops nulls and whatever is not a Clip.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(Type holder) => holder.GetFields().Select(field => field.GetValue(null))
        .Concat(holder.GetProperties().Select(property => property.GetValue(null))).OfType<Clip>();
}

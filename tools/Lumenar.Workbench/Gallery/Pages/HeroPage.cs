/*
 * Photographs the armed hero, the row of weapons and one strip for each clip found in the
 * animation machines of two fighter templates. ClipsOf gathers the clips, and Strip plays each on
 * a newly built figure.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Rynn, the weapons, and a strip of every clip of both playable bodies.</summary>
internal sealed class HeroPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        yield return Shot.Portrait("hero/rynn", () =>
        {
            var knight = Armed();
            RynnClips.Motions.Idle.Pose(knight, 0);
            return knight;
        });
        yield return Shot.LineUp("hero/weapons", 0.9f, [.. RynnWeapons.All.Select(weapon => (Func<Node>)(() => weapon.Create()))]);

        foreach (var clip in ClipsOf(Rynn.Template))
            yield return Strip($"hero/clips/{clip.Name}", Armed, clip, viewHeight: 4.2f);

        foreach (var clip in ClipsOf(PetForm.Template))
            yield return Strip($"hero/pet-form-clips/{clip.Name}", () => PetForm.CreateFigure().Node, clip, viewHeight: 5.5f);
    }

    private static Node Armed()
    {
        var figure = RynnFigure.Create();
        RynnWeapons.Wicklight.Arm(figure);
        return figure.Node;
    }

    private static List<Clip> ClipsOf(Template fighter)
    {
        using var world = new World(new WorldSetup());
        // Gathered into a list before the world is disposed, because the query itself is lazy.
        // Inactive children are searched for the machine too.
        return [.. fighter.Prototype.InChildren<AnimationMachine>(inactive: true)!.States.SelectMany(state => state.Clips)];
    }

    /// <summary>Without the events, which need the running game.</summary>
    private static Shot Strip(string name, Func<Node> build, Clip clip, float viewHeight) =>
        Shot.Motion(name, () =>
        {
            var model = build();
            // A machine with this single state has no other to change to, so the strip shows the
            // one clip throughout.
            model.Add<AnimationMachine>().AddState(clip.Name, clip.WithoutEvents());
            return model;
        }, clip.Seconds, viewHeight: viewHeight);
}

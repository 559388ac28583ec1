/*
 * Shows the enemies at rest and in the poses of their clips, without running a fight. Line-ups and
 * portraits build a foe through Standing, while Sheet picks states from the foe's animation
 * machine and photographs each at four times. The bodies come from Posed, which puts rig, shadow
 * and pose together.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Every kind of enemy: its body, and a sheet of its clips.</summary>
internal sealed class FoesPage : IGalleryPage
{
    private static readonly string[] CommonClips = ["Come", "MoveToAttack", "Hurt2", "Dead0"];

    public IEnumerable<Shot> Shots()
    {
        // Eight to a picture: twenty kinds would fill all-0 and all-1 and leave four for all-2.
        foreach (var (index, row) in Foes.All.Where(foe => !foe.IsBoss).Chunk(8).Index())
            yield return Shot.LineUp($"foes/all-{index}", spacing: 2.6f, [.. row.Select(foe => (Func<Node>)(() => Standing(foe)))]);
        foreach (var (index, row) in Foes.All.Where(foe => foe.IsBoss).Chunk(4).Index())
            yield return Shot.LineUp($"foes/bosses-{index}", spacing: 6.5f, [.. row.Select(foe => (Func<Node>)(() => Standing(foe)))]);

        foreach (var foe in Foes.All)
        {
            yield return Shot.Portrait($"foes/{foe.Name}/body", () => Standing(foe));
            yield return Sheet(foe, "common", state => CommonClips.Contains(state.Name));
            yield return Sheet(foe, "own", IsOwn);
        }
    }

    /// <summary>Attacks, skills, and whatever the plain melee enemy does not have.</summary>
    private static bool IsOwn(MachineState state) =>
        state.Behaviour is AttackNormalEnemy or SkillNormalEnemy
        || (state.Behaviour is not (null or QteNormalA or QteNormalB or QteNormalC) && !Controller(Foes.Grunt).HasState(state.Name));

    /// <summary>
    /// Reads the machine from the template's prototype, so no enemy has to be placed in a fight to
    /// learn its states.
    /// </summary>
    private static AnimationMachine Controller(Foe foe) => foe.Template.Prototype.Get<Enemy>()!.animator;

    private static Node Standing(Foe foe) => Posed(foe, Controller(foe).States.First().Clip!, 0);

    private static Node Posed(Foe foe, Clip clip, float time)
    {
        var root = new Node(foe.Name);
        var model = new Node("Model", root);
        foe.Rig.Create(model);
        root.AddShadow(foe.Template.Prototype.Get<CapsuleMover>()!.Radius * 1.7f);
        clip.Copy(clip.Name, loops: false).Pose(model, time);
        return root;
    }

    /// <summary>One row of poses for each chosen state.</summary>
    private static Shot Sheet(Foe foe, string name, Func<MachineState, bool> chosen) => new($"foes/{foe.Name}/{name}", photographer =>
    {
        float[] times = [0.12f, 0.38f, 0.58f, 0.8f];
        MachineState[] states;
        // A world stands while the prototypes are read, and the states go into an array because
        // the query would otherwise run after that world is gone. A foe without a matching state
        // falls back to its first one, so no sheet is empty.
        using (new World(photographer.Setup))
            states = [.. Controller(foe).States.Where(chosen).DefaultIfEmpty(Controller(foe).States.First())];

        photographer.TileAspect = 1.5f;
        foreach (var state in states)
        {
            foreach (var time in times)
            {
                using var studio = new Studio(photographer.Setup, () => Standing(foe));
                // Framed on the standing body, which is then hidden and replaced by the posed one,
                // so a lunge does not shift the view from picture to picture.
                studio.Frame(photographer.TileAspect, turn: 12, margin: 1.6f);
                studio.Subject.Active = false;
                studio.World.Build(() => Posed(foe, state.Clip!, time));
                photographer.Snap(studio.World);
            }
        }
    });
}

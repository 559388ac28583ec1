/*
 * Pictures each landscape with two sample fighters for scale, and adds a second scene of built
 * structures for one landscape per world. View sets up sky, backdrop, camera and fighters and
 * returns the root, to which the caller then adds the ground: a plain floor or the structures.
 */
using Lumenar.Workbench.Gallery.Pages.Sampler;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Every landscape from the battle camera's place, and the ledges, pits, roads and bridges of each world.</summary>
internal sealed class WorldsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        foreach (var (index, landscape) in Landscapes.All.Index())
        {
            // The remainder varies the viewpoint between neighbours: z is 45, 62, 79, then 45
            // again.
            yield return Shot.OfScene($"worlds/{index:00}", () => landscape.AddFloor(View(landscape, 45 + index % 3 * 17), 0, 140, 0));
            // True for the first landscape of each world.
            if (index % Landscapes.ChaptersPerWorld == 0)
                yield return Shot.OfScene($"worlds/structures-{index:00}", () => Structures(landscape));
        }
    }

    private static void Structures(Landscape landscape)
    {
        var root = View(landscape, 31);
        // Road, pit and bridge join end to end at 32 and 35, so a change to one span must be
        // carried to the next.
        landscape.AddRoad(root, 0, 32, 0);
        landscape.AddPit(root, 32, 35, 0);
        landscape.AddBridge(root, 35, 60, 0);
        landscape.AddLedge(root, 25, 29, 2.2f);
    }

    private static Node View(Landscape landscape, float z)
    {
        var root = new Node("Level");
        landscape.AddSky(root);
        landscape.AddBackdrop(root, 0, 140);
        new Node("Camera") { Position = new(9, 2.6f, z), Angles = new(5, -90, 0) }.Add(new Camera { FieldOfView = 45 });
        SampleFighters.Knight.Create().Node.Position = new Vector3(0, 0, z - 1.5f);
        SampleFighters.Crawler.Create().Node.Position = new Vector3(0, 0, z + 2);
        return root;
    }
}

/*
 * Takes one shot in each of several ways, from the portrait of a built node to the running game,
 * and ends with a custom shot that drives a studio by hand. The clip and the effect template are
 * static and shared, while the nodes are built by lambdas when a shot asks for them. Harbour
 * returns nothing: it fills the current world, camera included.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Each way of taking a shot, once. docs/art.md shows this file whole, so keep it short.</summary>
internal sealed class ExamplePage : IGalleryPage
{
    /// <summary>
    /// The keys are fractions of the 0.6 seconds, so the one at 0.4 falls at 0.24 seconds. The
    /// first and last turns are equal, so the arm ends where it began.
    /// </summary>
    private static readonly Clip Slam = new Clip("Slam", 0.6f)
        .Turn("ArmR", (0, new(-40, 0, 0)), (0.4f, new(-170, 0, 0)), (0.6f, new(-20, 0, 0)), (1, new(-40, 0, 0)));

    private static readonly Template Pop = new Effect("Pop").Flash(Palette.Teal).Sparks(Palette.Teal).After(0.1f).Smoke(Fx.DustColor);

    public IEnumerable<Shot> Shots()
    {
        yield return Shot.Portrait("example/grunt", () => Foes.Grunt.Rig.Create().Node);           // side, three quarters, front
        yield return Shot.LineUp("example/squad", spacing: 2.5f, () => Foes.Grunt.Rig.Create().Node, () => Foes.Flyer.Rig.Create().Node);
        yield return Shot.OfClip("example/grunt-slam", () => Foes.Grunt.Rig.Create().Node, Slam);   // a strip of frames
        yield return Shot.Motion("example/pop", () => Pop.Create(), seconds: 0.4f);
        yield return Shot.OfScene("example/harbour", Harbour);                                          // brings its own camera
        yield return Shot.OfWorld("example/title", GameContent.Start, seconds: 3);                      // the running game
        yield return new Shot("example/custom", photographer =>
        {
            using var studio = new Studio(photographer.Setup, () => Foes.Flyer.Rig.Create().Node);
            studio.Frame(photographer.TileAspect, turn: 60);
            photographer.Snap(studio.World);                     // or photographer.Film(world, seconds, frames)
        });
    }

    private static void Harbour()
    {
        var level = new Node("Level");
        var landscape = Landscapes.Harbour[0];
        landscape.AddSky(level);
        landscape.AddBackdrop(level, 0, 60);
        landscape.AddFloor(level, 0, 60, 0);
        // Stands at 30, the middle of the stretch from 0 to 60 laid above.
        new Node("Camera") { Position = new(9, 2.6f, 30), Angles = new(5, -90, 0) }.Add(new Camera { FieldOfView = 45 });
    }
}

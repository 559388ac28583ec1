/*
 * Sets up a world with a UI camera and a canvas root, and turns finger and key input into a string
 * of listener events. Tests make controls with Box, subscribe them with Listen, then call an input
 * helper, which passes on the input, runs one world step and returns the "name.phase" entries in
 * the order heard. The listeners share one list, which Step empties, so events never carry over
 * into the next answer.
 */
namespace Lumenar.Engine.Tests.Canvas;

/// <summary>A world with one canvas, fingers that aim in canvas units, and a record of what the listeners heard.</summary>
public abstract class CanvasFixture : IDisposable
{
    private readonly List<string> heard = [];
    private readonly List<LogEntry> logged = [];

    protected CanvasFixture(bool devKeys = false)
    {
        World = new World(new WorldSetup { DevKeys = devKeys, Logged = logged.Add });
        var eye = new Node("UICamera") { Position = new Vector3(0, 1000, -100) };
        UiCamera = eye.Add(new Camera { Orthographic = true, OrthographicSize = 5 });
        Root = new UiNode("Canvas");
        Root.Add(new UiCanvas { Camera = UiCamera });
    }

    protected World World { get; }

    protected Camera UiCamera { get; }

    protected UiNode Root { get; }

    /// <summary>Tests that expect a log line take it from here; any that is left fails the test.</summary>
    protected List<LogEntry> Logged => logged;

    public void Dispose()
    {
        // The world goes first, so that anything it logs while being disposed is still caught by
        // the check below.
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(logged);
    }

    protected static Vector2 Screen(float x, float y) => UiCanvas.CanvasToScreen(new Vector2(x, y));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");

    protected UiNode Box(string name, float x = 0, float y = 0, float side = 100, Node? parent = null)
    {
        // The image makes the box drawable and gives it an area to hit. The position is an offset
        // from the anchor in the parent, which is Root when none is given.
        var box = new UiNode(name, parent ?? Root) { Size = new Vector2(side), AnchoredPosition = new Vector2(x, y) };
        box.Add<UiImage>();
        return box;
    }

    protected UiNode Listen(UiNode node, params PointerPhase[] phases)
    {
        var binding = node.Add<PointerBinding>();
        foreach (var phase in phases)
            binding.On(phase, () => heard.Add($"{node.Name}.{phase}"));

        return node;
    }

    /// <summary>Takes one step and gives what was heard since the last call.</summary>
    protected string Step()
    {
        World.Step();
        string events = string.Join(" ", heard);
        heard.Clear();
        return events;
    }

    protected string Press(float x, float y, int id = 0) => Step(() => World.Input.Press(id, Screen(x, y)));

    protected string Move(float x, float y, int id = 0) => Step(() => World.Input.Move(id, Screen(x, y)));

    protected string Release(int id = 0) => Step(() => World.Input.Release(id));

    protected string KeyDown(Key key) => Step(() => World.Input.KeyDown(key));

    protected string KeyUp(Key key) => Step(() => World.Input.KeyUp(key));

    protected string Tap(float x, float y)
    {
        // Press and release are both entered before the single step, so the whole tap falls within
        // it.
        World.Input.Press(0, Screen(x, y));
        return Release();
    }

    private string Step(Action input)
    {
        input();
        return Step();
    }
}

namespace Lumenar.Workbench.Driving;

public partial class GameDriver
{
    private const int Mouse = 0;

    // A control may still be sliding or fading in.
    private const float ReachPatience = 2;

    /// <summary>Whether a tap on the middle of a control would land on it.</summary>
    public bool CanClick(Node? control) =>
        control.Exists() && control.ActiveInHierarchy && Pointers.Reaches(control, Pointers.CenterOf(control));

    /// <summary>Clicks the middle of a control as a player would. Fails when it is hidden or covered.</summary>
    public void Click(Node control)
    {
        WaitUntil(() => UIManager.mInstance.mIsCanCallEvent);
        Press(control);
        Release();
    }

    public void Click(Component control) => Click(control.Node);

    /// <summary>Clicks the control that carries a caption.</summary>
    public void Click(string caption)
    {
        WaitUntil(() => Captioned(caption) != null, ReachPatience, $"a control captioned \"{caption}\"");
        Click(Captioned(caption)!);
    }

    /// <summary>Clicks whatever lies at a point of the screen.</summary>
    public void Click(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Puts a finger on a control and leaves it there.</summary>
    public void Press(Node control, int finger = Mouse)
    {
        if (!TryWaitUntil(() => CanClick(control), ReachPatience))
        {
            var obstacle = !control.Exists() || !control.ActiveInHierarchy
                ? "it is hidden"
                : $"a tap lands on \"{Pointers.TopHitAt(Pointers.CenterOf(control))?.Name ?? "nothing"}\"";
            throw new GameFault($"\"{control.Name}\" cannot be pressed: {obstacle}. {Situation()}");
        }

        Press(Pointers.CenterOf(control), finger);
    }

    public void Press(Vector2 screen, int finger = Mouse)
    {
        World.Input.Press(finger, screen);
        Step();
    }

    public void Release(int finger = Mouse)
    {
        World.Input.Release(finger);
        Step();
    }

    /// <summary>Drags from one point of the screen to another.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            World.Input.Move(Mouse, Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Release();
    }

    /// <summary>Holds a key from the next step on.</summary>
    public void KeyDown(Key key) => World.Input.KeyDown(key);

    public void KeyUp(Key key) => World.Input.KeyUp(key);

    /// <summary>Presses a key, holds it for at least a step and lets it go.</summary>
    public void Stroke(Key key, float seconds = 0)
    {
        KeyDown(key);
        Wait(MathF.Max(seconds, Time.StepSeconds));
        KeyUp(key);
        Step();
    }

    /// <summary>Types into the text input that was clicked last.</summary>
    public void Type(string text)
    {
        foreach (var letter in text)
            World.Input.Type(letter);

        Step();
    }

    private Node? Captioned(string caption) => UIManager.mInstance.mParent?.AllInChildren<UiText>()
        .Where(label => label.Text == caption)
        .Select(label => Pointers.ListenerOf(label.Node, PointerPhase.Click))
        .LastOrDefault(CanClick);
}

namespace Lumenar.Game.Services;

/// <summary>Asks whether the player really wants to leave. The back key answers no.</summary>
public sealed class ExitDialog : Component
{
    public const string TemplatePath = "UI/ExitDialog";

    public Node confirm = null!;
    public Node cancel = null!;

    /// <summary>Shows the question over the open screens; without a template for it, simply quits.</summary>
    public static void Ask()
    {
        if (Node.FindFirst<ExitDialog>() != null)
            return;

        if (Assets.Template(TemplatePath) is { } template)
            template.Create().SetParent(UIManager.mInstance.mParent, keepWorld: false);
        else
            Quit();
    }

    protected override void OnCreated()
    {
        EventTriggerListener.OnClick(confirm, Quit);
        EventTriggerListener.OnClick(cancel, Node.Dismiss);
    }

    protected override void OnEnabled() => UIManager.mInstance.PushBack(Node.Dismiss);

    protected override void OnDisabled() => UIManager.mInstance.PopBack(Node.Dismiss);

    private static void Quit()
    {
        Prefs.Flush();
        World.Current.Quit();
    }
}

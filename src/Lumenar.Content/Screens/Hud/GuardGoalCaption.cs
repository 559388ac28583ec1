namespace Lumenar.Content.Screens.Hud;

/// <summary>The guard goal's wording is the same in every language, so the banner carries its translation underneath.</summary>
internal sealed class GuardGoalCaption : Component
{
    private const string Wording = "守卫飞船";

    public UiText Goals = null!;
    public Node Caption = null!;

    protected override void OnUpdate() => Caption.Active = Goals.Text.Contains(Wording, StringComparison.Ordinal);
}

namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>Hides leftover effects of a stage model, so that they are not there when it is shown again.</summary>
public sealed class UiPetSkillHideSon : Component
{
    public Node[] sonTfs = [];

    protected override void OnDisabled() => sonTfs.ShowAll(false);
}

namespace Lumenar.Content.Fighters.Phases;

/// <summary>Runs an action each time its node is switched on: a sound, an effect, a shake.</summary>
public sealed class Cue(Action<Node> action) : Component
{
    protected override void OnEnabled() => action(Node);
}

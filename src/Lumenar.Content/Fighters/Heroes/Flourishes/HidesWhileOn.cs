namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>Keeps another node off for as long as its own is on, such as a shadow that has no floor to fall on.</summary>
public sealed class HidesWhileOn(Node other) : Component
{
    protected override void OnEnabled() => other.Hide();

    protected override void OnDisabled() => other.Show();
}

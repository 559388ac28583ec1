namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>Lets a template's event play a state on a model.</summary>
public sealed class UpdateRole : Component
{
    public AnimationMachine myAnimator = null!;

    public void SetAnima(string s) => myAnimator.Play(s);
}

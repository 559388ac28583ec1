namespace Lumenar.Game.Levels.Cameras;

/// <summary>The hero's QTE camera, which jolts with every blow.</summary>
public sealed class QTECamera : Component
{
    public AnimationMachine? animator;

    protected override void OnCreated() => animator = Get<AnimationMachine>();

    public void Shake() => animator?.Play("shake");
}

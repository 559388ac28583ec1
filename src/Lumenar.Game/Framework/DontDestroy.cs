namespace Lumenar.Game.Framework;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Node.KeepAcrossScenes();
}

namespace Lumenar.Game.Enemies.Springs;

/// <summary>The arc on which a spring throws an enemy onto the next floor block.</summary>
public sealed class EnemySpringPath : EnemyPathBase
{
    public Node thisTF => Node;

    protected override void OnCreated() => realPoints = MyBezier.GetBezier(pathPointTFs);
}

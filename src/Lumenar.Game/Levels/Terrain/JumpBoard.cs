namespace Lumenar.Game.Levels.Terrain;

/// <summary>One of a chain of jump platforms. The first of the chain numbers them all.</summary>
public sealed class JumpBoard : Component
{
    public JumpBoard? left;
    public JumpBoard? right;

    /// <summary>The row; 1 is the lowest.</summary>
    public int Hight;
    public Node? leftPoint;
    public Node? rightPoint;
    public EnemySpringPath? springPathLeft;
    public EnemySpringPath? springPathRight;
    public int index;
    public bool isTop;

    protected override void OnCreated()
    {
        if (Hight != 1 || left is not null)
            return;

        var number = 1;
        for (var board = this; board is not null; board = board.right)
            board.index = number++;
    }
}

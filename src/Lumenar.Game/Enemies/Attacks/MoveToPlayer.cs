namespace Lumenar.Game.Enemies.Attacks;

/// <summary>Carries its enemy at a steady speed to the point a jumping attack was aimed at.</summary>
public sealed class MoveToPlayer : Component
{
    public Enemy enemy = null!;

    /// <summary>Seconds the jump takes.</summary>
    public float moveTm;

    /// <summary>Where to stop: y above the aim point, z short of it.</summary>
    public Vector3 addPos;

    protected override void OnEnabled()
    {
        var offset = enemy.attackPoint - enemy.Position;
        var speedY = MathF.Max(0, -offset.Y - addPos.Y) / moveTm;
        var speedZ = MathF.Max(0, MathF.Abs(offset.Z) - addPos.Z) / moveTm;
        enemy.AddForce(enemy.Node.Forward * speedZ - Vector3.UnitY * speedY);
    }

    protected override void OnUpdate() => enemy.ConstSpeedMove();
}

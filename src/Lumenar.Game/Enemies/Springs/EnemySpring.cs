namespace Lumenar.Game.Enemies.Springs;

/// <summary>The pad at the start of a spring path. It launches only enemies that are heading for that path.</summary>
public sealed class EnemySpring : Component
{
    /// <summary>Left unset, the path on the pad's parent.</summary>
    public EnemySpringPath? springPath;

    public Template? colliderEffectObj;

    private const float BounceScale = 1.2f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.5f;

    private Vector3 initScale;

    protected override void OnCreated()
    {
        springPath ??= Node.Parent?.Get<EnemySpringPath>();
        initScale = Node.LocalScale;
    }

    // An enemy that already stands on the pad when it picks this path would never enter it.
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != ConstData.EnemyLayer || !springPath.Exists())
            return;

        if (other.Get<Enemy>() is not { isGravity: true } enemy || enemy.targetPath != springPath)
            return;

        Battlefield.Spawn(colliderEffectObj, Position);
        Node.TweenScale(initScale * BounceScale, SwellSeconds).Then(() => Node.TweenScale(initScale, SettleSeconds));
        if (enemy.pathTF != springPath.Node)
            Launch(enemy, springPath);
    }

    private static void Launch(Enemy enemy, EnemySpringPath path)
    {
        enemy.pathTF = path.Node;
        enemy.isGravity = false;
        enemy.isGuiding = true;
        enemy.ChangeState(Enemy.StateType.Guide);
        enemy.FaceAlongZ(path.pathPointTFs[^1].Position.Z - enemy.Position.Z);
        enemy.SetCharacterController(false);
        enemy.moveTween?.Kill();
        enemy.moveTween = path.SetPathMove(enemy.Node).Then(() => Land(enemy));
    }

    private static void Land(Enemy enemy)
    {
        enemy.pathTF = null;
        enemy.moveTween = null;
        enemy.isGravity = true;
        enemy.isGuiding = false;
        enemy.SetCharacterController(true);
        enemy.LookTarget();
    }
}

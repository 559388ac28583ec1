namespace Lumenar.Game.Hero.Racing;

/// <summary>Keeps an object in its place on the scrolling screen of a racing stage.</summary>
public sealed class BulletMoveWithCamera : Component
{
    protected override void OnUpdate()
    {
        if (CameraManager.Instance.Exists())
            Node.Position += Vector3.UnitZ * CameraManager.Instance.flyShootSpeed * Time.Delta;
    }
}

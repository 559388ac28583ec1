namespace Lumenar.Game.Levels.Triggers;

/// <summary>A boundary off which knocked-back enemies bounce.</summary>
public sealed class BoundTrg : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Get<Enemy>() is { curStateType: Enemy.StateType.Hurt } enemy)
            enemy.BoundRebound();
    }
}

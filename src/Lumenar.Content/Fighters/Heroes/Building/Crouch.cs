namespace Lumenar.Content.Fighters.Heroes.Building;

/// <summary>Shortens the body while it ducks on the skiff, so that high shots pass over it.</summary>
internal sealed class Crouch(Player hero, float height) : Component
{
    private const float Share = 0.6f;

    private bool isLow;

    protected override void OnUpdate()
    {
        if (isLow == hero.stateType is PlayerStateType.Down or PlayerStateType.DownShoot)
            return;

        isLow = !isLow;
        hero.moveControl.Height = isLow ? height * Share : height;
        hero.moveControl.Center = Vector3.UnitY * hero.moveControl.Height / 2;
    }
}

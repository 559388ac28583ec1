namespace Lumenar.Game.Hud.Battle;

/// <summary>The values of the saved <see cref="DataManager.controlKind"/>.</summary>
public static class ControlKinds
{
    public const int Unchosen = 0;
    public const int Arrows = 1;
    public const int Stick = 2;
}

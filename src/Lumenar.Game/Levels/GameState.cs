namespace Lumenar.Game.Levels;

/// <summary>The phase of the game; most per-frame rules only run in <see cref="GameRun"/>.</summary>
public enum GameState
{
    Logic,
    ChooseRole,
    Pause,
    GameRun,
    Loading,
    Win,
    Failed,
}

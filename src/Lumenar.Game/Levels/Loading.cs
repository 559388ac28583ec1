namespace Lumenar.Game.Levels;

/// <summary>An overlay that hides itself after a few seconds and leaves the game in the pause phase.</summary>
public sealed class Loading : Component
{
    private const float ShowSeconds = 4;

    protected override void OnEnabled() => After(ShowSeconds, loadEnd);

    public void loadEnd()
    {
        GameManager.Instance.gamestate = GameState.Pause;
        Node.Active = false;
    }
}

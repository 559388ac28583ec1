namespace Lumenar.Content.Chapters.Building;

/// <summary>
/// The hero's posed moments in a level: a twirl of the blade, or the blade raised like a beacon over a fallen boss, in the slow-motion
/// close-up of the win, and a salute as the last chapter's story closes. Each waits for a moment when the player has nothing left to
/// do; a pose takes the controls for its length, so none follows the entrance, where the first press must be answered at once.
/// </summary>
internal static class HeroPoses
{
    public static void Add(Node root, bool hasBoss, bool isEnding)
    {
        var victory = hasBoss ? PlayerStateType.CG2 : PlayerStateType.ShowTime;
        Pose(root, "Victory pose", victory, () => IsWon() && CameraManager.Instance.isNearScale);
        if (isEnding)
            Pose(root, "Ending pose", PlayerStateType.CG1, () => IsWon() && UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
    }

    private static void Pose(Node root, string name, PlayerStateType pose, Func<bool> moment)
    {
        var node = new Node(name, root) { Active = false };
        node.Add(new SetPlayerAnim { stateType = pose });
        root.Add(new SwitchOnAtMoment { target = node, moment = moment });
    }

    // A chapter can be won before the entrance is over, and a pose then would cut short the end that wakes the enemies.
    private static bool IsWon() => GameManager.Instance.gamestate == GameState.Win && LevelManger.Instance.isPlayerCome;
}

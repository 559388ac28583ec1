namespace Lumenar.Content.Chapters.Building;

/// <summary>
/// The hero's posed moments in a level: a twirl of the blade, or the blade raised like a beacon over a fallen boss, in the slow-motion
/// close-up of the win, and a salute under the last chapter's victory banner, before its closing story. Each waits for a moment when
/// the player has nothing left to do; a pose takes the controls for its length, so none follows the entrance, where the first press
/// must be answered at once.
/// </summary>
internal static class HeroPoses
{
    public static void Add(Node root, bool hasBoss, bool isEnding)
    {
        var victory = hasBoss ? PlayerStateType.CG2 : PlayerStateType.ShowTime;
        Pose(root, "Victory pose", victory, () => IsWon() && CameraManager.Instance.isNearScale);
        if (isEnding)
            Pose(root, "Ending pose", PlayerStateType.CG1, () => IsWon() && LevelManger.Instance.hadOpenPanel);
    }

    private static void Pose(Node root, string name, PlayerStateType pose, Func<bool> moment)
    {
        var node = new Node(name, root) { Active = false };
        node.Add(new SetPlayerAnim { stateType = pose });
        root.Add(new SwitchOnAtMoment { target = node, moment = () => moment() && StandsFree() });
    }

    // A chapter can be won before the entrance is over, and a pose then would cut short the end that wakes the enemies.
    private static bool IsWon() => GameManager.Instance.gamestate == GameState.Win && LevelManger.Instance.isPlayerCome;

    // A pose is struck standing: one begun in the air or in the middle of a blow would freeze a jump or cut a skill short.
    private static bool StandsFree() => Player.Instance is { stateType: PlayerStateType.Move, isGround: true };
}

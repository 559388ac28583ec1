namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>The entrance of a boss that stays behind the lanes and faces the camera.</summary>
public class ComeFaceScreen : EntranceBehaviour<Enemy>
{
    /// <summary>Normalized time at which the level's buildings collapse.</summary>
    public float destoryBuilding;

    /// <summary>Rubble left by the entrance.</summary>
    public Template? stone;

    /// <summary>Where the rubble lies, in the enemy's own space.</summary>
    public Vector3 addPos;

    /// <summary>Normalized time at which the rubble appears.</summary>
    public float showStoneTm;

    public const float DistanceBehindLanes = 5;
    private const int TransformationLessonChapter = 2;

    private bool isDestroyBuilding;
    private bool isShowStone;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.Position = target.Position.WithX(target.target.Position.X - DistanceBehindLanes);
        isDestroyBuilding = false;
        isShowStone = false;
        target.Rotate(Vector3.UnitX);
        if (target.IsBoss)
            target.SetBossComeCamera();

        Battlefield.Speak(target.comeAC);
        isInterput = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.enemyType == EnemyType.Thornbloom && !WreckScenery(state))
            return;

        ShowNameCardWhenDue(state);
        if (!HasEnded(state))
            return;

        target.isBorned = true;
        if (target.IsBoss)
            target.comeCamera.Hide();

        target.ChangeState(Enemy.StateType.Move);
        if (DataManager.Instance.selectChapterI == TransformationLessonChapter && !DataManager.Instance.isTeachChangePet)
            OpenScreens.Hud?.SetChangePetTeach();
    }

    /// <summary>Returns whether the entrance goes on in this frame.</summary>
    private bool WreckScenery(StateInfo state)
    {
        if (!isDestroyBuilding && state.NormalizedTime >= destoryBuilding)
        {
            isDestroyBuilding = true;
            LevelManger.Instance.DestoryBuilding();
        }

        if (isShowStone || state.NormalizedTime < showStoneTm)
            return true;

        isShowStone = true;
        var spawnPos = target.Node.ToWorld(addPos);
        stone?.Create(spawnPos, Quaternion.Identity);
        return stone != null;
    }
}

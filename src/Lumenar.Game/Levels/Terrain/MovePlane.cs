namespace Lumenar.Game.Levels.Terrain;

/// <summary>A platform that makes one trip, with or without the hero on it.</summary>
public sealed class MovePlane : Component
{
    /// <summary>Barriers that are on during a ride. Entry 1 is the exit, which opens on arrival.</summary>
    public Node[] movePlaneDoors = [];
    public Node moveTf = null!;

    /// <summary>The local position at which the trip ends.</summary>
    public Vector3 GoalPositon;
    public float moveTm;
    public float delayTm;

    /// <summary>The hero rides along.</summary>
    public bool isSetPlayerMove;

    public bool isCanMove;

    public void SetMove()
    {
        if (isSetPlayerMove)
        {
            LevelManger.Instance.curAttackPlane = AttackPlane.MovePlane;
            Carry(Player.Instance, moveTf);
            BorrowPool();
            SetDoor(true);
        }

        Tool.SetCoroutine(this, Depart, delayTm, false);
    }

    public void SetDoor(bool isTrue)
    {
        if (isTrue)
        {
            foreach (var door in movePlaneDoors)
                door.Active = true;
        }
        else if (movePlaneDoors is [_, var exit, ..])
        {
            exit.Active = false;
        }
    }

    private void Depart()
    {
        isCanMove = true;
        if (isSetPlayerMove)
        {
            // Once more, because a swap during the wait brings in a body that is not aboard.
            Carry(Player.Instance, moveTf);
            Player.Instance.isOnMovePlane = true;
        }

        moveTf.TweenLocalPosition(GoalPositon, moveTm).Then(Arrive);
    }

    private void Arrive()
    {
        if (!isSetPlayerMove)
            return;

        isCanMove = false;
        Player.Instance.isOnMovePlane = false;
        Carry(Player.Instance, null);
        ReturnPool();
        LevelManger.Instance.curAttackPlane = AttackPlane.StaticPlane;
        SetDoor(false);
    }

    private static void Carry(Player hero, Node? platform)
    {
        hero.Node.SetParent(platform);
        hero.movePlaneTF = platform;
    }

    // Whatever is spawned during the ride travels with the platform. The pool serves the whole run, so it must get off in time.
    private void BorrowPool()
    {
        ResourcePool.Instance.Node.SetParent(moveTf);
        Stage.Unloading -= ReturnPool;
        Stage.Unloading += ReturnPool;
    }

    private void ReturnPool()
    {
        Stage.Unloading -= ReturnPool;
        ResourcePool.Instance.Node.SetParent(GameManager.Instance.Node);
    }
}

/// <summary>The platforms that one switch starts together.</summary>
public sealed class SetPlaneMove : Component
{
    public MovePlane[] movePlaneTfs = [];

    public void SetMove()
    {
        foreach (var platform in movePlaneTfs)
            platform.SetMove();
    }
}

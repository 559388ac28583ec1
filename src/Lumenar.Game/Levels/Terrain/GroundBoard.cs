namespace Lumenar.Game.Levels.Terrain;

/// <summary>A floor block: a unit box on the ground layer, sized by its node's scale. Enemies find their way by these.</summary>
public sealed class GroundBoard : Component
{
    /// <summary>How enemies get across to the neighbouring blocks.</summary>
    public EnemySpringPath? springPathLeft;
    public EnemySpringPath? springPathRight;

    /// <summary>Place among the level's blocks, from left to right.</summary>
    public int index;

    /// <summary>The two ends of the top face.</summary>
    public Vector3 pointLeft;
    public Vector3 pointRight;

    protected override void OnStart()
    {
        var half = Node.LocalScale / 2;
        pointLeft = Position + new Vector3(0, half.Y, -half.Z);
        pointRight = Position + new Vector3(0, half.Y, half.Z);
        if (LevelManger.Instance.Exists())
            LevelManger.Instance.AddToBoards(this);
    }

    /// <summary>Authoring check: logs a missing or wrongly sized collider.</summary>
    public void CheckSize()
    {
        if (Get<BoxShape>() is not { } box)
            Log.Error(Name + "没有BoxCollider");
        else if (box.Size != Vector3.One)
            Log.Error(Name + "的BoxCollider的size不为(1,1,1)");
    }

    /// <summary>Authoring check: logs a block that is not on the ground layer.</summary>
    public void CheckLayer()
    {
        if (Node.Layer != ConstData.GroundLayer)
            Log.Error($"{Name}: set its layer to the ground layer");
    }
}

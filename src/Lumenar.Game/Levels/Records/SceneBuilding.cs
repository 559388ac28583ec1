namespace Lumenar.Game.Levels.Records;

/// <summary>The part of a level scene that belongs to one chapter.</summary>
public sealed class SceneBuilding
{
    public int levelId;
    public Node building = null!;
    public Node BitthPoint = null!;

    /// <summary>The intro object. Without one the hero is never placed.</summary>
    public Node? cinemaMgr;
    public Node? cinemaMgrInGame;

    /// <summary>The level's left and right limits.</summary>
    public Node[] DoorTFs = [];
}

namespace Lumenar.Workbench.Driving;

/// <summary>What a rider goes by in a race: where the road breaks off before each gap, and what the picture shows.</summary>
public static class RaceSight
{
    /// <summary>Where the road ends before each gap, at the height of the road, from left to right.</summary>
    public static List<Vector3> GapEdges() =>
        [.. Node.FindAll<BoardTriggle>().Where(zone => !zone.isStopPlayer).Select(NearEdge).OrderBy(edge => edge.Z)];

    /// <summary>Whether a point lies in front of the battle camera and across its picture.</summary>
    public static bool IsInPicture(Vector3 point) =>
        CameraManager.Instance.MainCamera.WorldToViewport(point) is { Z: > 0, X: >= 0 and <= 1 };

    private static Vector3 NearEdge(BoardTriggle zone)
    {
        var toEdge = (zone.Get<BoxShape>()!.Size.Z / 2) - ChapterScene.WreckOverhang;
        return zone.Position - (Vector3.UnitZ * toEdge) + (Vector3.UnitY * ChapterScene.WreckDepth);
    }
}

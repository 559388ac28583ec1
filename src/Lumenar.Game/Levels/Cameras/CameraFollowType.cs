namespace Lumenar.Game.Levels.Cameras;

public enum CameraFollowType
{
    None,
    SkillFollow,
    NormalFollw,
    LockScreen,
}

/// <summary>The slope along which a racing stage travels.</summary>
public enum ShootCameraMoveType
{
    ParallelMove,
    UpMove,
    DownMove,
}

namespace Lumenar.Game.Levels.Motion;

/// <summary>World directions: +x, -x, +z and -z.</summary>
public enum LookDir
{
    Right,
    Left,
    Forward,
    Backward,
}

/// <summary>Turns a node to a world direction when switched on.</summary>
public sealed class SetRotation : Component
{
    public LookDir lookDir;
    public Node parentTF = null!;

    protected override void OnEnabled() => parentTF.Rotation = Maths.LookRotation(lookDir switch
    {
        LookDir.Right => Vector3.UnitX,
        LookDir.Left => -Vector3.UnitX,
        LookDir.Forward => Vector3.UnitZ,
        _ => -Vector3.UnitZ,
    });
}

/*
 * Stores a node's pose as local position, rotation and scale, and derives the world matrix and
 * rotation from them on demand. Writing a local value marks the node and its descendants stale;
 * the next read of the world matrix or rotation brings the ancestors up to date first, then this
 * node. Setters for world values convert into the parent's space and store the local result.
 */
namespace Lumenar.Engine.Scenes;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles { get => localRotation.ToAngles(); set => LocalRotation = Maths.Euler(value); }

    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return rotation;
        }
        // Inverts what Resolve does: mirroring a second time under the same signs cancels the
        // first.
        set => LocalRotation = Parent is null ? value : Mirrored(Quaternion.Conjugate(Parent.Rotation) * value, Parent.WorldScale);
    }

    public Vector3 Angles { get => Rotation.ToAngles(); set => Rotation = Maths.Euler(value); }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Resolve();
            return matrix;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set
        {
            if (value.Normalized() != Vector3.Zero)
                Rotation = Maths.LookRotation(value);
        }
    }

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>Changes whenever the world pose may have; lets others cache what they derive from it.</summary>
    internal int PoseVersion
    {
        get
        {
            Resolve();
            return poseVersion;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public void Rotate(Vector3 angles, bool local = true)
    {
        // The new turn goes on the right to act about the node's own axes, on the left to act
        // about the world's. Normalizing keeps rounding errors from building up over repeated
        // calls.
        if (local)
            LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(angles));
        else
            Rotation = Quaternion.Normalize(Maths.Euler(angles) * Rotation);
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>Undoes each ancestor in turn, so that a flattened axis loses only that coordinate.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        // Without rotation, x = 5 under a local position of 1 and a scale of 2 gives (5 - 1) / 2 =
        // 2; under a scale of 0 it gives 0.
        var offset = (Parent?.ToLocal(point) ?? point) - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Turn(offset), localScale, Vector3.Zero);
    }

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Turn(direction);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whenZero) => new(
        by.X == 0 ? whenZero.X : value.X / by.X,
        by.Y == 0 ? whenZero.Y : value.Y / by.Y,
        by.Z == 0 ? whenZero.Z : value.Z / by.Z);

    /// <summary>A turn as it looks under a scale with negative axes.</summary>
    private static Quaternion Mirrored(Quaternion turn, Vector3 scale)
    {
        // A scale of (-1, 1, 1) keeps the turn's X and negates its Y and Z.
        var (x, y, z) = (Maths.Sign(scale.X), Maths.Sign(scale.Y), Maths.Sign(scale.Z));
        return new Quaternion(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }

    private void RestoreWorldPose(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        Position = position;
        Rotation = worldRotation;
        // World scale 6 under a parent's 2 gives local 3. Where the parent's is 0, no division is
        // possible and the axis keeps its local scale.
        LocalScale = Parent is null ? scale : Divide(scale, Parent.WorldScale, localScale);
    }

    private void Invalidate()
    {
        // Descendants of a stale node are already stale, since resolving a child also resolves its
        // parent, so the walk can stop here.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!isStale)
            return;

        isStale = false;
        // Counts recomputations, not writes: three writes followed by one read add 1.
        poseVersion++;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is null)
            return;

        // Must come before the next statement: reading Parent.Matrix resolves the parent, which
        // makes its rotation field current.
        matrix *= Parent.Matrix;
        rotation = Parent.rotation * Mirrored(localRotation, Parent.WorldScale);
    }
}

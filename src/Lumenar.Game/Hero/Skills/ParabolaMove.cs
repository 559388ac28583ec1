/*
 * Flies the fighter above this node to a point beside the boss, with gravity off on the way.
 * OnEnabled fixes the target once, then starts either the timed tweens of FlyArc or the
 * frame-by-frame Steer. Both finish in Arrive, which switches this node off and turns gravity back
 * on.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>Throws the hero in an arc into the mouth of the boss that swallows it.</summary>
public sealed class ParabolaMove : Component
{
    /// <summary>A steered flight at <see cref="MoveSpeed"/>, which leaves the hero tilted, in place of the timed arc.</summary>
    public bool isUseReal;
    public float MoveSpeed;

    /// <summary>Duration and height of the timed arc.</summary>
    public float MoveTm;
    public float MoveDistanceY;

    public Vector3 tarPos;
    public float DistanceToTarget;
    public bool isMove = true;

    private const float StartPitch = 45;
    private const float SteepestPitch = 42;
    private const float ArrivalDistance = 0.5f;

    private RoleBase roleBase = null!;

    private Node MyTF => roleBase.Node;

    protected override void OnCreated() => roleBase = InParents<RoleBase>()!;

    protected override void OnEnabled()
    {
        // The hero's thornbloom must be set before this node is enabled. Its position is read only
        // here, so the flight does not follow later movement.
        tarPos = Player.Instance.thornbloom!.Position - Vector3.UnitX;
        roleBase.isGravity = false;
        isMove = true;
        DistanceToTarget = Vector3.Distance(MyTF.Position, tarPos);
        if (isUseReal)
            Run(Steer());
        else
            FlyArc();
    }

    private void FlyArc()
    {
        // Rises for half the time and falls for the other half while Z advances evenly: from
        // height 2 with MoveDistanceY 3 and MoveTm 1, the top is 5 at 0.5 s. X is left alone.
        MyTF.TweenY(MyTF.Position.Y + MoveDistanceY, MoveTm / 2).Eased(Ease.OutQuad)
            .Then(() => MyTF.TweenY(tarPos.Y, MoveTm / 2).Eased(Ease.InQuad));
        MyTF.TweenZ(tarPos.Z, MoveTm).Eased(Ease.Linear).Then(Arrive);
    }

    private IEnumerable<Wait> Steer()
    {
        while (isMove)
        {
            var distance = Vector3.Distance(MyTF.Position, tarPos);
            // The share stays at 1 at or beyond the starting distance, which also avoids dividing
            // by zero when the flight starts on the target.
            var share = distance < DistanceToTarget ? distance / DistanceToTarget : 1;
            MyTF.LookAt(tarPos);
            // LookAt has just reset the aim, so the tilt does not build up. It shrinks with the
            // distance: 42 degrees at the start, where the cap cuts 45, and 22.5 halfway.
            MyTF.Rotate(new Vector3(-MathF.Min(share * StartPitch, SteepestPitch), 0, 0));
            // Limiting the step to the remaining distance keeps a fast flight or a long frame from
            // overshooting.
            MyTF.Position += MyTF.Forward * MathF.Min(MoveSpeed * Time.Delta, distance);
            if (distance < ArrivalDistance)
            {
                isMove = false;
                Arrive();
            }

            yield return Wait.Frame;
        }
    }

    private void Arrive()
    {
        Node.Active = false;
        roleBase.isGravity = true;
    }
}

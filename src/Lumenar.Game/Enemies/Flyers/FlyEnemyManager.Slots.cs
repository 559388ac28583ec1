namespace Lumenar.Game.Enemies.Flyers;

// The geometry of the ring.
public sealed partial class FlyEnemyManager
{
    private const float Sin60 = 0.8660254f;
    private const float ClearanceBeyondRing = 3;

    /// <summary>One slot for each member, in the space of <see cref="rotateTF"/>.</summary>
    public readonly List<Vector3> localPos = [];
    /// <summary>List index of the member that a ring of four has lost.</summary>
    public int deadIndex = -1;
    /// <summary>The member that keeps its place while the ring re-forms.</summary>
    public int centerIndex = -1;

    private float Clearance => managerData.formationMaxR + ClearanceBeyondRing;

    private int SlottedMembers => Math.Min(flyEnemys.Count, localPos.Count);

    /// <summary>Where the centre rests: above the hero, but clear of the nearer door.</summary>
    public Vector3 GetMyTFPosition()
    {
        var point = HeroPosition + Vector3.UnitY * managerData.formationMaxH;
        var left = LevelManger.Instance.doorTFs[0].Position;
        var right = LevelManger.Instance.doorTFs[1].Position;
        var toLeft = Vector3.Distance(point, left);
        var toRight = Vector3.Distance(point, right);
        if (toLeft < toRight)
            return toLeft <= Clearance ? point.WithZ(left.Z + Clearance) : point;
        return toRight <= Clearance ? point.WithZ(right.Z - Clearance) : point;
    }

    public void GetBornPos(float R)
    {
        localPos.Clear();
        if (flyEnemys.Count == SmallestRing)
            localPos.AddRange([new(0, 0, R), new(-Sin60 * R, 0, -R / 2), new(Sin60 * R, 0, -R / 2)]);
        else if (flyEnemys.Count == LargestRing)
            localPos.AddRange([new(0, 0, R), new(-R, 0, 0), new(0, 0, -R), new(R, 0, 0)]);
    }

    /// <summary>Turns a square that lost a corner into a triangle, built from the member opposite the gap.</summary>
    public void GetChangeBornPos()
    {
        if (flyEnemys.Count != SmallestRing)
        {
            centerIndex = 0;
            GetBornPos(managerData.formationMaxR);
            return;
        }

        var side = managerData.formationMaxR * Sin60 * 2;
        var h = side * Sin60;
        var w = side / 2;
        Vector3[] offsets = deadIndex switch
        {
            0 => [new(-w, 0, h), Vector3.Zero, new(w, 0, h)],
            1 => [new(-h, 0, w), new(-h, 0, -w), Vector3.Zero],
            2 => [Vector3.Zero, new(-w, 0, -h), new(w, 0, -h)],
            _ => [new(h, 0, w), Vector3.Zero, new(h, 0, -w)],
        };
        centerIndex = Array.IndexOf(offsets, Vector3.Zero);
        var corner = rotateTF.ToLocal(flyEnemys[centerIndex].Position);
        for (var i = 0; i < offsets.Length; i++)
            localPos[i] = corner + offsets[i];
    }

    private Vector3 SlotInWorld(int index) => rotateTF.ToWorld(localPos[index]);
}

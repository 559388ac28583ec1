namespace Lumenar.Content.Chapters;

// Floors, steps, pits, springs and crates.
public sealed partial class Chapter
{
    /// <summary>What a single jump clears with room to spare.</summary>
    public const float HighestStep = 1.6f;

    public const float WidestPit = 3.2f;

    // A landing carries the hero forward, and a rescue from a pit needs somewhere to go.
    private const float Landing = 3;
    private const float RunUp = 2;
    private const float SpringSpeed = 13;

    private readonly List<FloorSpan> floors = [];

    /// <summary>Plain floor.</summary>
    public Chapter Walk(float length) => Lay(length, isRiding ? FloorLook.Road : FloorLook.Ground);

    /// <summary>Floor with another look: a bridge, a road.</summary>
    public Chapter Lay(float length, FloorLook look)
    {
        floors.Add(new(Z, Z + length, Y, look));
        Z += length;
        return this;
    }

    /// <summary>Leaves out the floor, and goes on at another height. Whoever calls this has to catch what falls in.</summary>
    public Chapter Skip(float length, float rise = 0) => With(() => (Z, Y) = (Z + length, Y + rise));

    /// <summary>The floor goes on higher, or with a negative rise lower.</summary>
    public Chapter Step(float rise)
    {
        Refuse(rise > HighestStep, $"a step of {rise} is too high to jump; use a spring");
        return Walk(RunUp).Mark(FeatureKind.Step, Z, Z, rise).Skip(0, rise).Walk(Landing);
    }

    public Chapter Pit(float width = 2.6f)
    {
        Refuse(width > WidestPit, $"a pit of {width} is too wide to jump; use a spring");
        return Walk(RunUp).Mark(FeatureKind.Pit, Z, Z + width).Chasm(width, rise: 0).Walk(Landing);
    }

    /// <summary>A row of pillars with a jump between each two.</summary>
    public Chapter SteppingStones(int count = 3)
    {
        const float Gap = 2.2f;
        const float Stone = 3.6f;
        Walk(RunUp);
        var middles = new float[count];
        for (var i = 0; i < count; i++)
            middles[i] = Mark(FeatureKind.Pit, Z, Z + Gap).Chasm(Gap, rise: 0).Walk(Stone).Z - Stone / 2;
        return Mark(FeatureKind.Pit, Z, Z + Gap).Chasm(Gap, rise: 0).Walk(Landing).Add(scene => scene.ChainStones(middles));
    }

    /// <summary>A pad that throws the hero across a gap, up a cliff, or both.</summary>
    public Chapter Spring(float gap = 9, float rise = 0)
    {
        var pad = Walk(RunUp).Ahead();
        var end = Walk(1.5f).Ahead(gap + 2) + Vector3.UnitY * rise;
        Mark(FeatureKind.Spring, pad.Z, end.Z, rise);
        return Chasm(gap, rise).Walk(2 + Landing).Add(scene => scene.AddSpring(pad, end, SpringSpeed));
    }

    /// <summary>A crate to push against a ledge and climb. With no way to push it, it is there to be climbed.</summary>
    public Chapter Crate(float push = 3, bool teachesClimbing = false)
    {
        // It only turns climbable by running into the ledge, so some way has to be left.
        var way = MathF.Max(push, 0.2f);
        var start = Walk(Landing + RunUp).Ahead();
        var ledge = Walk(PropCrates.Size + way).Z;
        Mark(FeatureKind.Crate, start.Z, ledge, PropCrates.Size);
        Skip(0, PropCrates.Size).Walk(Landing);
        return Add(scene => scene.AddCrate(start, ledge, teachesClimbing));
    }

    /// <summary>A gap whose bottom hurts the hero and puts it down on the far side.</summary>
    private Chapter Chasm(float width, float rise)
    {
        var edge = Ahead();
        var farSide = Skip(width, rise).Ahead();
        return width > 0 ? Add(scene => scene.AddPit(edge, farSide)) : this;
    }
}

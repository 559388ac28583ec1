namespace Lumenar.Content.Screens.Hud;

/// <summary>
/// Keeps the numbers that come up at nearly the same place readable. A newcomer takes the nearest spot, a line up or a number
/// aside, whose whole flight stays clear of the numbers still on show; it leaves the game's anchor and dice alone.
/// </summary>
/// <remarks>
/// It sits between the widget's root, which the game places, and the body that the clip moves, and it places itself in the
/// late update, once the game has both placed the root and written the number.
/// </remarks>
internal sealed class NumberSpread : Component
{
    /// <summary>The clip that will carry the number, as the widget chooses it.</summary>
    public required Func<Clip> Flight;

    /// <summary>The node that the clip moves.</summary>
    public required string Body;

    public required FloatingNumber Number;

    /// <summary>The height of a digit.</summary>
    public required float Height;

    /// <summary>What stands over the digits, such as a label.</summary>
    public float Above;

    /// <summary>Up to here of its clip a number can still be read; after that it has mostly faded.</summary>
    public required float Readable;

    private const float Gap = 4;

    // In digit heights: side by side, two numbers would read as one long number without a clear gap between them.
    private const float AsideGap = 0.5f;
    private const int Lines = 4;
    private const int Samples = 12;

    private static readonly PerWorld<List<Shown>> shown = new(() => []);

    private bool placing;

    protected override void OnEnabled() => placing = true;

    protected override void OnLateUpdate()
    {
        if (!placing)
            return;

        placing = false;
        var live = shown.Value;
        float now = Time.RealNow;
        live.RemoveAll(other => other.Gone <= now);

        var anchor = Node.Parent!.Position;
        int digits = Number.imgNum.Count(digit => digit.Node.Active);
        float width = Height * DigitSets.Aspect;
        var size = new Vector2(digits * width - (digits - 1) * width * DigitSets.Overlap, Height);
        var flight = Flight();

        // The digits stand on the anchor rather than straddle it, so that the numbers over the hero clear its head.
        var lift = new Vector2(0, Height / 2);
        var newcomer = Spots(size).Select(spot => new Shown(anchor.XY() + lift + spot, now, flight, Body, size, Above, Readable))
            .MinBy(spot => live.Count(spot.Clashes))!;

        Position = new Vector3(newcomer.Start, anchor.Z);
        live.Add(newcomer);
    }

    /// <summary>The spots a number may take, nearest first: straight over the anchor, then a line up or a number aside.</summary>
    private IEnumerable<Vector2> Spots(Vector2 size)
    {
        float line = Height + Above + Gap;
        float aside = size.X + Height * AsideGap;
        return Enumerable.Range(0, Lines)
            .SelectMany(up => new[] { 0, 1, -1 }.Select(side => new Vector2(side * aside, up * line)))
            .OrderBy(spot => spot.LengthSquared());
    }

    /// <summary>A number on show: where its digits start from, when and how they fly, and how much room they take.</summary>
    internal sealed record Shown(Vector2 Start, float Born, Clip Flight, string Body, Vector2 Size, float Above, float Readable)
    {
        public float Gone => Born + Flight.Seconds * Readable;

        /// <summary>The digits' box at a moment of real time.</summary>
        public Area At(float time)
        {
            var centre = Start + Flight.MoveAt(Body, (time - Born) / Flight.Seconds).XY();
            return new Area(centre - Size / 2, centre + new Vector2(Size.X / 2, Size.Y / 2 + Above));
        }

        public bool Clashes(Shown other)
        {
            float from = MathF.Max(Born, other.Born);
            float to = MathF.Min(Gone, other.Gone);
            for (int i = 0; i <= Samples && from < to; i++)
            {
                float time = from + (to - from) * i / Samples;
                var overlap = At(time).Intersect(other.At(time)).Size;
                if (overlap is { X: > 0, Y: > 0 })
                    return true;
            }

            return false;
        }
    }
}

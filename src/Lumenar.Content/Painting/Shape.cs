/*
 * Holds immutable outlines as lists of contours, each a run of points that is either solid or a
 * hole. Factories and the path reader flatten every curve into straight segments at once, so later
 * steps deal only with points. The operators, transforms and Stroked return new shapes and leave
 * their inputs alone. Painter moves a shape into pixels and hands it to Coverage, which adds up
 * the contours; that is why overlapping pieces are enough here and no outlines need merging.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumenar.Content.Painting;

/// <summary>Flat outlines for a <see cref="Painter"/>, with y running down. Shapes add with + and take holes with -.</summary>
public sealed partial class Shape
{
    /// <summary>
    /// Every path curve gets this many segments whatever its size, so a path that is later scaled
    /// up shows longer straight pieces.
    /// </summary>
    private const int CurveSteps = 14;

    private Shape(IEnumerable<Contour> contours) => Contours = [.. contours];

    internal Contour[] Contours { get; }

    public static implicit operator Shape(string path) => Path(path);

    /// <summary>
    /// Cover adds up and stops at 1, so overlaps stay solid, and two shapes that share an edge fill
    /// its pixels together, as 0.25 + 0.75.
    /// </summary>
    public static Shape operator +(Shape a, Shape b) => new(a.Contours.Concat(b.Contours));

    /// <summary>Cuts a hole, which must lie wholly inside the shape.</summary>
    public static Shape operator -(Shape a, Shape hole) => new(a.Contours.Concat(hole.Contours.Select(c => c with { IsHole = true })));

    public static Shape Polygon(params IEnumerable<Vector2> points) => new([new Contour([.. points], true)]);

    /// <summary>
    /// Being open matters only to Stroked, which then leaves out the closing segment and rounds
    /// both ends. A fill still joins the last point to the first.
    /// </summary>
    public static Shape Line(params IEnumerable<Vector2> points) => new([new Contour([.. points], false)]);

    public static Shape Line(float x0, float y0, float x1, float y1) => Line(new Vector2(x0, y0), new Vector2(x1, y1));

    public static Shape All(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Contours));

    public static Shape Box(float x, float y, float width, float height) =>
        Polygon(new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height));

    /// <summary>A box whose top-left and bottom-right corners are cut deeply and the other two slightly.</summary>
    public static Shape CutBox(float x, float y, float width, float height, float cut)
    {
        // A cut of 10 gives nicks of 3.
        var (right, bottom, nick) = (x + width, y + height, cut * 0.3f);
        return Polygon(
            new(x + cut, y), new(right - nick, y), new(right, y + nick), new(right, bottom - cut),
            new(right - cut, bottom), new(x + nick, bottom), new(x, bottom - nick), new(x, y + cut));
    }

    /// <summary>
    /// The straight sides are the gaps between the four arcs, so the radius must not exceed half
    /// the shorter side.
    /// </summary>
    public static Shape RoundBox(float x, float y, float width, float height, float radius) => Polygon(
    [
        .. Around(x + radius, y + radius, radius, radius, 270, 360),
        .. Around(x + width - radius, y + radius, radius, radius, 0, 90),
        .. Around(x + width - radius, y + height - radius, radius, radius, 90, 180),
        .. Around(x + radius, y + height - radius, radius, radius, 180, 270),
    ]);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Around yields both 0 and 360 degrees, which are the same point, so the first is dropped.
    /// </summary>
    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) => Polygon(Around(x, y, radiusX, radiusY, 0, 360).Skip(1));

    /// <summary>An open arc, in degrees clockwise from the top.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to) => Line(Around(x, y, radius, radius, from, to));

    /// <summary>
    /// Corners alternate between the two radii, starting with an outer one at the top; five points
    /// put them 36 degrees apart.
    /// </summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + Heading(180f * i / points) * (i % 2 == 0 ? outer : inner)));

    public static Shape Regular(float x, float y, float radius, int sides, float turn = 0) =>
        Polygon(Enumerable.Range(0, sides).Select(i => new Vector2(x, y) + Heading(turn + 360f * i / sides) * radius));

    /// <summary>The unit vector at an angle, in degrees clockwise from the top.</summary>
    public static Vector2 Heading(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), -MathF.Cos(degrees * Maths.DegToRad));

    /// <summary>Reads absolute commands: M move, L line, H, V, Q and C curves, Z close. A command repeats while numbers follow.</summary>
    public static Shape Path(string path)
    {
        var contours = new List<Contour>();
        var points = new List<Vector2>();
        // Each match is a capital letter and the text up to the next one, so lowercase commands
        // end up among the numbers and fail to parse.
        foreach (Match command in Commands().Matches(path))
        {
            char letter = command.Value[0];
            var numbers = new Queue<float>(command.Value[1..].Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)));
            // M ends the outline before it as open and then adds its own point below. After Z the
            // list is empty, so H, V, Q and C need a new M first, as they start from the last
            // point.
            if (letter is 'M' or 'Z')
                End(closed: letter == 'Z');

            // Extend takes what one command needs on each turn; a count that does not come out
            // even throws on the empty queue.
            while (numbers.Count > 0)
                Extend(points, letter, numbers);
        }

        End(closed: false);
        return new Shape(contours);

        void End(bool closed)
        {
            // A lone point makes no outline and is dropped.
            if (points.Count > 1)
                contours.Add(new Contour([.. points], closed));

            points.Clear();
        }
    }

    /// <summary>
    /// Hole and closed flags carry over. A reflection reverses the drawing direction, which does no
    /// harm because Coverage works out the sign from each contour's area.
    /// </summary>
    public Shape Transformed(Matrix3x2 matrix) =>
        new(Contours.Select(c => c with { Points = Array.ConvertAll(c.Points, point => Vector2.Transform(point, matrix)) }));

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Shape Turned(float degrees, float x, float y) => Transformed(Matrix3x2.CreateRotation(degrees * Maths.DegToRad, new(x, y)));

    public Shape Scaled(float factor, float x, float y) => Transformed(Matrix3x2.CreateScale(factor, new Vector2(x, y)));

    /// <summary>The reflection in the upright line at x.</summary>
    public Shape Mirrored(float x) => Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>The area that a round pen of this width covers along the outlines.</summary>
    public Shape Stroked(float width)
    {
        // Each segment becomes its own box, and joints are added as triangles or round tips. The
        // outlines of holes are stroked too, and all the pieces are solid.
        var pieces = new List<Contour>();
        var tip = Circle(0, 0, width / 2).Contours[0].Points;
        foreach (var (points, closed, _) in Contours)
        {
            var lastSide = Vector2.Zero;
            for (int i = 0; i < points.Length - (closed ? 0 : 1); i++)
            {
                var (from, to) = (points[i], points[(i + 1) % points.Length]);
                // Normalizing a segment of no length would give NaN.
                if (from == to)
                    continue;

                // Half a pen width at right angles to the segment: from (0, 0) to (10, 0) with a
                // width of 4 it is (0, 2). All sides are equally long, so the 0.9 below is the
                // cosine of a bend of about 26 degrees. The first segment meets a zero lastSide
                // and so gets a round tip.
                var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
                pieces.Add(new Contour([from + side, to + side, to - side, from - side], true));

                // A gentle bend needs only its gap closed; a round tip there would thicken the soft edge.
                if (Vector2.Dot(side, lastSide) > 0.9f * side.LengthSquared())
                    pieces.AddRange(new Contour([from, from + side, from + lastSide], true),
                        new([from, from - side, from - lastSide], true));
                else
                    AddTip(from);

                lastSide = side;
            }

            if (!closed)
                AddTip(points[^1]);
        }

        return new Shape(pieces);

        void AddTip(Vector2 at) => pieces.Add(new Contour(Array.ConvertAll(tip, point => point + at), true));
    }

    private static void Extend(List<Vector2> points, char letter, Queue<float> numbers)
    {
        Vector2 Next() => new(numbers.Dequeue(), numbers.Dequeue());
        if (letter is not ('Q' or 'C'))
        {
            points.Add(letter switch
            {
                'H' => points[^1] with { X = numbers.Dequeue() },
                'V' => points[^1] with { Y = numbers.Dequeue() },
                _ => Next(),
            });
            return;
        }

        var (a, b, c) = (points[^1], Next(), Next());
        var d = letter == 'C' ? Next() : c;
        // Raises a quadratic curve to the same curve in cubic form, so one loop serves both: from
        // (0, 0) by (3, 3) to (6, 0) gives control points (2, 2) and (4, 2).
        if (letter == 'Q')
            (b, c) = (Vector2.Lerp(a, b, 2 / 3f), Vector2.Lerp(d, b, 2 / 3f));

        // Starts at 1 because the curve's first point is already in the list.
        for (int i = 1; i <= CurveSteps; i++)
        {
            float t = (float)i / CurveSteps;
            float s = 1 - t;
            points.Add(s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d);
        }
    }

    private static IEnumerable<Vector2> Around(float x, float y, float radiusX, float radiusY, float from, float to)
    {
        // Steps grow with the root of the larger radius and the share of the circle: a radius of 4
        // gives 24 for a full turn and 6 for a quarter, with one more point than steps.
        int steps = (int)MathF.Ceiling((8 + 8 * MathF.Sqrt(MathF.Max(radiusX, radiusY))) * MathF.Abs(to - from) / 360);
        for (int i = 0; i <= steps; i++)
            yield return new Vector2(x, y) + Heading(from + (to - from) * i / steps) * new Vector2(radiusX, radiusY);
    }

    [GeneratedRegex("[A-Z][^A-Z]*")]
    private static partial Regex Commands();
}

internal readonly record struct Contour(Vector2[] Points, bool Closed, bool IsHole = false);

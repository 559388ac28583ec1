namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Turns a trail's points into a smooth strip of quads.</summary>
internal sealed class TrailPainter(SpriteBatch batch, CameraView view)
{
    /// <summary>A fast swing covers a quarter circle in one step, so each stretch between two points is drawn as a curve.</summary>
    private const int PiecesPerStretch = 5;

    /// <summary>How far toward the tip the sheet of a blade has narrowed by its tail.</summary>
    private const float BladeTaper = 0.8f;

    public void Paint(Trail trail, Surface surface, float alpha)
    {
        var points = trail.Points;
        if (points.Length < 2)
            return;

        var last = CrossSection(trail, surface, alpha, 0);
        for (var piece = 1; piece <= (points.Length - 1) * PiecesPerStretch; piece++)
        {
            var next = CrossSection(trail, surface, alpha, (float)piece / PiecesPerStretch);
            var quad = batch.NextQuad(surface);
            (quad[0], quad[1], quad[2], quad[3]) = (last.Inner, last.Outer, next.Outer, next.Inner);
            last = next;
        }
    }

    private (SpriteCorner Inner, SpriteCorner Outer) CrossSection(Trail trail, Surface surface, float alpha, float at)
    {
        var points = trail.Points;
        var point = Sample(points, at);

        // A trail that has only just begun is young all along, and must still come to a point.
        var spent = Math.Clamp(MathF.Max(point.Age / trail.Seconds, 1 - at / (points.Length - 1)), 0, 1);
        var tone = Rgba.Lerp(trail.StartColor, trail.EndColor ?? trail.StartColor, spent);
        var color = batch.Shade(tone, surface, alpha * (1 - spent * spent), view.DistanceTo(point.Tip));
        if (trail.Tip.HasValue)
        {
            var root = Vector3.Lerp(point.Root, point.Tip, spent * BladeTaper);
            return (Corner(root, ParticleSprite.Beam, 0, 1), Corner(point.Tip, ParticleSprite.Beam, 0, -1));
        }

        var heading = Sample(points, at + 0.5f).Tip - Sample(points, at - 0.5f).Tip;
        var width = trail.Width * MathF.Abs(trail.Node.WorldScale.Y) * (1 - spent);
        var side = Vector3.Cross(heading, view.Forward).Normalized() * (width / 2);
        return (Corner(point.Tip - side, ParticleSprite.Disc, -1, 0), Corner(point.Tip + side, ParticleSprite.Disc, 1, 0));

        SpriteCorner Corner(Vector3 place, ParticleSprite sprite, float x, float y) =>
            new(place - view.Origin, color, SpriteAtlas.Locate(sprite, x, y), surface.Glow);
    }

    private static TrailPoint Sample(ReadOnlySpan<TrailPoint> points, float at)
    {
        var index = Math.Clamp((int)at, 0, points.Length - 2);
        var t = Math.Clamp(at - index, 0, 1);
        var (a, b) = (points[Math.Max(index - 1, 0)], points[index]);
        var (c, d) = (points[index + 1], points[Math.Min(index + 2, points.Length - 1)]);
        var root = Maths.Spline(a.Root, b.Root, c.Root, d.Root, t);
        return new TrailPoint(root, Maths.Spline(a.Tip, b.Tip, c.Tip, d.Tip, t), float.Lerp(b.Age, c.Age, t));
    }
}

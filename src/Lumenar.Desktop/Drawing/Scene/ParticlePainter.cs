/*
 * Writes one quad into the shared sprite batch for each particle in the camera's view. Paint works
 * out once what the whole emitter has in common, then turns, stretches, culls and shades its
 * particles one by one. It does not flush the batch: the caller does that, so several emitters can
 * gather in it first.
 */
namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Turns an emitter's particles into quads.</summary>
internal sealed class ParticlePainter(SpriteBatch batch, CameraView view)
{
    /// <summary>Keeps a flat particle from flickering against the floor it lies on.</summary>
    private const float GroundLift = 0.04f;

    /// <summary>The farthest a particle is drawn in front of where it is.</summary>
    private const float LongestPull = 0.9f;

    public void Paint(Emitter emitter, Surface surface, float alpha)
    {
        var toWorld = emitter.InWorldSpace ? Matrix4x4.Identity : emitter.Node.Matrix;
        var unit = emitter.UnitLength;
        var (planeRight, planeUp) = PlaneOf(emitter);
        var lift = emitter.Facing == ParticleFacing.Ground ? emitter.Node.Up * GroundLift : Vector3.Zero;
        var low = SpriteAtlas.Locate(emitter.Sprite, -1, -1);
        var high = SpriteAtlas.Locate(emitter.Sprite, 1, 1);

        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld) + lift;
            var halfWidth = emitter.SizeOf(particle) * unit / 2;
            var halfHeight = halfWidth * emitter.Aspect;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll));
            if (emitter.Stretch > 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var flight = new Vector2(Vector3.Dot(velocity, planeRight), Vector3.Dot(velocity, planeUp));
                var speed = flight.Length();
                // Points the quad's up along the flight as seen in its plane, in place of the
                // roll. A flight of (3, 4) gives sin -0.6 and cos 0.8, so up is 0.6 of planeRight
                // plus 0.8 of planeUp. Without speed in the plane there is no direction to divide
                // out, and the roll stays.
                if (speed > 0)
                    (sin, cos) = (-flight.X / speed, flight.Y / speed);
                halfHeight += speed * emitter.Stretch / 2;
            }

            var right = (planeRight * cos + planeUp * sin) * halfWidth;
            var up = (planeUp * cos - planeRight * sin) * halfHeight;
            // The summed absolute axes are the half-size of a world-aligned box around the turned
            // quad. Culling comes before NextQuad, so a skipped particle takes no quad.
            if (!view.Sees(centre, Vector3.Abs(right) + Vector3.Abs(up)))
                continue;

            var distance = view.DistanceTo(centre);
            var color = batch.Shade(emitter.ColorOf(particle), surface, alpha, distance);
            // A radius of 0.5 at distance 10 gives 0.95, which brings the quad 0.5 nearer.
            var nearer = emitter.Facing == ParticleFacing.Camera ? Pull(halfWidth, distance) : 1;
            // Comes after Sees and DistanceTo, which take world positions. The scaling by nearer
            // below needs corners relative to the origin.
            centre -= view.Origin;

            var quad = batch.NextQuad(surface);
            quad[0] = new SpriteCorner((centre - right - up) * nearer, color, low, surface.Glow);
            quad[1] = new SpriteCorner((centre - right + up) * nearer, color, new Vector2(low.X, high.Y), surface.Glow);
            quad[2] = new SpriteCorner((centre + right + up) * nearer, color, high, surface.Glow);
            quad[3] = new SpriteCorner((centre + right - up) * nearer, color, new Vector2(high.X, low.Y), surface.Glow);
        }
    }

    /// <summary>Slides a particle toward the eye: it looks the same, but a flash does not sink into the body it is on.</summary>
    private float Pull(float radius, float distance) =>
        view.Camera.Orthographic || distance < LongestPull * 2 ? 1 : 1 - MathF.Min(radius, LongestPull) / distance;

    /// <summary>
    /// Normalizing drops the node's scale from the axes, as size comes from UnitLength alone.
    /// </summary>
    private (Vector3 Right, Vector3 Up) PlaneOf(Emitter emitter)
    {
        var matrix = emitter.Node.Matrix;
        var (x, y, z) = (matrix.X.AsVector3().Normalized(), matrix.Y.AsVector3().Normalized(), matrix.Z.AsVector3().Normalized());
        return emitter.Facing switch
        {
            ParticleFacing.Ground => (z, -x),
            ParticleFacing.Side => (z, y),
            ParticleFacing.Forward => (x, y),
            _ => (view.Right, view.Up),
        };
    }
}

/*
 * Supplies drawing actions that a Sketch runs to add moving air and sky effects. The particle
 * effects hand Sketch.Emit a factory, which runs each time the finished scenery is added to a
 * node, so every placement gets its own emitter. They start from the defaults in Drifting and then
 * override what differs. The falling stars are light meshes instead, moved by a shared clip and
 * timed by Sketch.Glimpse.
 */
namespace Lumenar.Content.Worlds.Kit;

/// <summary>What drifts through the air. It all stays behind the lane.</summary>
internal static class Weathers
{
    /// <summary>Where a falling star goes in the second that it is seen.</summary>
    private static readonly Vector3 StarFall = new(0, -10, -38);

    /// <summary>
    /// Its keys are offsets from the star's place, because Sketch hangs the animated part under a
    /// holder standing there.
    /// </summary>
    private static readonly Clip Streaking = new Clip("Fall", 1.1f).Move("", (0, 0, 0, 0), (1, StarFall, Ease.OutQuad));

    /// <summary>Small lights: fireflies, embers, spores.</summary>
    public static Action<Sketch> Motes(Rgba color, float rise = 0.1f, float wind = 0, ParticleSprite sprite = ParticleSprite.Glow) =>
        s => s.Emit(() => Drifting(color, sprite, new Vector3(0, rise, wind), rate: 26), -6, 4, 0);

    public static void Rain(Sketch s) => s.Emit(() =>
    {
        // At 15 down a second for 0.7 seconds, a drop falls about 10.5, close to the box's height
        // of 10.
        var rain = Drifting(Palette.Ice.WithAlpha(0.3f), ParticleSprite.Spark, new Vector3(0, -15, -4), rate: 300);
        (rain.Lifetime, rain.Stretch, rain.StartSize) = (0.7f, 0.05f, 0.04f);
        return rain;
    }, -6, 8, 0);

    public static Action<Sketch> Birds(Rgba color) => s => s.Emit(() =>
    {
        var birds = Drifting(color, ParticleSprite.Slash, new Vector3(0, 0.1f, -2), rate: 1.3f);
        (birds.Surface, birds.Lifetime, birds.StartSize, birds.Roll) = (Surface.Translucent(), 9, 0.6f, -90);
        (birds.RollJitter, birds.BoxSize) = (25, new Vector3(10, 4, 60));
        // Even beats are full size and odd ones 0.7, giving 20 wingbeats over the 9 seconds of
        // life.
        birds.SizeOverLife = new Curve([.. Enumerable.Range(0, 41).Select(beat => (beat / 40f, beat % 2 == 0 ? 1 : 0.7f))]);
        return birds;
    }, -26, 10, 0);

    /// <summary>Now and then a star falls across the night sky, well above the far scenery.</summary>
    public static Action<Sketch> FallingStars(Rgba color) => s =>
    {
        const float TailLength = 9;
        const float TailWidth = 0.4f;
        var tail = -Vector3.Normalize(StarFall);
        // StarFall has no x part, so this keeps the streak flat across the x axis, with half the
        // width on either side.
        var across = Vector3.Normalize(Vector3.Cross(tail, Vector3.UnitX)) * TailWidth / 2;
        for (var i = 0; i < 2; i++)
        {
            // The triangle's point leads and its wide end fades out; unequal pauses, 9 and 14,
            // keep the two stars from falling in step.
            s.Glimpse(star => star.Light.Polygon(color, Vector3.Zero, tail * TailLength + across, tail * TailLength - across)
                .Gradient(color, color.WithAlpha(0), tail), new Vector3(-125, 30 + i * 8, 30 - i * 50), Streaking, pause: 9 + i * 5,
                delay: 3 + i * 6);
        }
    };

    /// <summary>
    /// The velocity gives both direction and speed, its length becoming the start speed.
    /// </summary>
    private static Emitter Drifting(Rgba color, ParticleSprite sprite, Vector3 velocity, float rate) => new()
    {
        Loops = true,
        Prewarm = true,
        InWorldSpace = true,
        Rate = rate,
        Lifetime = 4,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(9, 10, 44),
        Direction = velocity,
        StartSpeed = velocity.Length(),
        SpeedJitter = 0.3f,
        Turbulence = 0.3f,
        Sprite = sprite,
        StartSize = 0.16f,
        SizeJitter = 0.5f,
        StartColor = color,
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };
}

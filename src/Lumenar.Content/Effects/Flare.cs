/*
 * Animates one mesh of light from a single clock, age, which starts afresh on enabling and
 * advances in each late update. Show derives visibility, scale, angles and tint from it. The node
 * needs a MeshVisual before OnCreated runs, and Effect.Shape fills in the delay, colour and clock.
 */
namespace Lumenar.Content.Effects;

/// <summary>Grows, turns and fades the mesh on its node, from the start each time it is switched on.</summary>
public sealed class Flare : Component
{
    public float Delay;
    public float Seconds = 0.25f;
    public bool Loops;
    public bool RealTime;
    public Rgba Color = Rgba.White;
    public Vector3 FromScale = Vector3.One, ToScale = Vector3.One;
    public Vector3 FromAngles, ToAngles;
    public Ease Ease = Ease.OutCubic;

    /// <summary>Brightness over a life from 0 to 1.</summary>
    public Curve Brightness = Fading;

    private static readonly Curve Fading = new((0, 1), (0.4f, 1), (1, 0));

    private MeshVisual visual = null!;
    private float age;

    protected override void OnCreated() => visual = Get<MeshVisual>()!;

    protected override void OnEnabled()
    {
        // A negative age is the wait: the mesh stays hidden until it reaches 0.
        age = -Delay;
        Show();
    }

    protected override void OnLateUpdate()
    {
        age += RealTime ? Time.RealDelta : Time.Delta;
        // Keeps the overshoot, so 0.75 of 0.7 seconds goes on at 0.05; the delay is not repeated.
        if (Loops && age >= Seconds)
            age %= Seconds;
        Show();
    }

    private void Show()
    {
        // Also keeps a Seconds of 0 from reaching the division below.
        visual.Enabled = age >= 0 && age < Seconds;
        if (!visual.Enabled)
            return;

        var progress = age / Seconds;
        var eased = Ease.Apply(progress);
        Node.LocalScale = Vector3.Lerp(FromScale, ToScale, eased);
        Node.LocalAngles = Vector3.Lerp(FromAngles, ToAngles, eased);
        visual.Surface.Tint = Color.WithAlpha(Color.A * Brightness.At(progress));
    }
}

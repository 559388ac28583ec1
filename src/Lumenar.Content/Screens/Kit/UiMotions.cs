/*
 * Adds small components to nodes and returns the node, so that calls can be chained. Arrival,
 * Flash and Departure start afresh in OnEnabled each time the node is shown, while Sway takes its
 * state from the running clock. Arrival, Flash and a swelling Sway set the node's whole scale, so
 * whichever writes last in a frame wins.
 */
namespace Lumenar.Content.Screens.Kit;

/// <summary>Decorative movement for screens. All of it runs in real time, so it goes on while the game is paused.</summary>
public static class UiMotions
{
    /// <summary>Swells and fades into place whenever the node is shown.</summary>
    public static UiNode PopsIn(this UiNode node, float delay = 0, float fromScale = 0.86f) =>
        node.With(n => n.Add(new Arrival { Delay = delay, FromScale = fromScale, Group = n.Get<UiGroup>() ?? n.Add<UiGroup>() }));

    /// <summary>Hides the node again some seconds after each time that it is shown.</summary>
    public static UiNode HidesAfter(this UiNode node, float seconds) => node.With(n => n.Add(new Departure { Seconds = seconds }));

    /// <summary>Swells and fades away whenever the node is shown.</summary>
    public static UiNode Flashes(this UiNode node, float seconds, float fromScale) =>
        node.With(n => n.Add(new Flash { Seconds = seconds, FromScale = fromScale, Group = n.Add<UiGroup>() }));

    public static UiNode Spins(this UiNode node, float degreesPerSecond) => node.With(n => n.Add(new Sway { Spin = degreesPerSecond }));

    /// <summary>
    /// Scales between 1 - swell and 1 + swell, 0.94 to 1.06 by default. Phase counts in whole
    /// cycles, so 0.5 moves opposite to 0.
    /// </summary>
    public static UiNode Pulses(this UiNode node, float swell = 0.06f, float seconds = 1.4f, float phase = 0) =>
        node.With(n => n.Add(new Sway { Swell = swell, Seconds = seconds, Phase = phase }));

    public static UiNode Bobs(this UiNode node, float x, float y, float seconds = 2, float phase = 0) =>
        node.With(n => n.Add(new Sway { Travel = new Vector2(x, y), Seconds = seconds, Phase = phase }));

    private sealed class Arrival : Component
    {
        public float Delay;
        public float FromScale;
        public UiGroup Group = null!;

        private const float Seconds = 0.22f;
        private float progress;

        /// <summary>
        /// A delay becomes negative progress: 0.11 seconds gives -0.5, and the node stays
        /// transparent at FromScale until progress passes 0.
        /// </summary>
        protected override void OnEnabled() => Show(-Delay / Seconds);

        protected override void OnUpdate()
        {
            // Stops writing once progress reaches 1, which leaves scale and alpha to other code
            // until the next showing.
            if (progress < 1)
                Show(progress + Time.RealDelta / Seconds);
        }

        private void Show(float at)
        {
            progress = at;
            Node.LocalScale = new Vector3(FromScale + (1 - FromScale) * Ease.OutBack.Apply(Maths.Clamp01(at)));
            // Fades in twice as fast as it swells, so the node is opaque at half progress, after
            // 0.11 seconds.
            Group.Alpha = Maths.Clamp01(2 * at);
        }
    }

    private sealed class Flash : Component
    {
        public float Seconds;
        public float FromScale;
        public UiGroup Group = null!;

        private float shownAt;

        protected override void OnEnabled()
        {
            shownAt = Time.RealNow;
            // Applies the first state at once, so the node doesn't appear with the scale and zero
            // alpha left by the last flash.
            OnUpdate();
        }

        protected override void OnUpdate()
        {
            float progress = Maths.Clamp01((Time.RealNow - shownAt) / Seconds);
            Node.LocalScale = new Vector3(Maths.Lerp(FromScale, 1, Ease.OutQuart.Apply(progress)));
            Group.Alpha = 1 - Ease.InCubic.Apply(progress);
        }
    }

    private sealed class Departure : Component
    {
        public float Seconds;

        private float shownAt;

        protected override void OnEnabled() => shownAt = Time.RealNow;

        /// <summary>
        /// Hides the node on the first update at which Seconds have passed; showing it again resets
        /// the count.
        /// </summary>
        protected override void OnUpdate() => Node.Active = Time.RealNow - shownAt < Seconds;
    }

    private sealed class Sway : Component
    {
        public float Spin;
        public float Swell;
        public Vector2 Travel;
        /// <summary>
        /// Spins leaves this at 1, and OnUpdate still divides by it. Zero would make the wave NaN
        /// and spoil the position even without Travel.
        /// </summary>
        public float Seconds = 1;
        public float Phase;

        /// <summary>
        /// The part of the current position that comes from bobbing. If it goes from 5 to 6, the
        /// node moves by 1.
        /// </summary>
        private Vector2 offset;

        protected override void OnUpdate()
        {
            float wave = MathF.Sin((Time.RealNow / Seconds + Phase) * MathF.Tau);
            // Zero means unused, here and for Swell, so that one Sway leaves alone the angles or
            // scale that another sets.
            if (Spin != 0)
                LocalAngles = new Vector3(0, 0, Time.RealNow * Spin % 360);

            if (Swell != 0)
                Node.LocalScale = new Vector3(1 + Swell * wave);

            // Moving by the difference leaves the game free to place the node.
            LocalPosition += new Vector3(Travel * wave - offset, 0);
            offset = Travel * wave;
        }
    }
}

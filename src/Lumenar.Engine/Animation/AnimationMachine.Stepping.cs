/*
 * Moves the machine on by one animation step and then poses the tree. A step serves a waiting
 * request; failing that, it enters the first state added if none is playing, and takes an open
 * transition or advances the playheads. During an overlap `current` is the state being left and
 * `next` the one being entered, and both advance until `next` takes over. Behaviours and clip
 * events run in the middle of a step, so `run` tells each stage whether one of them has reset the
 * machine.
 */
namespace Lumenar.Engine.Animation;

// Any behaviour or clip event may deactivate the model, which resets the machine. Each stage therefore checks that it is still the
// same run.
public sealed partial class AnimationMachine
{
    /// <summary>A blend parameter may jump; the pose follows it at this many units a second.</summary>
    private const float BlendFollowSpeed = 10;

    private Playhead current;
    private Playhead next;
    private Request? request;
    private Poser? poser;
    /// <summary>
    /// Counts down in seconds scaled by Speed, while the fade runs on unscaled ones: at Speed 0.5
    /// an overlap of 0.2 lasts 0.4 seconds, its fade only 0.2.
    /// </summary>
    private float overlapLeft;
    private float fade = 1;
    private float fadeSeconds;
    private float shownBlend;
    private int run;

    private enum Phase
    {
        Enter,
        Update,
        Exit,
    }

    internal override void NodeDeactivated()
    {
        // Raised before the exits run, so that an interrupted stage sees the change. The request
        // is cleared after them, which drops one made by an exit, and the parameters go last, so
        // that exits still read their values.
        run++;
        ExitAll();
        (request, Speed, fade) = (null, 1, 1);
        parameters.Reset();
    }

    private protected override void OnAnimate()
    {
        if (DefaultState is null)
            return;

        int thisRun = run;
        float delta = RealTime ? Time.RealDelta : Time.Delta;
        if (!TakeRequest())
        {
            bool isFirstStep = current.State is null;
            if (isFirstStep)
                CutTo(DefaultState, 0, 0);

            if (run == thisRun && OpenTransition() is { } transition)
                Take(transition);
            else if (run == thisRun && !isFirstStep)
                Advance(delta * Speed);
        }

        if (run == thisRun)
            ShowPose(delta);
    }

    private bool TakeRequest()
    {
        if (request is not { } asked)
            return false;

        // Cleared before the cut, so that a request made by an exit or enter behaviour is kept for
        // the next step.
        request = null;
        if (!asked.Restarts && asked.State == (next.State ?? current.State))
            return false;

        CutTo(asked.State, asked.From, asked.Blend);
        return true;
    }

    private Transition? OpenTransition()
    {
        // During an overlap the state being entered leads: only the transitions from any state are
        // tested, against its time, and one that opens cuts the overlap short.
        var leading = InTransition ? next : current;
        foreach (var transition in fromAny)
        {
            if (transition.To != current.State && transition.To != next.State && transition.IsOpen(leading.State!, (float)leading.Time))
                return transition;
        }

        if (InTransition)
            return null;

        foreach (var transition in current.State!.Exits)
        {
            if (transition.IsOpen(current.State, (float)current.Time))
                return transition;
        }

        return null;
    }

    private void Take(Transition transition)
    {
        if (!transition.Overlaps || InTransition)
        {
            CutTo(transition.To, 0, transition.Seconds);
            return;
        }

        // The state being left gets no exit yet, so both behaviours are updated until the overlap
        // ends.
        next = new Playhead(transition.To);
        overlapLeft = transition.Seconds;
        BeginFade(next.State!, transition.Seconds);
        Call(next, Phase.Enter);
    }

    private void CutTo(MachineState state, float from, float blend)
    {
        int thisRun = run;
        // Comes before the exits because they empty `current`, whose state decides here whether
        // there is anything to blend from.
        BeginFade(state, current.State is null ? 0 : blend);
        ExitAll();
        if (run != thisRun)
            return;

        current = new Playhead(state) { Time = from };
        Call(current, Phase.Enter);
    }

    private void ExitAll()
    {
        Exit(ref current);
        Exit(ref next);
    }

    private void Exit(ref Playhead head)
    {
        // Cleared first, so that an exit that deactivates the model is not run a second time.
        var left = head;
        head = default;
        Call(left, Phase.Exit);
    }

    private void Advance(float seconds)
    {
        int thisRun = run;
        Advance(ref current, seconds);
        if (run != thisRun || !InTransition)
            return;

        Advance(ref next, seconds);
        overlapLeft -= seconds;
        if (run != thisRun || overlapLeft > Timeline.Slack)
            return;

        // Needs no check of the run: if this exit deactivates the model, `next` has been emptied
        // too, and the swap leaves both heads empty.
        Exit(ref current);
        (current, next) = (next, default);
    }

    private void Advance(ref Playhead head, float seconds)
    {
        var mix = MixOf(head.State!);
        // Events fire after `from` and up to the new time, so the first move starts a hair earlier
        // to include an event exactly at the start. Half a second of a two-second clip then adds
        // 0.25.
        float from = head.HasMoved ? (float)head.Time : MathF.BitDecrement((float)head.Time);
        head.Time += (double)seconds / mix.Seconds;
        head.HasMoved = true;
        // In a blend only the heavier clip fires its events. If one deactivates the model, `head`
        // is already empty and the update below does nothing.
        mix.Strongest?.FireEvents(Node, from, (float)head.Time);
        Call(head, Phase.Update);
    }

    private void Call(in Playhead head, Phase phase)
    {
        if (head.State?.Behaviour is not { } behaviour)
            return;

        try
        {
            switch (phase)
            {
                case Phase.Enter: behaviour.OnEnter(this, Describe(head)); break;
                case Phase.Update: behaviour.OnUpdate(this, Describe(head)); break;
                default: behaviour.OnExit(this, Describe(head)); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void BeginFade(MachineState state, float seconds)
    {
        // Without a poser there is no held pose, so the fade counts as done. It starts at 0 only
        // for a length above 0, which ShowPose can divide by.
        poser?.HoldPose();
        (fade, fadeSeconds) = (seconds > 0 && poser is not null ? 0 : 1, seconds);
        shownBlend = state.Parameter is null ? 0 : GetFloat(state.Parameter);
    }

    private void ShowPose(float delta)
    {
        var head = InTransition ? next : current;
        if (fade < 1)
            fade += delta / fadeSeconds;
        // Only the pose lags: a jump from 0 to 1 takes a tenth of a second to show, while the
        // playhead's pace uses the new value at once.
        if (head.State!.Parameter is { } parameter)
            shownBlend = Maths.MoveTowards(shownBlend, GetFloat(parameter), BlendFollowSpeed * delta);

        var mix = head.State.Mix(shownBlend);
        poser ??= new Poser(Node, States.SelectMany(state => state.Clips));
        poser.Apply(mix.First, (float)head.Time, mix.Second, mix.SecondWeight, fade);
    }

    private readonly record struct Request(MachineState State, float From, float Blend, bool Restarts);

    private struct Playhead(MachineState? state)
    {
        public readonly MachineState? State = state;
        /// <summary>
        /// Normalized and not wrapped: 1.25 is a quarter into a looping clip's second lap.
        /// </summary>
        public double Time;
        public bool HasMoved;
    }
}

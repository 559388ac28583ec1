namespace Lumenar.Game.Levels.Motion;

public enum AnimatorShowType
{
    ALWAYS,

    /// <summary>Freezes between runs.</summary>
    INTERVAL_PLAY,

    /// <summary>Vanishes between runs.</summary>
    INTERVAL_APPEAR,
}

/// <summary>Plays a child's animation after a delay, without a break or in runs with pauses between them.</summary>
public sealed class DoAnimator : Component
{
    /// <summary>On a child, because its node is switched off.</summary>
    public AnimationMachine thisAni = null!;
    public AnimatorShowType aniShowType;
    public float startTime;

    /// <summary>Cycles of the clip in one run.</summary>
    public float continueTimes;
    public float intervalTime;

    /// <summary>The child is visible during the start delay.</summary>
    public bool beAlwaysShow;

    protected override void OnEnabled() => Run(Perform());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Perform()
    {
        if (startTime != 0)
        {
            thisAni.Node.Active = beAlwaysShow;
            thisAni.Enabled = false;
            yield return Waits.GameDelayTime(startTime);
        }

        thisAni.Enabled = true;
        thisAni.Node.Active = true;

        var cyclesBefore = 0;
        while (aniShowType != AnimatorShowType.ALWAYS)
        {
            do
            {
                yield return Wait.Frame;
            }
            while (thisAni.Current.NormalizedTime < cyclesBefore + continueTimes);

            if (aniShowType == AnimatorShowType.INTERVAL_PLAY)
                cyclesBefore = (int)thisAni.Current.NormalizedTime;
            SetPlaying(false);
            yield return Waits.GameDelayTime(intervalTime);
            SetPlaying(true);
        }
    }

    private void SetPlaying(bool isPlaying)
    {
        if (aniShowType == AnimatorShowType.INTERVAL_PLAY)
            thisAni.Enabled = isPlaying;
        else
            thisAni.Node.Active = isPlaying;
    }
}

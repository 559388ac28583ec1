namespace Lumenar.Game.Levels.Effects;

/// <summary>Shows groups of objects one after another, at most one group a frame.</summary>
public sealed class DelayShow : Component
{
    public List<ShowObjs> showObjs = [];
    public bool isUnscalTime;

    private float lastTime;
    private int curIndex;

    private float Now => isUnscalTime ? Time.RealNow : Time.Now;

    protected override void OnEnabled()
    {
        lastTime = Now;
        curIndex = 0;
        foreach (var group in showObjs)
            group.Show(false);
    }

    protected override void OnUpdate()
    {
        if (curIndex < showObjs.Count && showObjs[curIndex].delayTime < Now - lastTime)
            showObjs[curIndex++].Show(true);
    }
}

/// <summary>One group of a <see cref="DelayShow"/>.</summary>
public sealed class ShowObjs
{
    public List<Node> showObjs = [];

    /// <summary>Seconds from the start, not from the group before.</summary>
    public float delayTime;

    public void Show(bool isShow)
    {
        foreach (var node in showObjs)
            node.Active = isShow;
    }
}

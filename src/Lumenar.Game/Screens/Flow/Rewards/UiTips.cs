namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>The pooled badge that pops up after an upgrade.</summary>
public sealed class UiTips : Component
{
    public UiImage imageShow = null!;

    /// <summary>Badge pictures by kind.</summary>
    public Picture[] spUpTips = [];

    /// <summary>Seconds the badge stays.</summary>
    public float life;
    public float curLife;
    public Node myTf = null!;

    private static readonly Vector3 Offset = new(0, 100, -500);

    protected override void OnCreated() => myTf = Node;

    protected override void OnUpdate()
    {
        // Real time, as upgrades are also bought while the game is paused.
        if (curLife <= 0)
            Node.Active = false;
        else
            curLife -= Time.RealDelta;
    }

    public void Init(Node father, int kind)
    {
        curLife = life;
        myTf.SetParent(father);
        myTf.LocalScale = Vector3.One;
        myTf.LocalPosition = Offset;
        imageShow.Picture = spUpTips[kind];
    }
}

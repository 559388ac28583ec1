namespace Lumenar.Game.Framework.Panels;

/// <summary>Stacks a fixed set of panels in order, each with its own visuals just above it.</summary>
public sealed class UIDepth : Component
{
    /// <summary>From back to front. Each needs a canvas.</summary>
    public Node[] panelRTFs = [];

    public readonly Dictionary<Node, int> panelRenderOrderDic = [];

    private static readonly PerWorld<UIDepth> current = new();

    public static ref UIDepth self => ref current.Value;

    public void SetChangeRendersDepth(Node panelRTF, IEnumerable<Visual> renders)
    {
        foreach (var render in renders)
            render.SortingOrder = panelRenderOrderDic[panelRTF];
    }

    protected override void OnCreated() => self = this;

    protected override void OnStart()
    {
        for (var i = 0; i < panelRTFs.Length; i++)
        {
            var panel = panelRTFs[i];
            var canvas = panel.Get<UiCanvas>()!;
            canvas.TakesTaps = true;
            canvas.SortingOrder = 2 * i;
            panel.SortVisuals(2 * i + 1);
            panelRenderOrderDic[panel] = 2 * i + 1;
        }
    }
}

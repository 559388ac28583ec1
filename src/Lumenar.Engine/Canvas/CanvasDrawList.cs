using System.Runtime.InteropServices;

namespace Lumenar.Engine.Canvas;

/// <summary>Flattens the canvases into items from back to front. Each result lasts until the next call; nothing is allocated.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasItem> items = [];
    private bool forTaps;
    private float depth;

    /// <summary>What the canvases of one camera show; for null, those that have no camera.</summary>
    public ReadOnlySpan<CanvasItem> Collect(Camera? camera) => Collect(camera, tapsOnly: false);

    /// <summary>Everything that catches pointers, on any canvas.</summary>
    internal ReadOnlySpan<CanvasItem> CollectTapTargets() => Collect(null, tapsOnly: true);

    private ReadOnlySpan<CanvasItem> Collect(Camera? camera, bool tapsOnly)
    {
        items.Clear();
        forTaps = tapsOnly;
        foreach (var canvas in UiCanvas.Running)
        {
            var own = canvas.Camera.Exists() ? canvas.Camera : null;
            if ((!forTaps && own != camera) || !canvas.IsRoot)
                continue;

            depth = own?.Depth ?? float.MaxValue;
            Visit(canvas.Node, new Branch(Matrix4x4.Identity, Rgba.White, UiCanvas.Bounds, canvas.SortingOrder, TakesTaps: true));
        }

        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        return sorted;
    }

    private void Visit(Node node, Branch branch)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
                Apply(components[i], ref branch);
        }

        if (forTaps ? !branch.TakesTaps : branch.Tint.A <= 0)
            return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
                Add(components[i], branch);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Exists() && child.LocalScale is { X: not 0, Y: not 0 })
                Visit(child, branch with { Matrix = UiCanvas.LocalMatrix(child) * branch.Matrix });
        }
    }

    private void Apply(Component component, ref Branch branch)
    {
        switch (component)
        {
            case UiCanvas canvas:
                branch.Order = canvas.OverrideSorting ? canvas.SortingOrder : branch.Order;
                branch.TakesTaps &= canvas.TakesTaps;
                break;
            case UiGroup group:
                branch.Tint = branch.Tint.WithAlpha(branch.Tint.A * Maths.Clamp01(group.Alpha));
                branch.TakesTaps &= group.BlocksTaps;
                break;
            case UiClip clip:
                branch.Clip = branch.Clip.Intersect(clip.Rect.Area.Transformed(UiCanvas.Flatten(branch.Matrix)));
                break;

            // A pressed control only looks smaller, or a press near its edge would end beside it.
            case UiControl control when !forTaps:
                branch.Matrix = control.Squeeze * branch.Matrix;
                branch.Tint *= new Rgba(control.Brightness, control.Brightness, control.Brightness);
                break;
        }
    }

    private void Add(Component component, in Branch branch)
    {
        bool takesTaps = branch.TakesTaps && component is UiGraphic { BlocksTaps: true };
        if (forTaps ? !takesTaps : component is not (UiGraphic { Color.A: > 0 } or Visual))
            return;

        // A model or an emitter never sinks behind the panel that holds it.
        int order = component is Visual visual ? Math.Max(visual.SortingOrder, branch.Order) : branch.Order;
        items.Add(new CanvasItem(
            component, UiCanvas.Flatten(branch.Matrix), branch.Tint, branch.Clip, takesTaps, (depth, order, items.Count)));
    }

    /// <summary>What a node inherits from those above it.</summary>
    private record struct Branch(Matrix4x4 Matrix, Rgba Tint, Area Clip, int Order, bool TakesTaps);
}

/*
 * Builds tweens for interface elements, cameras and visuals by giving Tween.Value a getter, a
 * setter and the node to belong to. The getter runs once, when the tween begins, and the setter on
 * each step that plays. Nothing here holds state: the returned tween is already registered with
 * the node's world.
 */
namespace Lumenar.Engine.Tweens;

/// <summary>Tweens of what is drawn. Each belongs to the component's node.</summary>
public static class ComponentTweens
{
    public static Tween TweenAnchored(this UiNode node, Vector2 to, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

    /// <summary>
    /// The setter rereads the position and replaces X alone, so a tween of Y can run beside it.
    /// </summary>
    public static Tween TweenAnchoredX(this UiNode node, float to, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), to, seconds);

    public static Tween TweenAnchoredY(this UiNode node, float to, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), to, seconds);

    public static Tween TweenColor(this UiGraphic graphic, Rgba to, float seconds) =>
        Tween.Value(graphic.Node, () => graphic.Color, color => graphic.Color = color, to, seconds);

    /// <summary>
    /// Only alpha is replaced in the current colour, whereas TweenColor writes alpha too, so the
    /// two compete on one graphic.
    /// </summary>
    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.Value(graphic.Node, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.Value(group.Node, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        Tween.Value(camera.Node, () => camera.FieldOfView, degrees => camera.FieldOfView = degrees, to, seconds);

    public static Tween TweenColor(this Visual visual, string property, Rgba to, float seconds) =>
        Tween.Value(visual.Node, () => visual.Surface.GetColor(property), color => visual.Surface.SetColor(property, color), to, seconds);
}

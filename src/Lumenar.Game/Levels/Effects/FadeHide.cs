/*
 * Records each visual's tint once at creation, then runs one tween per visual towards that tint or
 * transparent white. Tints and visuals are paired by index, so the list must keep its order and
 * length afterwards.
 */
namespace Lumenar.Game.Levels.Effects;

/// <summary>Fades visuals out or in when switched on, and gives their tints back when switched off.</summary>
public sealed class FadeHide : Component
{
    public bool isHide;
    public float continueTm;
    public List<Visual> renderers = [];

    private static readonly Rgba Hidden = Rgba.White.WithAlpha(0);
    private readonly List<Tween> fades = [];
    private Rgba[] oriColors = [];

    protected override void OnCreated() => oriColors = [.. renderers.Select(visual => visual.Surface.Tint)];

    protected override void OnEnabled() => SetHide(isHide);

    protected override void OnDisabled()
    {
        // The tweens go first, since one still running could write over the restored tint.
        StopFades();
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Surface.Tint = oriColors[i];
    }

    public void SetHide(bool isHide)
    {
        // Drops unfinished fades so that old and new tweens don't compete for a tint.
        StopFades();
        for (var i = 0; i < renderers.Count; i++)
            fades.Add(renderers[i].TweenColor(Surface.TintProperty, isHide ? Hidden : oriColors[i], continueTm));
    }

    private void StopFades()
    {
        foreach (var fade in fades)
            fade.Kill();
        fades.Clear();
    }
}

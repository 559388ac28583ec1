namespace Lumenar.Game.Hud.Widgets;

/// <summary>Small things that many HUD widgets do.</summary>
internal static class HudWidgets
{
    private const float WidgetZ = 1;

    /// <summary>Fades at so much alpha a second of game time. Always takes a frame, so it is safe to loop on.</summary>
    public static IEnumerable<Wait> FadeTo(this UiGroup group, float alpha, float speed)
    {
        do
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, alpha, speed * Time.Delta);
            yield return Wait.Frame;
        }
        while (group.Alpha != alpha);
    }

    /// <summary>Puts a widget where the main camera shows a point of the level; false when there is no main camera.</summary>
    public static bool PlaceOver(this Node widget, Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        widget.Position = CameraManager.Instance.UICamera.ScreenToWorld(camera.WorldToScreen(point)).WithZ(WidgetZ);
        return true;
    }
}

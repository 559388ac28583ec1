/*
 * Turns off the other members when one turns on; switching off never calls KeepOnly, so the calls
 * do not circle.
 */
namespace Lumenar.Engine.Canvas;

/// <summary>Toggles of which only one is on.</summary>
public sealed class UiToggleGroup : Component
{
    internal List<UiToggle> Members { get; } = [];

    internal void KeepOnly(UiToggle chosen)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen && Members[i].Exists())
                Members[i].IsOn = false;
        }
    }
}

using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Gallery;

namespace Lumenar.Workbench.Checks;

/// <summary>
/// In every screen, pop-up and HUD moment that the gallery photographs, each text can be read: none meets another, runs out of
/// its panel, or lies under a picture not meant to cover it. It reads the canvases, so it needs no window.
/// </summary>
public sealed class LayoutCheck : IContentCheck
{
    private static readonly string[] Albums = ["menus/", "progression/", "hud/"];

    public IEnumerable<string> Faults(GameDriver game) =>
        from shot in Discovery.All<IGalleryPage>().SelectMany(page => page.Shots())
        where Albums.Any(album => shot.Name.StartsWith(album, StringComparison.Ordinal))
        from fault in FaultsOf(shot)
        select $"{shot.Name}: {fault}";

    private static List<string> FaultsOf(Shot shot)
    {
        var photographer = new Photographer(window: null);
        try
        {
            shot.Take(photographer);
        }
        catch (Exception failure)
        {
            photographer.Faults.Add(failure is GameFault ? failure.Message : failure.ToString());
        }

        return [.. photographer.Faults.Distinct(), .. photographer.LayoutFaults];
    }
}

namespace Lumenar.Content.Screens.Kit;

/// <summary>A row of dots under something that turns page by page, with the dot of the page in view lit.</summary>
public static class PageDots
{
    private const float Step = 16;
    private const float DotSize = 9;
    private const float LitSize = 12;

    /// <summary>Follows <paramref name="page"/>, which is read every frame; while it is below 0 the last page stays lit.</summary>
    public static SelectPoint Dots(this Node parent, int count, float x, float y, Func<int> page)
    {
        var row = parent.Box("Page dots", x, y);
        row.Image(Skin.Plate, 0, 0, count * Step + 8, 22, Skin.Night.WithAlpha(0.55f));
        var dots = row.Add(new SelectPoint
        {
            pointsTF = [.. Enumerable.Range(0, count).Select(i => Dot(row.Box($"Dot {i}", Ui.Spread(i, count, Step), 0)))],
        });
        row.Add(new Follower { Dots = dots, Page = page });
        return dots;
    }

    private static Node Dot(UiNode dot)
    {
        dot.Icon(Skin.Disc, 0, 0, DotSize, Skin.Muted.WithAlpha(0.55f));
        var lit = dot.Box("Lit").Hidden();
        lit.Light(0, 0, 3 * LitSize, Palette.Amber.WithAlpha(0.7f));
        lit.Icon(Skin.Disc, 0, 0, LitSize, Palette.PaleAmber);
        return dot;
    }

    private sealed class Follower : Component
    {
        public SelectPoint Dots = null!;
        public Func<int> Page = null!;

        private int shown = -1;

        protected override void OnUpdate()
        {
            int page = Page();
            if (page < 0 || page == shown)
                return;

            shown = page;
            Dots.setPointIndex(page);
        }
    }
}

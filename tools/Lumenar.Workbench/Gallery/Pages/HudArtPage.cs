/*
 * Lays the HUD's pictures on one slate sheet in three rows; Line gives each row its height and
 * picture size and spreads however many pictures it is handed.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The HUD's portraits and icons, large.</summary>
internal sealed class HudArtPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        yield return Shot.OfScene("hud/art", () =>
        {
            var sheet = Ui.Screen("Sheet");
            sheet.Backdrop(null, Palette.Slate);
            Line(sheet, 140, 230, [Portraits.Rynn, Portraits.Wisp, Portraits.Oriel, Portraits.Vexor]);
            Line(sheet, -50, 112, [.. BossFaces.Badges, BossFaces.Blight]);
            Line(sheet, -190, 112,
                [SkillIcons.StormGrasp, SkillIcons.Ward, SkillIcons.KickChain, SkillIcons.Rampage, Portraits.WispBadge]);
        }, seconds: 0.1f);
    }

    private static void Line(Node sheet, float y, float size, Picture[] pictures)
    {
        // The spacing is the size plus 6: portraits of 230 stand 236 apart, icons of 112 stand 118
        // apart.
        foreach (var (index, picture) in pictures.Index())
            sheet.Icon(picture, Ui.Spread(index, pictures.Length, size + 6), y, size);
    }
}

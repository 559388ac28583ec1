/*
 * Builds the buff buttons and, for each, a hidden tooltip in one shared place. AddBuffs pairs each
 * icon with a function that fetches its buff, AddBuff makes the widgets, and a BuffRow component
 * receives them as parallel lists. One index means the same buff in all of those lists, so they
 * must be built from the same array in the same order.
 */
namespace Lumenar.Content.Screens.Hud;

// The row under the health bar: a button for each thing that strengthens the fighter, whose tooltip shows while it is held.
internal sealed partial class BattleHud
{
    private const float BuffLine = 198;
    private const float BuffSize = 24;
    private const float BuffGap = 7;

    // Clear of the small portrait on the left.
    private const float BuffRowLeft = -384;

    // Off to the right of the combo counter, which stands below the row's first buttons.
    private const float TipLeft = -326;
    private const float TipTop = 180;
    private const float TipWidth = 270;
    private const float TipHeight = 62;
    private const float TipIcon = 40;
    /// <summary>
    /// Puts the icon 12 units inside the panel's left edge: 12 + (40 - 270) / 2 = -103 from its
    /// middle.
    /// </summary>
    private const float IconX = 12 + (TipIcon - TipWidth) / 2;
    /// <summary>
    /// With a width of 190 the text spans -71 to 119, which starts 12 units right of the icon.
    /// </summary>
    private const float TextX = TipIcon / 2 + 4;
    private const float TextWidth = TipWidth - TipIcon - 40;

    private void AddBuffs(Node rowParent, Node tipParent)
    {
        (Picture Icon, Func<Buff?> Source)[] buffs =
        [
            .. Icons.Hallows.Select((icon, index) => (icon, (Func<Buff?>)(() => Buffs.Hallow(index)))),
            (Icons.Wolf, Buffs.PetPassive),
            (Icons.Power, Buffs.StrongChapter),
        ];

        // A row is placed by its middle, so half the width is added below to hold the left edge at
        // BuffRowLeft: four buttons give 124 and a middle of -322.
        float width = buffs.Length * (BuffSize + BuffGap);
        var row = rowParent.Row("Buffs", BuffRowLeft + width / 2, BuffLine, width, BuffGap, align: 0);
        var tips = tipParent.Box("Buff tips", TipLeft + TipWidth / 2, TipTop - TipHeight / 2, TipWidth, TipHeight);
        var parts = buffs.Select(buff => AddBuff(row, tips, buff.Icon)).ToArray();
        buttons.btnBuff = [.. parts.Select(part => part.Button)];
        hud.imgBuff = [.. parts.Select(part => part.Tip)];
        row.Add(new BuffRow
        {
            Sources = [.. buffs.Select(buff => buff.Source)],
            Buttons = [.. parts.Select(part => part.Button.Node)],
            Names = [.. parts.Select(part => part.Name)],
            Effects = [.. parts.Select(part => part.Effect)],
        });
    }

    private static (UiButton Button, UiImage Tip, UiText Name, UiText Effect) AddBuff(Node row, Node tips, Picture icon)
    {
        var button = row.IconButton(icon, 0, 0, BuffSize);
        // The image is larger than the tip by Skin.Bleed on every side, while the contents are
        // laid out for the plain tip size.
        var tip = tips.Image(Skin.Panel, 0, 0, TipWidth + 2 * Skin.Bleed, TipHeight + 2 * Skin.Bleed).Named(icon.Name).Hidden();
        tip.Node.Icon(Skin.Disc, IconX, 0, TipIcon + 6, Palette.Ink.WithAlpha(0.6f));
        tip.Node.Icon(icon, IconX, 0, TipIcon);
        var name = tip.Node.Title("", TextX, 13, 17, TextWidth, TextAlign.Left);
        var effect = tip.Node.Paragraph("", TextX, -11, TextWidth, 30, 13, TextAlign.Left);
        return (button, tip, name, effect);
    }
}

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
    private const float IconX = 12 + (TipIcon - TipWidth) / 2;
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

        float width = buffs.Length * (BuffSize + BuffGap);
        var row = rowParent.Row("Buffs", BuffRowLeft + width / 2, BuffLine, width, BuffGap, align: 0);
        var tips = tipParent.Box("Buff tips", TipLeft + TipWidth / 2, TipTop - TipHeight / 2, TipWidth, TipHeight);
        var shown = row.Add(new BuffRow { Sources = [.. buffs.Select(buff => buff.Source)] });
        foreach (var (icon, _) in buffs)
        {
            var button = row.IconButton(icon, 0, 0, BuffSize);
            buttons.btnBuff = [.. buttons.btnBuff, button];
            shown.Buttons = [.. shown.Buttons, button.Node];

            var tip = tips.Image(Skin.Panel, 0, 0, TipWidth + 2 * Skin.Bleed, TipHeight + 2 * Skin.Bleed).Named(icon.Name).Hidden();
            hud.imgBuff = [.. hud.imgBuff, tip];
            tip.Node.Icon(Skin.Disc, IconX, 0, TipIcon + 6, Palette.Ink.WithAlpha(0.6f));
            tip.Node.Icon(icon, IconX, 0, TipIcon);
            shown.Names = [.. shown.Names, tip.Node.Title("", TextX, 13, 17, TextWidth, TextAlign.Left)];
            shown.Effects = [.. shown.Effects, tip.Node.Paragraph("", TextX, -11, TextWidth, 30, 13, TextAlign.Left)];
        }
    }
}

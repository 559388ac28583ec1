/*
 * Builds the login calendar and hands its parts to a PanelSevenLogin. The nested Day class makes
 * one small card for each of days 1 to 6, and day 7 is laid out by hand as a taller card beside
 * them. The reward table supplies the panel's item data and icons, while the small cards start
 * with blank icons, captions and counts.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The seven-day login calendar.</summary>
internal static class CalendarScreen
{
    /// <summary>
    /// Doubles as the index of the seventh reward: Rewards[6] holds the 200 that the big card shows
    /// as x200.
    /// </summary>
    private const int SmallDays = 6;

    /// <summary>
    /// One entry per day in day order, so day 5 is Rewards[4].
    /// </summary>
    private static readonly (ItemIdEnum Item, int Count)[] Rewards =
    [
        (ItemIdEnum.JinBi, 1000), (ItemIdEnum.ZuanShi, 30), (ItemIdEnum.TiLi, 15), (ItemIdEnum.XingZhiChen, 20),
        (ItemIdEnum.JinBi, 5000), (ItemIdEnum.HalcyrShuiJing, 3), (ItemIdEnum.ZuanShi, 200),
    ];

    /// <summary>
    /// The last number of the keys swings 10, -10, 6 and is back at 0 by 0.38. The key at 1 holds
    /// it there, so the box rests between shakes and the loop closes without a jump.
    /// </summary>
    private static readonly Clip Shake = new Clip("Gift shake", 1.6f, loops: true)
        .Turn("", (0, 0, 0, 0), (0.08f, 0, 0, 10), (0.18f, 0, 0, -10), (0.28f, 0, 0, 6), (0.38f, 0, 0, 0), (1, 0, 0, 0));

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelSevenLogin), ScreenOrder.Overlay);
        root.Dim(0.55f);
        var window = root.Window("The keeper's daily gift", 660, 424);
        var days = Enumerable.Range(0, SmallDays).Select(day => new Day(window, day)).ToArray();
        // Takes the same part from each small card in day order, so index i means the same day in
        // all the arrays made with it.
        T[] Each<T>(Func<Day, T> part) => Array.ConvertAll(days, day => part(day));

        var last = window.Card("Day 7", 222, 12, 160, 258);
        last.Halo(0, 10, 190, Palette.Amber);
        last.Icon(Icons.DiamondPile, 0, 10, 112);
        last.Title($"x{Rewards[SmallDays].Count}", 0, -84, 28, 140);

        // Made before the button at the same spot, so that the glow lies behind it.
        var light = window.Image(Skin.Glow, 0, -164, 380, 100, Palette.Amber.WithAlpha(0.4f)).Rect.Pulses();
        var claim = window.Button("Claim", 0, -164, 230, 50);
        var gift = claim.Node.Icon(Icons.Gift, -80, 2, 40).Node.Add<AnimationMachine>();
        gift.AddState("Shake", Shake);

        // The reward arrays have seven entries and those from Each have six, since day 7 has
        // fields of its own. Children[0] goes by position, so a child put ahead of it would change
        // the image that btnReceive gets.
        root.Add(new PanelSevenLogin
        {
            rewardDatas = [.. Rewards.Select(reward => new RewardDatas { itemType = reward.Item, rewardNums = reward.Count })],
            spItem = [.. Rewards.Select(reward => Icons.Of(reward.Item))],
            imgBlue = Each(day => day.Card),
            imgDay = Each(day => day.Header),
            imgDay2 = Each(day => day.Rule),
            imgYellow = Each(day => day.Frame),
            imgItem = Each(day => day.Icon),
            imgTick = Each(day => day.Tick),
            textDayNum = Each(day => day.Caption),
            textItemNum = Each(day => day.Count),
            goEffectLight = Each<Node>(day => day.Halo),
            goGleame = Each<Node>(day => day.Burst),
            textSevenName = last.Title("Day 7", 0, 104, 24, 140),
            sevenDayGou = last.Icon(Symbols.Check, 0, 10, 80, Skin.Good).Hidden().Node,
            sevenDayLight = last.Burst(0, 10, 240, Palette.PaleAmber),
            btnRecieve = claim,
            btnReceive = [claim.Node.Children[0].Get<UiImage>()!],
            btnReceiveSprite = [Skin.Button(Tone.Amber), Skin.Button(Tone.Teal)],
            btnReceiveCaption = claim.Caption(),
            btnReceiveText = claim.Node.Label("", 76, 0, 13, 50, color: Skin.InkOn(Tone.Amber).WithAlpha(0.7f)),
            btnLight = light,
            aniBox = [gift],
        });
        root.Add(new PanelSevenDayBack { btnBack = window.CloseButton() });
        return root;
    }

    private sealed class Day
    {
        public readonly UiImage Card, Header, Rule, Frame, Icon, Tick;
        public readonly UiText Caption, Count;
        public readonly UiNode Halo, Burst;

        public Day(Node window, int index)
        {
            // Three columns, then a second row: index 4 is column 1, row 1, so x = -236 + 144 =
            // -92 and y = 79 - 134 = -55.
            Card = window.Image(Skin.Card, -236 + 144 * (index % 3), 79 - 134 * (index / 3), 132, 124);
            var card = Card.Rect;
            Halo = card.Halo(0, -2, 140, Palette.Amber).Hidden();
            Header = card.Image(Skin.Band, 0, 47, 128, 26, Palette.Indigo);
            Rule = card.Image(Skin.Band, 0, 34, 128, 1, Skin.Edge);
            card.Number($"Day {index + 1}", -20, 47, 16, 68, TextAlign.Left);
            Caption = card.Label("", 34, 47, 11, 44, TextAlign.Right, Skin.Muted);
            Icon = card.Icon(null, 0, -2, 56);
            Count = card.Number("", 0, -45, 18);
            Tick = card.Icon(Symbols.Check, 0, -2, 48, Skin.Good).Hidden();
            Frame = card.Highlight();
            Burst = card.Burst(0, 0, 170, Palette.PaleAmber);
        }
    }
}

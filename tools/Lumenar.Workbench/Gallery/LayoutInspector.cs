using System.Text.RegularExpressions;
using Lumenar.Content.Screens.Kit;
using Lumenar.Desktop.Drawing.Flat;

namespace Lumenar.Workbench.Gallery;

/// <summary>
/// Reads the canvases as they would be drawn, and names every text that meets another text, runs out of its panel or off the
/// screen, or lies partly under a picture that is not marked as meant to cover it. A text wholly under a picture is not seen.
/// It also names a text that is not English, that counts one of something in the plural, or that has no space after a colon,
/// and whatever is placed over a fighter from the world but drawn over the HUD. A notice may lie over anything, but it must leave
/// the words of the screen under it to be read.
/// </summary>
internal sealed partial class LayoutInspector
{
    /// <summary>
    /// The few texts that the game keeps in Chinese as they were written, whatever the language, each whole once its figures
    /// are taken out: the day caption "第1天" is matched as "第天", so a lone character of it elsewhere is still named.
    /// </summary>
    private static readonly string[] KeptChinese =
        ["第一次奖励", "本次奖励", "守卫飞船", "当前拥有Halcyr水晶", "您当前碎片不足，是否花费Halcyr水晶，进行升级？", "已领取", "领取", "第天"];

    /// <summary>Overlaps smaller than this, in canvas units, are letters that merely touch.</summary>
    private const float Slack = 2;

    /// <summary>How far the letters of a line reach below and above its baseline, in font sizes.</summary>
    private const float Descent = 0.2f;

    private const float Ascent = TextLayout.CapHeight + 0.04f;

    /// <summary>Fainter than this, nothing is read or seen.</summary>
    private const float Faintest = 0.05f;

    /// <summary>A light no stronger than this only brightens the letters below it.</summary>
    private const float FaintLight = 0.5f;

    /// <summary>How many names of a node's path make it plain which one is meant.</summary>
    private const int PathDepth = 3;

    private readonly TextLayout layout = new(new LetterWidths());
    private readonly CanvasDrawList list = new();

    public List<string> Faults(World world)
    {
        world.MakeCurrent();
        var drawn = Collect();
        var texts = drawn.Where(item => item.Source is UiText).ToList();
        var read = texts.Where(text => !drawn.Any(above => above.Order > text.Order && Hides(above, text))).ToList();

        var faults = new List<string>();
        foreach (var (i, text) in read.Index())
        {
            faults.AddRange(WordingFaults((UiText)text.Source).Select(fault => $"{Name(text)} {fault}"));

            faults.AddRange(read.Skip(i + 1)
                .Where(other => Meet(text.Box, other.Box) && !Marked(text) && !Marked(other) && !PassesUnder(text, other))
                .Select(other => $"{Name(text)} and {Name(other)} overlap"));

            faults.AddRange(Over(drawn, text)
                .Where(above => !PassesUnder(text, above) && !LeavesToMenus(above, text))
                .Select(above => $"{Name(above)} covers {Name(text)}"));

            // Read line by line: a notice may pass beside the short last line of a paragraph.
            if (text.Part != Part.Notice && drawn.Any(above => above.Part == Part.Notice && above.Order > text.Order
                && text.Lines.Any(line => Meet(above.Box, line))))
                faults.Add($"a notice covers {Name(text)}");

            if (!Contains(Grown(UiCanvas.Bounds), text.Box))
                faults.Add($"{Name(text)} runs off the screen");
            else if (PanelOf(text) is { } panel && !Contains(Grown(panel.Box), text.Box))
                faults.Add($"{Name(text)} runs out of its panel {Path(panel.Node)}");
        }

        // In a fight the HUD's bars are read as well as its words, and a lesson points into the fight.
        foreach (var bar in drawn.Where(item => item.Source is UiImage { FillKind: not FillKind.None } && item.Part == Part.Hud))
        {
            faults.AddRange(Over(drawn, bar)
                .Where(above => above.Part is Part.LessonHand or Part.LessonWords)
                .Select(above => $"{Name(above)} covers the bar {Path(bar.Source.Node)}"));
        }

        // What flies off a fighter may pass under the HUD, but never over it, where it would hide the HUD's words and bars.
        if (drawn.FirstOrDefault(item => item.Part == Part.Hud) is { } hud)
        {
            faults.AddRange(drawn.Where(item => item.Part == Part.World && item.Order > hud.Order)
                .Select(item => $"{Name(item)} is placed from the world but drawn over the HUD"));
        }

        return faults;
    }

    /// <summary>
    /// Where a picture or text belongs: to the battle HUD, to what is placed over the fighters, to the tutorial's words, to the rest
    /// of the tutorial (its hand above all), to the control that the tutorial lifts above its shade, to a notice of a moment, or to
    /// something else.
    /// </summary>
    private enum Part
    {
        Other,
        Notice,
        Hud,
        World,
        LessonHand,
        LessonWords,
        Lifted,
    }

    private static Part PartOf(UiGraphic graphic)
    {
        var lesson = PanelTutorial.Open;
        var part = Part.Other;
        for (var step = graphic.Node; step != null; step = step.Parent)
        {
            if (lesson != null && step == lesson.CurrentStep?.TeachTF)
                return Part.Lifted;

            if (lesson != null && step == lesson.explainTF)
                return Part.LessonWords;

            if (lesson != null && step == lesson.Node)
                return Part.LessonHand;

            if (step.Get<VideoTip>() != null)
                return Part.Notice;

            if (step.Get<GamePanel>() != null)
                return Part.Hud;

            if (step.Get<FloatingWidget>() != null || step.Get<BiontHp>() != null || step.Get<TimeReduce>() != null)
                part = Part.World;
        }

        return part;
    }

    /// <summary>
    /// A lesson's words must leave the HUD to be read, since the fight goes on around them, but they may lie over a menu, which waits
    /// for the player and has no room for them. Its hand lies over none, wherever it points.
    /// </summary>
    private static bool LeavesToMenus(Drawn above, Drawn below) => above.Part == Part.LessonWords && below.Part != Part.Hud;

    /// <summary>Words placed from the world pass under the HUD for a moment as their fighter moves, which hides nothing of it.</summary>
    private static bool PassesUnder(Drawn text, Drawn other) =>
        (text.Part, other.Part) is (Part.World, Part.Hud) or (Part.Hud, Part.World);

    private static IEnumerable<string> WordingFaults(UiText text)
    {
        var words = ColourTag().Replace(text.Text, "");
        var foreign = KeptChinese.Aggregate(Digits().Replace(words, ""), (rest, kept) => rest.Replace(kept, ""));
        if (foreign.Any(letter => letter >= Ideographs))
            yield return "is not English";

        if (OneOfMany().Match(words) is { Success: true } count)
            yield return $"reads \"{count.Value}\"";

        if (ColonWithoutSpace().Match(words) is { Success: true } label)
            yield return $"has no space after the colon of \"{label.Value}\"";
    }

    private const char Ideographs = '\u2E80';

    [GeneratedRegex("<color=[^>]*>|</color>")]
    private static partial Regex ColourTag();

    [GeneratedRegex("[0-9]")]
    private static partial Regex Digits();

    [GeneratedRegex(@"(?<![0-9.,])\b1 (crystals|diamonds|gold pieces|seconds|enemies|waves|revives|levels|stars|times)\b")]
    private static partial Regex OneOfMany();

    /// <summary>A word, its colon and what follows at once, as in "Lv:3"; a time such as "1:05" has a digit before its colon.</summary>
    [GeneratedRegex(@"\p{L}+:\S+")]
    private static partial Regex ColonWithoutSpace();

    private static bool Marked(Drawn item) => item.Source.MayCoverText;

    /// <summary>What is drawn later over an item and hides what it meets of it.</summary>
    private static IEnumerable<Drawn> Over(List<Drawn> drawn, Drawn below) =>
        drawn.Where(above => above.Order > below.Order && Covers(above) && Meet(above.Box, below.Box));

    private static bool Covers(Drawn item) =>
        item.Source is UiImage image && !Marked(item) && !(image.Additive && item.Strength <= FaintLight);

    /// <summary>
    /// A picture meant to cover texts, such as the dimmer of a pop-up, puts out of sight those that it wholly covers. A light
    /// only brightens what is under it, and an outline only rings it, and a notice goes in a moment, so the words stay in sight
    /// and are read.
    /// </summary>
    private static bool Hides(Drawn above, Drawn text) =>
        above.Source is UiImage { Additive: false } image && !Hollow.Contains(image.Picture) && Marked(above) && !IsLessonShade(above)
        && above.Part != Part.Notice && Contains(above.Box, text.Box);

    /// <summary>
    /// The tutorial darkens the screen to point into it, not to put it away: the player still reads what lies under its shade, so
    /// those texts are read like any other.
    /// </summary>
    private static bool IsLessonShade(Drawn item) => PanelTutorial.Open is { } lesson && item.Source.Node == lesson.bgRTF;

    /// <summary>Outlines that may cross words at their edge, but leave what they surround in sight.</summary>
    private static readonly Picture[] Hollow = [Skin.Frame, Skin.Ring];

    private static bool Meet(Area a, Area b)
    {
        var common = a.Intersect(b).Size;
        return common.X > Slack && common.Y > Slack;
    }

    private static bool Contains(Area outer, Area inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static Area Grown(Area area) => new(area.Min - new Vector2(Slack), area.Max + new Vector2(Slack));

    private static bool IsEmpty(Area area) => area.Size.X <= 0 || area.Size.Y <= 0;

    private static string Name(Drawn item) => item.Source is UiText text
        ? $"text \"{text.Text.ReplaceLineEndings(" ")}\" ({Path(text.Node)})"
        : $"picture {Path(item.Source.Node)}";

    private static string Path(Node node)
    {
        var names = new List<string>();
        for (var step = node; step.Parent != null && names.Count < PathDepth; step = step.Parent)
            names.Add(step.Name);

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>
    /// The nearest picture above a text that frames its middle: a plain rectangle, or a picture stretched by its border. A label
    /// that hangs beside its picture, such as the figure at the end of a bar, has none.
    /// </summary>
    private static (Node Node, Area Box)? PanelOf(Drawn text)
    {
        for (var step = text.Source.Node.Parent; step is UiNode rect; step = step.Parent)
        {
            if (step.Get<UiImage>() is { Enabled: true, Color.A: > Faintest } image
                && (image.Picture is null || image.Picture.Border != default))
            {
                var box = rect.Area.Transformed(UiCanvas.PlacementOf(step));
                return box.Contains(text.Box.Center) ? (step, box) : null;
            }
        }

        return null;
    }

    /// <summary>Every picture and text that shows, from back to front, with the rectangle of canvas that it marks.</summary>
    private List<Drawn> Collect()
    {
        var drawn = new List<Drawn>();
        var cameras = Node.FindAll<Camera>().OrderBy(camera => camera.Depth).Cast<Camera?>().Append(null);
        foreach (var camera in cameras)
        {
            foreach (ref readonly var item in list.Collect(camera))
            {
                if (item.Source is not UiGraphic graphic || item.Tint.A * graphic.Color.A < Faintest)
                    continue;

                var ink = graphic is UiText text ? InkOf(text) : [];
                var (placement, clip) = (item.Placement, item.Clip);
                var box = graphic is UiText
                    ? ink.Count > 0 ? ink.Aggregate(Union).Transformed(placement).Intersect(clip) : default
                    : Upright(graphic.Rect.Area, placement).Intersect(clip);
                var lines = ink.Select(line => line.Transformed(placement).Intersect(clip)).ToList();
                if (!IsEmpty(box))
                    drawn.Add(new Drawn(graphic, box, drawn.Count, item.Tint.A * graphic.Color.A, PartOf(graphic), lines));
            }
        }

        return drawn;
    }

    /// <summary>
    /// Where a picture lies, leaving out its turn: what turns on a canvas is round, such as rays and rings, and the corners of
    /// its square would reach further than it does, more or less as it turns.
    /// </summary>
    private static Area Upright(Area local, Matrix3x2 placement)
    {
        var scale = new Vector2(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
        var centre = Vector2.Transform(local.Center, placement);
        return new Area(centre - local.Size * scale / 2, centre + local.Size * scale / 2);
    }

    /// <summary>Where the letters of each line of a text stand in its node's space; none when it shows none.</summary>
    private List<Area> InkOf(UiText text)
    {
        if (string.IsNullOrWhiteSpace(text.Text))
            return [];

        var lines = new Dictionary<float, Area>();
        foreach (var letter in layout.Arrange(text))
        {
            if (letter.Advance <= 0 || char.IsWhiteSpace(letter.Letter))
                continue;

            var size = layout.FontSize;
            var box = new Area(letter.Pen - new Vector2(0, Descent * size), letter.Pen + new Vector2(letter.Advance * size, Ascent * size));
            lines[letter.Pen.Y] = lines.TryGetValue(letter.Pen.Y, out var sofar) ? Union(sofar, box) : box;
        }

        return [.. lines.Values];
    }

    private static Area Union(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>A picture or text as drawn; a text also keeps the ink of each of its lines.</summary>
    private sealed record Drawn(UiGraphic Source, Area Box, int Order, float Strength, Part Part, List<Area> Lines);
}

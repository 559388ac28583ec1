using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Listening;

/// <summary>Each effect against the music that it was heard over in play, in the music's loud passages.</summary>
internal static class ChapterLeads
{
    /// <summary>The music's loud passages: the level in each band that only this share of its frames exceed.</summary>
    private const double LoudShare = 0.1;

    /// <summary>
    /// By how much an effect's best band must stand over the music's loud passages there, to be heard clearly through them when the
    /// music swells. A hum that sank under them stood 5 dB over; the effects that carry stood 8 dB or more.
    /// </summary>
    private const double LeastLead = 6;

    /// <summary>Bands this far below the effect's loudest are too faint in it to carry it.</summary>
    private const double CarryingBands = 20;

    private const int Noted = 5;

    public static void Report(Scorecard card, IEnumerable<ChapterHearing.Heard> played)
    {
        var heard = ChapterHearing.Pairs(played);
        var effects = heard.Keys.Select(pair => pair.Effect).Distinct()
            .ToDictionary(effect => effect, effect => new Spectrum(Loudness.Floats(effect)).LoudestBands());
        var music = heard.Keys.Select(pair => pair.Music).Distinct()
            .ToDictionary(piece => piece, piece => new Spectrum(Loudness.Floats(piece)).LoudBands(LoudShare));
        var leads = heard
            .Select(pair =>
                (pair.Key.Effect, pair.Key.Music, Chapters: pair.Value, Lead: Lead(effects[pair.Key.Effect], music[pair.Key.Music])))
            .OrderBy(pair => pair.Lead)
            .ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"{effects.Count} effects heard over {music.Count} pieces in the {ChapterBook.ChapterCount} chapters; the least above them:"));
        foreach (var (effect, piece, chapters, lead) in leads.Take(Noted))
            Console.WriteLine(
                FormattableString.Invariant($"  {effect} over {piece} (chapters {string.Join(' ', chapters)}): {lead:0.0} dB"));

        var least = leads[0];
        card.ReportAtLeast($"the effect least above the music it plays under ({least.Effect} over {least.Music}): lead in its best band",
            least.Lead, LeastLead, "dB");
        // A held loop sounds on through the loud passages, so none may be missing from the figures, even when no other effect is lower.
        var loop = leads.First(pair => pair.Effect.IsSeamless);
        card.ReportAtLeast($"the held loop least above the music it plays under ({loop.Effect} over {loop.Music}): lead in its best band",
            loop.Lead, LeastLead, "dB");
    }

    private static double Lead(double[] effect, double[] music) => Enumerable.Range(0, effect.Length)
        .Where(band => effect[band] >= effect.Max() - CarryingBands)
        .Max(band => effect[band] - music[band]);
}

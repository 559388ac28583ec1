namespace Lumenar.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<Sound> In(Type catalogue) => catalogue.GetFields().Select(field => field.GetValue(null)).OfType<Sound>();

    /// <summary>
    /// Synthesises them all on one background thread, the menu's music first, so that none starts late. The buffers that synthesis
    /// hands from one sound to the next, about a hundred megabytes of large objects, are then let go and collected in the background:
    /// the collector would otherwise hold them until its next full collection, which a game in play may not need for minutes.
    /// </summary>
    public static void PrepareInBackground() => new Thread(() =>
    {
        foreach (var sound in In(typeof(Sfx)).Concat(In(typeof(Music))).Prepend(Music.Menu))
            _ = sound.Samples;
        Workspace.ReleaseIdle();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}

using System.Collections.Concurrent;

namespace Lumenar.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<Sound> In(Type catalogue) => catalogue.GetFields().Select(field => field.GetValue(null)).OfType<Sound>();

    /// <summary>
    /// Synthesises them all in the background, the menu's music first and then the rest on a few threads, so that none starts late and
    /// all are made before a first fight could begin: synthesis still running then would take the cores that its frames need. The
    /// buffers that synthesis hands from one sound to the next, about a hundred megabytes of large objects, are then let go and
    /// collected in the background: the collector would otherwise hold them until its next full collection, which a game in play may
    /// not need for minutes.
    /// </summary>
    public static void PrepareInBackground() => new Thread(() =>
    {
        _ = Music.Menu.Samples;
        var rest = new ConcurrentQueue<Sound>(In(typeof(Music)).Concat(In(typeof(Sfx))).Where(sound => !sound.IsReady));
        var makers = Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, MostMakers))
            .Select(number => new Thread(() =>
            {
                while (rest.TryDequeue(out var sound))
                    _ = sound.Samples;
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal })
            .ToList();
        makers.ForEach(maker => maker.Start());
        makers.ForEach(maker => maker.Join());
        Workspace.ReleaseIdle();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Enough to make every sound in about two seconds, while the title and the menus, which draw little, are shown.</summary>
    private const int MostMakers = 4;
}

namespace Lumenar.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<Sound> In(Type catalogue) => catalogue.GetFields().Select(field => field.GetValue(null)).OfType<Sound>();

    /// <summary>Synthesises them all on one background thread, the menu's music first, so that none starts late.</summary>
    public static void PrepareInBackground() => new Thread(() =>
    {
        foreach (var sound in In(typeof(Sfx)).Concat(In(typeof(Music))).Prepend(Music.Menu))
            _ = sound.Samples;
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}

namespace Lumenar.Engine.Storage;

/// <summary>A store that lasts as long as the object: hand it to a second world to play a restart.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}

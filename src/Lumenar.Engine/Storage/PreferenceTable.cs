/*
 * Keeps the preferences in a dictionary copied from the store at construction, so reads and
 * changes stay in memory. Commit passes the whole table on if it was marked changed, and Close
 * commits before it waits for the store to finish.
 */
namespace Lumenar.Engine.Storage;

internal sealed class PreferenceTable(IPreferenceStore store)
{
    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly HashSet<string> reported = [];
    private bool isChanged;

    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out object? stored))
            return fallback;
        if (stored is T value)
            return value;

        if (reported.Add(key))
            Log.Warning($"The stored value \"{key}\" is of the wrong kind; its default is used.");
        return fallback;
    }

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // An equal value does not mark the table; one of another type fails the pattern and is
        // replaced.
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        isChanged = true;
    }

    public bool CanSave => store.CanSave;

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        isChanged = true;
    }

    public void MarkChanged() => isChanged = true;

    public void Commit()
    {
        // The store may write later, so it gets a copy that further changes cannot reach.
        if (isChanged)
            store.Save(new Dictionary<string, object>(values));
        isChanged = false;
        store.ReportTrouble();
    }

    public void Close()
    {
        Commit();
        store.Finish();
        store.ReportTrouble();
    }
}

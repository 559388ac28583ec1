namespace Lumenar.Engine.Storage;

/// <summary>Where preferences rest between runs. Every value is an int or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all values. The store may keep <paramref name="values"/> and write it later.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once everything saved is at rest.</summary>
    void Finish() { }

    /// <summary>Logs, on the world's thread, what went wrong in the background.</summary>
    void ReportTrouble() { }
}

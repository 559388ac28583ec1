namespace Lumenar.Engine.Storage;

/// <summary>Where preferences rest between runs. Every value is an int or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all values. The store may keep <paramref name="values"/> and write it later.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once everything saved is at rest.</summary>
    void Finish() { }

    /// <summary>False while the last write that was reported failed.</summary>
    bool CanSave => true;

    /// <summary>Logs, on the world's thread, that writing has begun to fail in the background, or works again.</summary>
    void ReportTrouble() { }
}

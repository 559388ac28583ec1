using System.Text.Json;

namespace Lumenar.Engine.Storage;

/// <summary>Keeps preferences in a JSON file that is only ever replaced whole, with the previous one beside it.</summary>
public sealed class FileStore(string directory) : IPreferenceStore
{
    public const string FileName = "save.json";
    public const string PreviousFileName = "save.previous.json";

    private readonly string path = Path.Combine(directory, FileName);
    private readonly string previousPath = Path.Combine(directory, PreviousFileName);
    private IReadOnlyDictionary<string, object>? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile string? trouble;
    private bool hasReported;
    private bool isReadOnly;

    public IReadOnlyDictionary<string, object> Load() => Read(path) ?? Read(previousPath) ?? [];

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        // A slow disk skips to the newest values instead of queueing up old ones.
        if (Interlocked.Exchange(ref unwritten, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    public void Finish() => writing.Wait();

    public void ReportTrouble()
    {
        if (trouble is null || hasReported)
            return;

        hasReported = true;
        Log.Warning($"Progress cannot be saved in {directory}: {trouble}");
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object> Parse(byte[] file)
    {
        using var document = JsonDocument.Parse(file);
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                values[entry.Name] = number;
            else
                Log.Warning($"The stored value \"{entry.Name}\" is neither a whole number nor a text, and is skipped.");
        }

        return values;
    }

    private Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsDiskFault(exception))
        {
            SetAside(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        int number = 1;
        while (File.Exists($"{file}.damaged{number}"))
            number++;

        try
        {
            File.Move(file, $"{file}.damaged{number}");
            Log.Warning($"{file} is damaged and was set aside as {file}.damaged{number}; the previous save is used if there is one.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Writing now would overwrite the only copy of whatever can still be rescued.
            trouble = $"{Path.GetFileName(file)} is damaged and cannot be set aside.";
            isReadOnly = true;
        }
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        if (isReadOnly)
            return;

        try
        {
            Directory.CreateDirectory(directory);
            string fresh = path + ".new";
            using (var stream = File.Create(fresh))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(fresh, path, previousPath);
            else
                File.Move(fresh, path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            trouble = exception.Message;
        }
    }

    private static void WriteJson(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }
}

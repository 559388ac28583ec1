using System.Text.Json;

namespace Lumenar.Engine.Storage;

/// <summary>Keeps preferences in a JSON file that is only ever replaced whole, with the previous one beside it.</summary>
public sealed class FileStore : IPreferenceStore
{
    public const string FileName = "save.json";
    public const string PreviousFileName = "save.previous.json";

    /// <summary>Far more than any save holds. A larger file is not a save, and reading it whole could exhaust the memory.</summary>
    public const int MostBytes = 1 << 20;

    private readonly string directory;
    private readonly string path;
    private readonly string previousPath;
    private readonly Func<string, bool>? isOwnKey;
    private IReadOnlyDictionary<string, object>? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile string? trouble;
    private bool isReportedFailing;
    private bool isReadOnly;

    /// <param name="directory">The folder of the save; it is made on the first write.</param>
    /// <param name="isOwnKey">
    /// Tells the keys of the game from any other. A file with none of them is not a save, even when it is valid JSON.
    /// Without it, only a file with no value that can be read is refused.
    /// </param>
    public FileStore(string directory, Func<string, bool>? isOwnKey = null)
    {
        // An empty name would put the save in whatever folder the game happens to be started from.
        if (string.IsNullOrWhiteSpace(directory))
            throw new ArgumentException("The folder of the save needs a name.", nameof(directory));

        this.directory = directory;
        this.isOwnKey = isOwnKey;
        path = Path.Combine(directory, FileName);
        previousPath = Path.Combine(directory, PreviousFileName);
    }

    /// <summary>False from the report of a failed write until the report of one that succeeded.</summary>
    public bool CanSave => !isReportedFailing;

    /// <exception cref="UnreadableSaveException">A save is there but cannot be read; nothing was changed.</exception>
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
        string? now = trouble;
        if ((now is not null) == isReportedFailing)
            return;

        isReportedFailing = now is not null;
        Log.Warning(now is null ? $"Progress is saved in {directory} again." : $"Progress cannot be saved in {directory}: {now}");
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The values of a save, or none when the file is not one. Values that cannot be read are skipped one by one.</summary>
    private Dictionary<string, object>? Parse(ReadOnlySpan<byte> file)
    {
        // Some editors begin a file with a byte-order mark.
        if (file.StartsWith("\uFEFF"u8))
            file = file[3..];

        // A value that nobody reads may be nested as deep as the file is long.
        var json = new Utf8JsonReader(file, new JsonReaderOptions { MaxDepth = Math.Max(1, file.Length) });
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            return null;

        Dictionary<string, object> values = [];
        List<string> skipped = [];
        bool isOurs = false;
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            string? name = TryReadText(ref json);
            json.Read();
            object? value = json.TokenType switch
            {
                JsonTokenType.String => TryReadText(ref json),
                JsonTokenType.Number when json.TryGetInt32(out int number) => number,
                _ => null,
            };

            json.Skip();
            if (name is not null && value is not null)
            {
                values[name] = value;

                // A key of the game whose value cannot be read saves nothing, so it does not make the file a save.
                isOurs |= isOwnKey?.Invoke(name) ?? true;
            }
            else
                skipped.Add(name ?? "?");
        }

        // Anything after the object is damage as well, and a damaged file is set aside without a word about its parts.
        if (json.TokenType != JsonTokenType.EndObject || json.Read() || !isOurs)
            return null;

        foreach (string name in skipped)
            Log.Warning($"The stored value \"{name}\" is neither a whole number nor a text, and is skipped.");
        return values;
    }

    /// <summary>A text, or none when it holds half of a character.</summary>
    private static string? TryReadText(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private Dictionary<string, object>? Read(string file)
    {
        // A link is followed; what it leads to is measured before anything is opened, since a pipe would never answer.
        var found = new FileInfo(file);
        try
        {
            if (found.LinkTarget is not null)
                found = found.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? found;
        }
        catch (IOException)
        {
            return SetAside(file, "is a link that goes round in a circle");
        }

        if (!found.Exists)
            return null;

        if (found.Length == 0)
            return SetAside(file, "is empty or is no ordinary file");
        if (found.Length > MostBytes)
            return SetAside(file, "is larger than a save can be");

        byte[] bytes;
        try
        {
            bytes = ReadAtMost(found.FullName);
        }
        catch (Exception exception) when (IsDiskFault(exception) && exception is not FileNotFoundException)
        {
            // A file that the player may not read is not damaged, and a game started without it would overwrite it.
            throw new UnreadableSaveException(file, exception);
        }

        try
        {
            return bytes.Length > MostBytes ? SetAside(file, "is larger than a save can be")
                : Parse(bytes) ?? SetAside(file, "is damaged or is not a save");
        }
        catch (JsonException)
        {
            return SetAside(file, "is damaged");
        }
    }

    /// <summary>
    /// The file, or its first byte past the most a save may hold. Room is made for the size it has now, and one byte more to see
    /// whether it has grown since; only a file that goes on growing takes more.
    /// </summary>
    private static byte[] ReadAtMost(string file)
    {
        using var handle = File.OpenHandle(file);
        var buffer = new byte[(int)Math.Min(RandomAccess.GetLength(handle), MostBytes) + 1];
        int length = 0;
        for (int read; (read = RandomAccess.Read(handle, buffer.AsSpan(length), length)) > 0;)
        {
            length += read;
            if (length == buffer.Length)
            {
                if (length > MostBytes)
                    break;
                Array.Resize(ref buffer, (int)Math.Min(2L * length, MostBytes + 1));
            }
        }

        return buffer[..length];
    }

    private Dictionary<string, object>? SetAside(string file, string why)
    {
        int number = 1;
        while (File.Exists($"{file}.damaged{number}"))
            number++;

        try
        {
            File.Move(file, $"{file}.damaged{number}");
            Log.Warning($"{file} {why}, and was set aside as {file}.damaged{number}; the previous save is used if there is one.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Writing now would overwrite the only copy of whatever can still be rescued.
            trouble = $"{Path.GetFileName(file)} {why} and cannot be set aside.";
            isReadOnly = true;
        }

        return null;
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

            FolderFlush.Flush(directory);
            trouble = null;
        }
        catch (Exception exception)
        {
            // Whatever the reason, a failed write must not end the game, which would lose all the play still in memory.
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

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
    private readonly Func<string, object, bool>? isOwnValue;
    private readonly FolderLock? folderLock;
    private IReadOnlyDictionary<string, object>? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile string? trouble;
    private bool isReportedFailing;
    private bool isReadOnly;

    /// <param name="directory">The folder of the save; it is made when it is locked, or without a lock on the first write.</param>
    /// <param name="isOwnValue">
    /// Tells the values of the game, each under its key and of the kind that the game stores there, from any other. A file
    /// with none of them is not a save, even when it is valid JSON. Without it, only a file with no value that can be read is
    /// refused.
    /// </param>
    /// <param name="folderLock">
    /// The lock of the folder, taken once the save has been read and taken again before a write into a folder made anew; nothing
    /// is written without it.
    /// </param>
    public FileStore(string directory, Func<string, object, bool>? isOwnValue = null, FolderLock? folderLock = null)
    {
        // An empty name would put the save in whatever folder the game happens to be started from.
        if (string.IsNullOrWhiteSpace(directory))
            throw new ArgumentException("The folder of the save needs a name.", nameof(directory));

        this.directory = directory;
        this.isOwnValue = isOwnValue;
        this.folderLock = folderLock;
        path = Path.Combine(directory, FileName);
        previousPath = Path.Combine(directory, PreviousFileName);
    }

    /// <summary>False from the report of a failed write until the report of one that succeeded.</summary>
    public bool CanSave => !isReportedFailing;

    /// <exception cref="UnreadableSaveException">A save is there but cannot be read; nothing was changed.</exception>
    /// <exception cref="FolderLockException">The folder cannot be locked; nothing was changed.</exception>
    public IReadOnlyDictionary<string, object> Load()
    {
        // Whatever stops the start is found before anything in the folder is changed, the lock file included.
        var (values, damage) = Read(path);
        var (previous, previousDamage) = values is null ? Read(previousPath) : default;
        folderLock?.Take(out _);

        if (damage is not null)
            SetAside(path, damage);
        if (previousDamage is not null)
            SetAside(previousPath, previousDamage);
        return values ?? previous ?? [];
    }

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

                // A key of the game whose value cannot be read, or is of the wrong kind, saves nothing, so it does not make the
                // file a save.
                isOurs |= isOwnValue?.Invoke(name, value) ?? true;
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

    /// <summary>The values of a save; none when there is no file, or the reason why the file there must be set aside.</summary>
    private (Dictionary<string, object>? Values, string? Damage) Read(string file)
    {
        // A link is followed; what it leads to is measured before anything is opened, since a pipe would never answer.
        var found = new FileInfo(file);
        try
        {
            if (found.LinkTarget is not null)
                found = found.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? found;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new UnreadableSaveException(file, exception);
        }
        catch (IOException)
        {
            return (null, "is a link that goes round in a circle");
        }

        if (!found.Exists)
        {
            ThrowIfHidden(file, found.FullName);
            return default;
        }

        if (found.Length == 0)
            return (null, "is empty or is no ordinary file");
        if (found.Length > MostBytes)
            return (null, "is larger than a save can be");

        byte[]? bytes;
        try
        {
            bytes = ReadAtMost(found.FullName);
        }
        catch (Exception exception) when (IsDiskFault(exception) && exception is not FileNotFoundException)
        {
            // A file that the player may not read is not damaged, and a game started without it would overwrite it.
            throw new UnreadableSaveException(file, exception);
        }

        if (bytes is null)
            return (null, "is no ordinary file");

        try
        {
            return bytes.Length > MostBytes ? (null, "is larger than a save can be")
                : Parse(bytes) is { } values ? (values, null) : (null, "is damaged or is not a save");
        }
        catch (JsonException)
        {
            return (null, "is damaged");
        }
    }

    /// <summary>
    /// A file that the folder's permissions keep from being looked at is reported as missing too, but it may be a save, and a
    /// game started without it would overwrite it.
    /// </summary>
    private static void ThrowIfHidden(string file, string target)
    {
        try
        {
            File.GetAttributes(target);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (exception is not (FileNotFoundException or DirectoryNotFoundException))
                throw new UnreadableSaveException(file, exception);
        }
    }

    /// <summary>
    /// The file, or its first byte past the most a save may hold; none when it is no plain file, which might never answer. Room
    /// is made for the size it has now, and one byte more to see whether it has grown since; only a file that goes on growing
    /// takes more.
    /// </summary>
    private static byte[]? ReadAtMost(string file)
    {
        using var handle = PlainFile.Open(file, FileMode.Open, FileAccess.Read, isLocked: false);
        if (handle is null)
            return null;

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

    private void SetAside(string file, string why)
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
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        if (isReadOnly)
            return;

        try
        {
            if (!TryHoldFolder())
                return;

            // Made afresh, never written through whatever stands in its place: a link there would lead the save anywhere.
            string fresh = path + ".new";
            File.Delete(fresh);
            using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write))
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

    /// <summary>
    /// Whether this copy may write into the folder: it holds the lock of the folder as it is now, which is taken again when the
    /// folder was removed meanwhile, unless a save stands in a folder put in its place. Only a store without a lock makes the
    /// folder itself.
    /// </summary>
    private bool TryHoldFolder()
    {
        if (folderLock is null)
        {
            Directory.CreateDirectory(directory);
            return true;
        }

        if (folderLock.IsHeld)
            return true;

        // A folder put in the place of the one played on may hold a save that this copy has neither read nor written.
        if (folderLock.IsReplaced && (File.Exists(path) || File.Exists(previousPath)))
        {
            trouble = "another folder with a save in it has been put in its place, so this copy no longer writes there.";
            isReadOnly = true;
            return false;
        }

        try
        {
            if (folderLock.Take(out string? noRoom))
                return true;

            trouble = noRoom ?? $"there is no room for {FolderLock.FileName}.";
            return false;
        }
        catch (FolderLockException exception)
        {
            // The folder was made again and another copy plays on it now, or its lock file was spoilt: the last writer would win.
            trouble = exception.IsInUse
                ? "another copy of the game has taken the folder since it was made again, so this copy no longer writes there."
                : $"{FolderLock.FileName} can no longer be opened, so this copy no longer writes there.";
            isReadOnly = true;
            return false;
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

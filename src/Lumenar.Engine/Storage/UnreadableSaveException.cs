namespace Lumenar.Engine.Storage;

/// <summary>A save that is there but may not be read, or that the disk will not give back. It is not damage: nothing is changed.</summary>
public sealed class UnreadableSaveException(string file, Exception cause) : IOException(
    $"{file} cannot be read: {cause.Message} Nothing was changed, and the game does not start until the file can be read.", cause)
{
    public string File { get; } = file;
}

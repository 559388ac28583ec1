namespace Lumenar.Engine.Storage;

/// <summary>A save folder that this copy may not play on: another copy holds it, or its lock file cannot be opened.</summary>
public sealed class FolderLockException(string message, bool isInUse, Exception cause) : Exception(message, cause)
{
    /// <summary>True when another copy of the game holds the folder.</summary>
    public bool IsInUse { get; } = isInUse;
}

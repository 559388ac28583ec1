namespace Lumenar.Game.Framework.Logging;

/// <summary>The kinds of line that the logger can let through.</summary>
[Flags]
public enum E_LogLevel
{
    NONE = 0,
    DEBUG = 1,
    INFO = 2,
    WARNING = 4,
    ERROR = 8,
    EXCEPTION = 16,
    CRITICAL = 32,
}

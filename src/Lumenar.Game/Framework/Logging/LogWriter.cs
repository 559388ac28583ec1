namespace Lumenar.Game.Framework.Logging;

/// <summary>Hands finished lines to the engine's log, one at a time.</summary>
public sealed class LogWriter
{
    private static readonly Lock _locker = new();

    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog) => Write(msg, level, writeEditorLog);

    public void Write(string msg, E_LogLevel level, bool writeEditorLog)
    {
        if (!writeEditorLog)
            return;

        lock (_locker)
        {
            try
            {
                Send(msg, level);
            }
            catch (Exception failure)
            {
                Log.Error(failure.Message);
            }
        }
    }

    /// <summary>No file is held open, so there is nothing to let go of.</summary>
    public void Release()
    {
    }

    private static void Send(string msg, E_LogLevel level)
    {
        switch (level)
        {
            case E_LogLevel.ERROR or E_LogLevel.EXCEPTION or E_LogLevel.CRITICAL:
                Log.Error(msg);
                break;
            case E_LogLevel.DEBUG or E_LogLevel.INFO:
                Log.Info(msg);
                break;
            case E_LogLevel.WARNING:
                Log.Warning(msg);
                break;
        }
    }
}

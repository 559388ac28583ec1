/*
 * Builds log lines and hands them to one shared LogWriter. Info, Warning, Error and Critical go
 * through Write, which drops a message whose level is missing from CurrentLogLevels, while Except
 * makes its own check and its own text. Both paths end in Log, which puts the time in front and
 * checks no level, so a direct call to Log is not filtered.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lumenar.Game.Framework.Logging;

/// <summary>The levelled logger: stamps a message with the time, its level and, on request, the place it came from.</summary>
public static class DebugUtil
{
    /// <summary>
    /// 63 is 1 + 2 + 4 + 8 + 16 + 32, all six flags; a new flag would have to be added here to be
    /// on by default.
    /// </summary>
    private const E_LogLevel EveryLevel = (E_LogLevel)63;
    private static readonly PerWorld<E_LogLevel> levels = new(() => EveryLevel);
    private static readonly LogWriter _logWriter = new();

    /// <summary>
    /// Returned by reference, so a caller can assign it or switch single levels with |= and &amp;=.
    /// </summary>
    public static ref E_LogLevel CurrentLogLevels => ref levels.Value;

    /// <summary>Debug lines are switched off, whatever the levels say.</summary>
    public static void Debug(object? message, bool isShowStack = true)
    {
    }

    public static void Info(object? message, bool isShowStack = true) => Write(E_LogLevel.INFO, message, isShowStack);

    public static void Warning(object? message, bool isShowStack = true) => Write(E_LogLevel.WARNING, message, isShowStack);

    public static void Error(object? message, bool isShowStack = true) => Write(E_LogLevel.ERROR, message, isShowStack);

    public static void Critical(object? message, bool isShowStack = true) => Write(E_LogLevel.CRITICAL, message, isShowStack);

    public static void Except(Exception ex, object? message = null)
    {
        if (!CurrentLogLevels.HasFlag(E_LogLevel.EXCEPTION))
            return;

        // The line joins the outer message to the stack trace of the deepest inner exception,
        // where the failure began.
        var innermost = ex;
        while (innermost.InnerException != null)
            innermost = innermost.InnerException;

        var lead = message == null ? "" : message + "\n";
        Log($" [EXCEPTION]: {lead}{ex.Message}{innermost.StackTrace}", E_LogLevel.CRITICAL, true);
    }

    public static void Log(string message, E_LogLevel level, bool writeEditorLog) =>
        _logWriter.WriteLog(Time.LocalDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + message, level, writeEditorLog);

    public static void Release() => _logWriter.Release();

    private static void Write(E_LogLevel level, object? message, bool isShowStack)
    {
        // The stack is walked only after the level has passed, so a filtered message does not pay
        // for it.
        if (CurrentLogLevels.HasFlag(level))
            Log($" [{level}]: {message}\n{(isShowStack ? GetStackInfo() : "")}", level, true);
    }

    private static string GetStackInfo()
    {
        var stackTrace = new StackTrace(fNeedFileInfo: true);
        var caller = stackTrace.GetFrames().FirstOrDefault(IsOutsideLogger)?.GetMethod();
        return $"{caller?.DeclaringType?.Name}.{caller?.Name}()\n{BuildStackTraceMessage(stackTrace)}";
    }

    /// <summary>
    /// Frames without a line number, as when debug symbols are absent, are skipped, so the place
    /// shown can lie further out than the caller named above it.
    /// </summary>
    private static string BuildStackTraceMessage(StackTrace stackTrace) =>
        stackTrace.GetFrames().FirstOrDefault(frame => IsOutsideLogger(frame) && frame.GetFileLineNumber() > 0) is { } nearest
            ? $"源文件：{Path.GetFileName(nearest.GetFileName())},行号：{nearest.GetFileLineNumber()}"
            : "没有堆栈信息";

    private static bool IsOutsideLogger(StackFrame frame) => frame.GetMethod()?.DeclaringType != typeof(DebugUtil);
}

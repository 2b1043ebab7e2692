/*
 * Formats log lines and hands them to one LogWriter. The level methods go through Line, which
 * drops levels missing from CurrentLogLevels, adds the tag and caller, and calls Log for the time
 * stamp; Except does its own check and calls Log directly. The static constructor subscribes to
 * the engine's log, so listening starts when this class is first used.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pastime.Core;

/// <summary>The halls' levelled log. A line reads: local time, level tag, message and, on request, where it came from.</summary>
public static class DebugUtil
{
    public const bool IsShowStack = true;

    private static readonly LogWriter _logWriter = new();
    private static ulong index;

    static DebugUtil() => Engine.Log.Written += ProcessLogMessageReceived;

    public static E_LogLevel CurrentLogLevels { get; set; } =
        E_LogLevel.DEBUG | E_LogLevel.INFO | E_LogLevel.WARNING | E_LogLevel.ERROR | E_LogLevel.EXCEPTION | E_LogLevel.CRITICAL;

    /// <summary>
    /// Checks the level before building the text, so the counter moves only for lines that are
    /// written: the first ends in "Index = 0", and a silenced call uses up no number.
    /// </summary>
    public static void Debug(object? message, bool isShowStack = IsShowStack)
    {
        if (CurrentLogLevels.HasFlag(E_LogLevel.DEBUG))
            Line(E_LogLevel.DEBUG, $"{message} Index = {index++}", isShowStack);
    }

    public static void Info(object? message, bool isShowStack = IsShowStack) => Line(E_LogLevel.INFO, message, isShowStack);

    public static void Warning(object? message, bool isShowStack = IsShowStack) => Line(E_LogLevel.WARNING, message, isShowStack);

    public static void Error(object? message, bool isShowStack = IsShowStack) => Line(E_LogLevel.ERROR, message, isShowStack);

    public static void Critical(object? message, bool isShowStack = IsShowStack) => Line(E_LogLevel.CRITICAL, message, isShowStack);

    public static void Except(Exception ex, object? message = null)
    {
        if (!CurrentLogLevels.HasFlag(E_LogLevel.EXCEPTION))
            return;
        var remark = message is null ? "" : $"{message}\n";
        // The message comes from the exception as caught, the stack trace from the innermost one,
        // where the failure began.
        Log($" [EXCEPTION]: {remark}{ex.Message}{ex.GetBaseException().StackTrace}", E_LogLevel.CRITICAL);
    }

    /// <summary>
    /// Does not look at CurrentLogLevels, so a direct call is not filtered. The message should
    /// bring its own leading space, as nothing separates it from the time.
    /// </summary>
    public static void Log(string message, E_LogLevel level, bool writeEditorLog = true) =>
        _logWriter.WriteLog(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + message, level, writeEditorLog);

    public static void Release() => _logWriter.Release();

    /// <summary>The class, method, file and line from which the logger was called.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStackInfo()
    {
        // File and line numbers need debug symbols; without them the text falls back to the "no
        // stack" wording.
        var trace = new StackTrace(fNeedFileInfo: true);
        var caller = CallerFrames(trace).FirstOrDefault()?.GetMethod();
        return $"{caller?.DeclaringType?.Name}.{caller?.Name}()\n{BuildStackTraceMessage(trace)}";
    }

    /// <summary>
    /// Takes the nearest caller frame that has a line number. This may lie further out than the
    /// method GetStackInfo names, if that method has no symbols.
    /// </summary>
    public static string BuildStackTraceMessage(StackTrace trace) =>
        CallerFrames(trace).FirstOrDefault(frame => frame.GetFileLineNumber() > 0) is { } frame
            ? $"源文件：{Path.GetFileName(frame.GetFileName())},行号：{frame.GetFileLineNumber()}"
            : "没有堆栈信息";

    /// <summary>
    /// Skips the logger's own frames by declaring type, not by a fixed depth, so helpers can be
    /// added or removed here without shifting the reported caller.
    /// </summary>
    private static IEnumerable<StackFrame> CallerFrames(StackTrace trace) =>
        trace.GetFrames().Where(frame => frame.GetMethod()?.DeclaringType != typeof(DebugUtil));

    private static void Line(E_LogLevel level, object? message, bool isShowStack)
    {
        if (!CurrentLogLevels.HasFlag(level))
            return;
        var tag = level == E_LogLevel.DEBUG ? "<color=orange>[DEBUG]</color>" : $"[{level}]";
        Log($" {tag}: {message}\n{(isShowStack ? GetStackInfo() : "")}", level);
    }

    /// <summary>Passes the engine's lines to the writer, marked so that they do not go back to the engine.</summary>
    private static void ProcessLogMessageReceived(LogLevel type, string message)
    {
        // Whatever is neither an error nor a warning counts as DEBUG, so removing that flag
        // silences it too.
        var level = type switch
        {
            LogLevel.Error => E_LogLevel.ERROR,
            LogLevel.Warning => E_LogLevel.WARNING,
            _ => E_LogLevel.DEBUG,
        };
        if (CurrentLogLevels.HasFlag(level))
            Log($" [SYS_{level}]: {message}\n", level, writeEditorLog: false);
    }
}

using System.Threading;

namespace Pastime.Core;

/// <summary>The one place where a line leaves <see cref="DebugUtil"/>. It never throws, and threads do not interleave.</summary>
public sealed class LogWriter
{
    private static readonly Lock _locker = new();

    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog)
    {
        if (!writeEditorLog)
            return;
        lock (_locker)
        {
            try
            {
                Write(msg, level);
            }
            catch (Exception error)
            {
                Faults.Report(error);
            }
        }
    }

    /// <summary>The writer keeps no file open, so there is nothing to give back.</summary>
    public void Release() { }

    private static void Write(string msg, E_LogLevel level)
    {
        switch (level)
        {
            case E_LogLevel.DEBUG or E_LogLevel.INFO:
                Log.Info(msg);
                break;
            case E_LogLevel.WARNING:
                Log.Warning(msg);
                break;
            case E_LogLevel.ERROR or E_LogLevel.EXCEPTION or E_LogLevel.CRITICAL:
                Log.Error(msg);
                break;
        }
    }
}

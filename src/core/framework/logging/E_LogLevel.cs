/*
 * Log levels as single bits, combined by addition: WARNING with ERROR is 12.
 */
namespace Pastime.Core;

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

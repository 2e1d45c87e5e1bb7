/*
 * Severity of a log message, by which Debug picks the console stream and prefix.
 */
namespace Spindrome.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
}

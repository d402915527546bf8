/*
 * Grades log entries by severity, mildest first; LogEntry prints the name.
 */
namespace Romurica.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

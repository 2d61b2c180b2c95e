using System.Text;

namespace VKP.Core.Logging;

/// <summary>The head of a line, as both writers print it.</summary>
internal static class LogEntry
{
    public static string Mark(LogType type) => type.ToString()[..3];

    public static StringBuilder Begin(StringBuilder buffer, string mark) => buffer.Clear().Append($"[{Clock.LocalTime:HH:mm:ss}]\t[{mark}]\t");
}

/*
 * Queues each line with its level in order of arrival; the concurrent queue lets several threads
 * write without a lock.
 */
using System.Collections.Concurrent;

namespace Words.Engine;

/// <summary>A log that keeps its lines for whoever wants to look at them.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> m_Lines = new();

    /// <summary>
    /// A lazy query: each enumeration reads the queue anew, so later lines and a Clear show up.
    /// </summary>
    public IEnumerable<string> Lines => m_Lines.Select(line => line.Message);
    public IEnumerable<string> Warnings => At(LogLevel.Warning);
    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message) => m_Lines.Enqueue((level, message));

    public void Clear() => m_Lines.Clear();

    private IEnumerable<string> At(LogLevel level) => m_Lines.Where(line => line.Level == level).Select(line => line.Message);
}

/*
 * Keeps log lines in two thread-safe queues: one holds each line with its level, and the lists by
 * level are filtered from it afresh on every read; the other holds errors alone, each handed out
 * once.
 */
using System.Collections.Concurrent;

namespace Quorrel.Playtest;

/// <summary>Everything that one launch has logged.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<string> unseenErrors = new();

    public IReadOnlyList<string> Infos => At(LogLevel.Info);

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (level == LogLevel.Error)
            unseenErrors.Enqueue(message);
    }

    /// <summary>
    /// Empties the lines only: an error not yet taken still comes out of TakeUnseenError.
    /// </summary>
    internal void Clear() => lines.Clear();

    internal string? TakeUnseenError() => unseenErrors.TryDequeue(out string? error) ? error : null;

    private string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
}

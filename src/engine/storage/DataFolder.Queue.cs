using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Engine;

// Writes happen one at a time and in order. In a window they leave the frame, since a flush can outlast one.
public sealed partial class DataFolder
{
    private readonly bool writeInBackground;
    private readonly Lock queueGate = new();
    private readonly ConcurrentQueue<string> warnings = new();
    private Task lastWrite = Task.CompletedTask;
    private bool hasReportedFailure;

    /// <summary>Hands the main loop the next thing that went wrong, on whichever thread it did.</summary>
    public bool TryTakeWarning([NotNullWhen(true)] out string? warning) => warnings.TryDequeue(out warning);

    public void WaitForWrites() => lastWrite.Wait();

    /// <summary>Adds to a file; once that has outgrown the limit it replaces NAME.old and starts again.</summary>
    internal void Append(string name, byte[] bytes, long limit)
    {
        string path = PathOf(name);
        Post(() =>
        {
            if (files.Append(path, bytes) >= limit)
                files.Move(path, path + ".old");
        });
    }

    private static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private void Post(Action write)
    {
        lock (queueGate)
        {
            if (writeInBackground)
                lastWrite = lastWrite.ContinueWith(_ => Attempt(write), TaskScheduler.Default);
            else
                Attempt(write);
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            ReportWriteFailure(e);
        }
    }

    // Only once: the warning goes to the log, which is on the same disk.
    private void ReportWriteFailure(Exception e)
    {
        if (hasReportedFailure)
            return;
        hasReportedFailure = true;
        warnings.Enqueue($"Cannot save in {Path}, so progress may be lost: {e.Message}");
    }
}

using System.Collections.Concurrent;

namespace Quorrel.Engine;

// Writes happen one at a time and in order. In a window they leave the frame, since a flush can outlast one.
public sealed partial class DataFolder
{
    /// <summary>How soon a refused save is offered to the disk again, when nothing new has been asked for.</summary>
    public const float RetrySeconds = 2;

    private readonly bool writeInBackground;
    private readonly Lock queueGate = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> reports = new();

    // What has been told already; the log is on the same disk, and a frame must not write it again and again.
    private readonly ConcurrentDictionary<(string File, Type Kind, int Code), bool> toldRefusals = new();
    private Task lastWrite = Task.CompletedTask;
    private volatile bool isRefusing;
    private float refusedFor;

    /// <summary>The disk has refused the latest save, and what it held waits in memory to be tried again.</summary>
    public bool IsRefusing => isRefusing;

    /// <summary>Hands the main loop the next thing that went wrong, on whichever thread it did.</summary>
    public bool TryTakeReport(out (LogLevel Level, string Message) report) => reports.TryDequeue(out report);

    public void WaitForWrites() => lastWrite.Wait();

    /// <summary>Lets real time pass: the frame's changes are saved, and a refused save is tried again.</summary>
    public void Advance(float seconds)
    {
        refusedFor = isRefusing ? refusedFor + seconds : 0;
        if (!hasChanges && refusedFor < RetrySeconds)
            return;
        refusedFor = 0;
        SaveChanges();
    }

    /// <summary>Adds to a file; once that has outgrown the limit it replaces NAME.old and starts again.</summary>
    internal void Append(string name, byte[] bytes, long limit)
    {
        string path = PathOf(name);
        Post(name, () =>
        {
            long length = 0;
            disk.Making(name, path, () => length = files.Append(path, bytes));
            if (length >= limit)
                disk.Move(name, path, path + ".old");
        });
    }

    internal static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    // A write that finds the folder held by another game is dropped, as a refused one is.
    private void Post(string name, Action write) => Queue(name, () =>
    {
        if (HoldsTheFolder())
            write();
    });

    private void Queue(string name, Action work)
    {
        if (isAbandoned)
            return;
        lock (queueGate)
        {
            if (writeInBackground)
                lastWrite = lastWrite.ContinueWith(_ => Attempt(name, work), TaskScheduler.Default);
            else
                Attempt(name, work);
        }
    }

    private void Attempt(string name, Action write)
    {
        if (isAbandoned)
            return;
        try
        {
            disk.Telling(name, write);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            // Told already.
        }
    }

    private void ReportRefusal(string name, Exception e)
    {
        if (toldRefusals.TryAdd((name, e.GetType(), e.HResult), true))
            reports.Enqueue((LogLevel.Error, $"Cannot save \"{name}\" in {Path}: {e.Message}"));
    }
}

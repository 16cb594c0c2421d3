using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>Brings the continuations of awaited tasks back to the main loop.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Work> posted = new();

    /// <summary>Whether something waits for the next frame. Safe from any thread.</summary>
    public bool HasWork => !posted.IsEmpty;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(new Work(d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame, so a loop of awaits cannot hang this one.</summary>
    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out Work work); due--)
            Log.Guard(static work => work.Callback(work.State), work);
    }

    private readonly record struct Work(SendOrPostCallback Callback, object? State);
}

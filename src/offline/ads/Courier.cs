using System.Collections.Concurrent;

namespace Quorrel.Offline;

/// <summary>Carries the ad stand-ins' reports to the game: in order, and never inside the game's own call.</summary>
internal sealed class Courier(StandInOptions options) : IDisposable
{
    private readonly ConcurrentQueue<Action> reports = new();
    private Task underWay = Task.CompletedTask;

    public void Send(Action report) => reports.Enqueue(report);

    /// <summary>Whether reports wait for the next round. Safe from any thread.</summary>
    public bool HasReports => !reports.IsEmpty;

    /// <summary>What is sent meanwhile waits for the next round.</summary>
    public void Deliver(App game)
    {
        for (int due = reports.Count; due > 0 && reports.TryDequeue(out Action? report); due--)
            Carry(report, game);
    }

    public void Dispose() => underWay.Wait();

    private void Carry(Action report, App game)
    {
        if (options.Reports == ReportThread.Main)
        {
            using (game.Enter())
                report();
            return;
        }

        // Waiting for a task may run it on the waiting thread, but never a long-running one.
        underWay = game.Outside(underWay.ContinueWith(
            _ => report(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default));
        if (options.Reports == ReportThread.Awaited)
            underWay.Wait();
    }
}

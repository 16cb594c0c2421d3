/*
 * With --only, measures that one group in this process. Without it, starts the tool again for each
 * group in name order, passing --only so that the child takes the first path, and copies the
 * child's figures to its own output. A child that exits with anything but 0 ends the whole bench.
 */
using System.Diagnostics;

namespace Quorrel.Playtest;

using Groups = Table<BenchmarkAttribute, Action<Bench>>;

/// <summary>Runs each group of figures in a process of its own, so that none finds code warmed up by another.</summary>
internal static class BenchCommand
{
    [Command("bench", "[--window] [--software] [--only GROUP]")]
    private static void Run(Invocation invocation)
    {
        bool inWindow = invocation.Flag("--window");
        bool software = invocation.Flag("--software");
        string? only = invocation.Option("--only")?.Text();
        invocation.Operands(0);

        using var bench = new Bench(invocation.Output, inWindow, software);
        if (only is not null)
        {
            Action<Bench> group = Groups.Find(only)
                ?? throw new PlaytestException($"{only} is none of {string.Join(", ", Groups.Entries.Keys)}");
            group(bench);
            return;
        }

        foreach (string group in Groups.Entries.Keys)
            RunApart(group, bench, invocation.Output);
    }

    private static void RunApart(string group, Bench bench, TextWriter output)
    {
        // A null is left out by Programs.Start, so the child gets just the flags that were given
        // here.
        string? window = bench.InWindow ? "--window" : null, software = bench.Software ? "--software" : null;
        using Process child = Programs.Start("playtest", "bench", "--only", group, window, software);
        // Read to the end before waiting, since a child that had filled the pipe would never exit.
        output.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new PlaytestException($"the group {group} could not be measured");
    }
}

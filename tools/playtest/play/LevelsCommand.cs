/*
 * Runs a LevelProof for each chosen level in parallel and holds the result against limits for
 * press window and length. Choose settles the levels, Prove turns each into a row and a verdict,
 * and Run prints the rows in the order asked for. The command fails only after the whole table is
 * out.
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace Quorrel.Playtest;

/// <summary>Proves levels side by side, and prints a row for each.</summary>
internal static class LevelsCommand
{
    private const int LastEasyLevel = 10;
    private const float EasyWindow = 0.4f, HardWindow = 0.25f;
    private const float ShortestRun = 12, LongestRun = 45;

    [Command("levels", "[--windows] [LEVEL...]")]
    private static void Run(Invocation invocation)
    {
        bool listsWindows = invocation.Flag("--windows");
        int[] levels = Choose(invocation.Operands(), LevelTemplate.Count(Driver.Assets));
        var rows = new (string Text, bool Holds)[levels.Length];
        // Ranges of one hand out levels singly, so a slow level holds up no others. Each range
        // writes just its own slot of rows, which needs no lock.
        Parallel.ForEach(
            Partitioner.Create(0, levels.Length, rangeSize: 1),
            range => rows[range.Item1] = Prove(levels[range.Item1], listsWindows));

        invocation.Output.WriteLine("level  seconds  scans  window");
        foreach ((int level, (string text, _)) in levels.Zip(rows))
            invocation.Output.WriteLine($"{level,5}  {text}");

        int[] failed = [.. levels.Where((_, index) => !rows[index].Holds)];
        if (failed.Length > 0)
            throw new PlaytestException($"these levels do not hold: {string.Join(", ", failed)}");
    }

    private static int[] Choose(Arguments arguments, int count)
    {
        var levels = new List<int>();
        while (arguments.HasMore)
            levels.Add(arguments.Int());
        // One number out of range rejects the whole request before any proof starts; no numbers at
        // all means every level.
        return levels.Exists(level => level < 1 || level > count)
            ? throw new PlaytestException($"the levels are 1 to {count}")
            : levels.Count > 0 ? [.. levels] : [.. Enumerable.Range(1, count)];
    }

    private static (string Text, bool Holds) Prove(int level, bool listsWindows)
    {
        try
        {
            // The tightest stop decides. A level without stops gets a window of 0 and so fails the
            // check below.
            var proof = new LevelProof(level);
            (string place, float window) = proof.Windows.DefaultIfEmpty(("none", 0)).MinBy(stop => stop.Item2);
            float needed = level <= LastEasyLevel ? EasyWindow : HardWindow;
            string row = Invariant($"{proof.Seconds,7:0.0}  {proof.Scans,5}  {window,6:0.00}");
            if (listsWindows)
                row += string.Concat(proof.Windows.Select(stop => Invariant($"  [{stop.Place}: {stop.Seconds:0.00}]")));

            // Windows are whole frames, so half a frame of tolerance lets the frame count nearest
            // to the limit pass. Level 10 still needs 0.4 s, level 11 only 0.25 s.
            if (window < needed - Time.Step / 2)
                return (Invariant($"{row}  the window at {place} is under {needed:0.00} s"), false);
            if (proof.Seconds is < ShortestRun or > LongestRun)
                return (Invariant($"{row}  not {ShortestRun} to {LongestRun} s long"), false);
            return (row, true);
        }
        catch (PlaytestException fault)
        {
            // A failed proof becomes this level's row, so the other levels are still proved and
            // printed.
            return (fault.Message, false);
        }
    }
}

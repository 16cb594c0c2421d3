/*
 * Kills the real game a given number of times and prints a row for each kill, then a summary. An
 * in-process driver first rehearses the errands; after that each KillTrial carries one saved game
 * through its group of kills. A failed check throws out of the loop, so the summary is reached
 * only if all of them passed.
 */
using static System.FormattableString;

namespace Quorrel.Playtest;

/// <summary>Kills the real process at random moments of play and spending, and prints a row for each.</summary>
internal static class KillsCommand
{
    /// <summary>By then the shop is sold out, and a new player takes over.</summary>
    private const int KillsPerPlayer = 5;

    [Command("kills", "COUNT [--seed N]")]
    private static void Run(Invocation invocation)
    {
        var random = new Random(invocation.Option("--seed")?.Int() ?? 1);
        int count = invocation.Operands(1).Int();
        Errand[] errands;
        using (Driver driver = KillTrial.NewPlayer())
            errands = Errand.Rehearse(driver);

        List<TimeSpan> losses = [];
        invocation.Output.WriteLine("kill  errand    after  levels  coins  skins  lost");
        // A COUNT of 12 makes three players, with 5, 5 and 2 kills.
        foreach (int[] kills in Enumerable.Range(1, count).Chunk(KillsPerPlayer))
        {
            using var trial = new KillTrial();
            foreach (int kill in kills)
            {
                Errand errand = errands[random.Next(errands.Length)];
                // NextDouble stays below 1, so a 6-second errand is cut off between 0 and just
                // under 6 s.
                var after = TimeSpan.FromSeconds(errand.Seconds * random.NextDouble());
                (string row, TimeSpan lost) = trial.Interrupt(errand, after);
                invocation.Output.WriteLine($"{kill,4}  {row}");
                losses.Add(lost);
            }

            trial.CheckLastStart();
        }

        int withLoss = losses.Count(lost => lost > TimeSpan.Zero);
        // With a COUNT of 0 there are no losses, and Max would throw without the default of zero.
        double worst = losses.DefaultIfEmpty().Max().TotalSeconds;
        invocation.Output.WriteLine(
            Invariant($"{count} kills, no file damaged; {withLoss} lost a change, at most {worst:0.00} s old"));
    }
}

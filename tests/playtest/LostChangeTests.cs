/*
 * Checks how LostChange.Age judges the coins found in a save after a kill: it returns zero when
 * nothing was lost, and throws a PlaytestException when a change is missing or the amount was
 * never reported. The test turns both ways out into one text and looks for the verdict in it.
 */
namespace Quorrel.Tests.Playtest;

public sealed class LostChangeTests
{
    private static readonly DateTime KilledAt = new(2030, 1, 15, 9, 0, 0, DateTimeKind.Utc);

    // The coins were 20000 at the start, then 19820 after a skin was bought two seconds before the kill.
    [Theory]
    [InlineData(19820, 0.5, "nothing lost")]
    [InlineData(20000, 0.5, "lost the last 2.00 s")]
    [InlineData(19640, 0.02, "nothing lost")]
    [InlineData(19640, 0.5, "never had")]
    public void ASaveIsHeldAgainstTheChangesThatTheGameReportedAFrameLate(
        int saved, double secondsSinceSave, string verdict)
    {
        // The amount 19640 is never reported. A save 0.02 s before the kill may hold a change
        // whose report was still a frame away, but after 0.5 s the report would have come.
        List<(DateTime, double?)> changes = [(KilledAt.AddSeconds(-2), 19820)];
        DateTime savedAt = KilledAt.AddSeconds(-secondsSinceSave);

        string outcome;
        try
        {
            TimeSpan lost = LostChange.Age("coins", changes, 20000, saved, savedAt, KilledAt);
            outcome = lost == TimeSpan.Zero ? "nothing lost" : $"{lost}";
        }
        catch (PlaytestException e)
        {
            outcome = e.Message;
        }

        Assert.Contains(verdict, outcome);
    }
}

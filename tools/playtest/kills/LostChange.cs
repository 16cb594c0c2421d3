using static System.FormattableString;

namespace Quorrel.Playtest;

/// <summary>Holds a value that a kill left saved against the changes that the game reported of it.</summary>
public static class LostChange
{
    public static readonly TimeSpan MostThatMayBeLost = TimeSpan.FromSeconds(1);

    // A property is reported in the frame after it changes, and its record waits behind the save in the write queue:
    // a kill that comes between them leaves the save newer than the reports.
    private static readonly TimeSpan MostReportLag = TimeSpan.FromSeconds(0.25);

    /// <summary>How long before the kill the oldest change was made that the save does not have.</summary>
    /// <param name="first">The value when the launch began, which it may not report.</param>
    /// <param name="savedAt">When the save that holds the value was written.</param>
    /// <exception cref="PlaytestException">The save holds a value that the game never had, or is too old.</exception>
    public static TimeSpan Age(
        string name, List<(DateTime Time, double? Value)> changes, int first, int saved, DateTime savedAt,
        DateTime killedAt)
    {
        int kept = changes.FindLastIndex(change => change.Value == saved);
        if (kept < 0 && saved != first)
        {
            return killedAt - savedAt <= MostReportLag
                ? TimeSpan.Zero
                : throw new PlaytestException($"the saved {name}, {saved}, is a value that the game never had");
        }

        TimeSpan lost = kept + 1 < changes.Count ? killedAt - changes[kept + 1].Time : TimeSpan.Zero;
        return lost <= MostThatMayBeLost
            ? lost
            : throw new PlaytestException(Invariant($"the saved {name} lost the last {lost.TotalSeconds:0.00} s"));
    }
}

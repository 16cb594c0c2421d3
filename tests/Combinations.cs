namespace Quorrel.Tests;

/// <summary>Every pairing of two lists of cases, but those left out.</summary>
public sealed class Combinations : TheoryData<string, string>
{
    public Combinations(
        IEnumerable<string> firsts,
        IReadOnlyCollection<string> seconds,
        Func<string, string, bool>? except = null)
    {
        foreach (string first in firsts)
        {
            foreach (string second in seconds.Where(second => except?.Invoke(first, second) != true))
                Add(first, second);
        }
    }
}

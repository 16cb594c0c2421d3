namespace Quorrel.Tests;

/// <summary>Every pairing of two lists of cases.</summary>
public sealed class Combinations : TheoryData<string, string>
{
    public Combinations(IEnumerable<string> firsts, IReadOnlyCollection<string> seconds)
    {
        foreach (string first in firsts)
        {
            foreach (string second in seconds)
                Add(first, second);
        }
    }
}

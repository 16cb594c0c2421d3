namespace Quorrel.Playtest;

/// <summary>A sub-command's part of the command line. Take the flags first, then the operands.</summary>
public sealed class Invocation(IEnumerable<string> arguments, TextReader input, TextWriter output)
{
    private readonly List<string> rest = [.. arguments];

    public TextReader Input { get; } = input;

    public TextWriter Output { get; } = output;

    public bool Flag(string flag) => rest.Remove(flag);

    /// <summary>The value after a flag, or null without the flag.</summary>
    public Arguments? Option(string flag)
    {
        int index = rest.IndexOf(flag);
        if (index < 0)
            return null;
        if (index == rest.Count - 1)
            throw new PlaytestException($"the flag {flag} needs a value");

        var value = new Arguments([new Token(rest[index + 1])]);
        rest.RemoveRange(index, 2);
        return value;
    }

    /// <summary>What the flags have left, which must be exactly so many words if a count is given.</summary>
    public Arguments Operands(int? count = null)
    {
        if (rest.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } flag)
            throw new PlaytestException($"unknown flag {flag}; try --help");
        if (count is not null && rest.Count != count)
            throw new PlaytestException($"expected {count} argument(s) but got {rest.Count}; try --help");
        return new Arguments(rest.Select(word => new Token(word)));
    }
}

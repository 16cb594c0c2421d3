namespace Quorrel.Templates;

/// <summary>Says what is wrong with a level file, and where.</summary>
public sealed class LevelException(string path, int line, string problem) : Exception($"{path}({line}): {problem}")
{
    public int Line => line;
    public string Problem => problem;
}

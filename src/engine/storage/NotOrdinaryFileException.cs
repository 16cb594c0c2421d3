namespace Quorrel.Engine;

/// <summary>A pipe, a device or a folder stands where a file was looked for.</summary>
public sealed class NotOrdinaryFileException(string path, string kind) : IOException($"It is {kind}, not a file.")
{
    public string Path { get; } = path;
}

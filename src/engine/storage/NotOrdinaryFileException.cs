namespace Quorrel.Engine;

/// <summary>A pipe, a device, a folder or a link stands where a file was looked for.</summary>
public sealed class NotOrdinaryFileException(string path, string kind) : IOException($"It is {kind}, not a file.")
{
    public string Path { get; } = path;
}

namespace Quorrel.Bake;

/// <summary>Says what is wrong with the asset that is being baked, and on which line.</summary>
public sealed class AssetException(string message, int line = 1) : Exception(message)
{
    public int Line { get; } = line;
}

/// <summary>A reason why the build fails, and the file to mend.</summary>
public sealed record AssetFault(string Path, int Line, string Message);

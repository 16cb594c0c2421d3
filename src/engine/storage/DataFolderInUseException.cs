namespace Quorrel.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"The game is already running with the data folder {path}.");

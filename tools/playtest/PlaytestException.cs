namespace Quorrel.Playtest;

/// <summary>Something that should have held did not; the message is meant to be read on its own.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

namespace Quorrel.Profile;

/// <summary>The saved lists were scrambled with another key than the settings', and the launch stopped.</summary>
public sealed class ListsOfAnotherKeyException(string path) : Exception(
    $"The saved lists in {path} were scrambled with another {nameof(GameSettings.ScramblerKey)} than that of "
    + "these settings, so the game has left them alone and stopped.");

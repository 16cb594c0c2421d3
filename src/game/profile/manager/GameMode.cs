namespace Quorrel.Profile;

/// <summary>What the play button starts.</summary>
public enum GameMode
{
    Classic,
    Endless,
}

/// <summary>Whether levels come in their order or are drawn at random.</summary>
public enum LevelState
{
    FirstLevels,
    RandomLevels,
}

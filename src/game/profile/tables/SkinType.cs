namespace Quorrel.Profile;

/// <summary>The table, and the state list, that a skin belongs to.</summary>
public enum SkinType
{
    Cat,
    Glass,
    Hat,
    Deco,
}

namespace Quorrel.Profile;

/// <summary>The family of an item.</summary>
public enum TypeResources
{
    None,
    Resources,
}

/// <summary>The ids within the family <see cref="TypeResources.Resources"/>.</summary>
public enum TypeResourcesValue
{
    None = -1,
    Gold = 0,
}

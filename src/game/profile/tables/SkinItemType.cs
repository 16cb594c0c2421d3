namespace Quorrel.Profile;

/// <summary>How far a skin is the player's. The numbers are saved, and their order matters.</summary>
public enum SkinItemType
{
    /// <summary>Not owned.</summary>
    Block = 0,

    /// <summary>Granted, and waiting to be taken.</summary>
    Lock = 1,

    /// <summary>Owned.</summary>
    Unlock = 2,

    /// <summary>Worn or, for a decoration, placed.</summary>
    Selected = 3,
}

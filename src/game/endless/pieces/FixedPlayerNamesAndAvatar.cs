namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>The rivals who have a name and a face of their own.</summary>
public sealed class FixedPlayerNamesAndAvatar
{
    public required List<NameAndAvatar> nameAndAvatars;
    public required Sprite defaultAvatar;
}

public sealed record NameAndAvatar(string name, int scoreToShow, Sprite avatar);

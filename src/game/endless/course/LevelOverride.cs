namespace Quorrel.Scripts.Cheat;

/// <summary>A developer's aid: put it in the game scene ahead of the profile, and the game starts at its level.</summary>
public sealed class LevelOverride : Component
{
    public int level;

    protected override void Awake() => Prefs.SetInt(GameManager.Fixed.LEVEL, level);
}

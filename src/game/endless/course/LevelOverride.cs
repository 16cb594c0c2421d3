namespace Quorrel.Scripts.Cheat;

/// <summary>A developer's aid: placed ahead of the profile in the scene, it starts the game at its level.</summary>
public sealed class LevelOverride : Component
{
    public int level;

    protected override void Awake() => Prefs.SetInt(GameManager.Fixed.LEVEL, level);
}

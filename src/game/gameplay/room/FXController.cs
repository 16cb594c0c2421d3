namespace Quorrel.Gameplay;

public enum FXType
{
    FireworkFX,
}

/// <summary>Sets off the fireworks, which hide themselves when they have burnt out.</summary>
public sealed class FXController : Singleton<FXController>
{
    public required Node[] fxs;

    public void ShowFX(FXType type)
    {
        if (type != FXType.FireworkFX)
            return;
        fxs[0].Show();
        fxs[1].Show();
    }
}

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>The resource path of the window in front, or "".</summary>
    public string CurrentWindow => Find("UIFrame") is UIFrame frame ? frame.CurrentWindow?.ScreenId ?? "" : "";

    /// <summary>Has the game load any level through its own test switch, which leaves the profile as it is.</summary>
    public Driver LoadLevel(int level)
    {
        GameController controller = Get<GameController>(nameof(GameController));
        (controller.isTest, controller.level) = (true, level);
        Game.Post(() => controller.LoadLevel(isReplay: true));
        Frames(3);
        return this;
    }

    /// <inheritdoc cref="Autoplayer.Play"/>
    public GameState Autoplay(int scans = int.MaxValue) => new Autoplayer(this).Play(scans);
}

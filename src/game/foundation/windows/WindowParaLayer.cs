namespace Pallow.UIFramework;

/// <summary>The layer of the popups, with the shade that darkens what lies behind them.</summary>
public sealed class WindowParaLayer : Component
{
    public required Node darkenBgObject;

    private readonly List<Node> containedScreens = [];

    public void AddScreen(Node screen)
    {
        screen.SetParent(Node);
        containedScreens.Add(screen);
    }

    public void DarkenBG()
    {
        darkenBgObject.Show();
        darkenBgObject.MoveToFront();
    }

    public void RefreshDarken() =>
        darkenBgObject.SetShown(containedScreens.Exists(screen => screen is { IsAlive: true, IsActive: true }));
}

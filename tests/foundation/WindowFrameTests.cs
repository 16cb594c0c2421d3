/*
 * Checks the UI frame: window history and queue, popups with their shade, panels, and the input
 * lock during transitions. The constructor offers probe windows and a panel under paths that
 * double as screen ids, and BuildScene puts the frame itself into the scene. Tests give requests
 * to Frame and mostly call ComeToRest, which waits out the transition and then has AssertAtRest
 * compare the windows in view. Tests that kill the tweens call AssertAtRest directly.
 */
namespace Quorrel.Tests.Foundation;

public sealed class WindowFrameTests : FoundationTest
{
    private const string First = "UI/First", Second = "UI/Second", Queued = "UI/Queued", Popup = "UI/Popup";
    private const string Panel = "UI/Panel";

    public WindowFrameTests()
    {
        Offer(First, ProbeWindow.Template());
        Offer(Second, ProbeWindow.Template());
        Offer(Queued, ProbeWindow.Template(priority: WindowPriority.Enqueue));
        Offer(Popup, ProbeWindow.Template(isPopup: true));
        Offer(Panel, (Template)(() => new RectNode("Panel").AsPanel(new ProbePanel())));
        Driver.Start().Frame();
    }

    private static UIFrame Frame => UIFrame.Instance;

    private static bool IsShaded => Scenes.Find<WindowParaLayer>()!.darkenBgObject.IsActive;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AQueuedWindowComesBeforeTheHistoryAndInputWaitsForEachTransition(float timeScale)
    {
        Time.Scale = timeScale;
        Frame.OpenWindow(First);
        // The window counts as open only after its transition, not as soon as it is requested.
        Assert.False(Frame.IsWindowOpen(First));
        ComeToRest(First);

        Frame.OpenWindow(Second);
        Frame.OpenWindow(Queued);
        ComeToRest(Second);
        Frame.CloseCurrentWindow();
        // Queued waited while Second was open and now goes ahead of First, which is next in the
        // history.
        ComeToRest(Queued);
        ProbeWindow.At(Queued).UI_Close();
        ComeToRest(First);
        // One refresh from the first opening and one from the return out of the history.
        Assert.Equal(2, ProbeWindow.At(First).Refreshes);

        Frame.CloseCurrentWindow();
        ComeToRest();
        Assert.Null(Frame.CurrentWindow);
    }

    [Fact]
    public void APopupLeavesTheWindowInViewBehindAShadeThatLastsUntilItHasGone()
    {
        Frame.OpenWindow(First);
        Frame.OpenWindow(Popup);
        ComeToRest(First, Popup);

        Frame.CloseCurrentWindow();
        // The popup is only starting to leave, so the shade must still be there.
        Assert.True(IsShaded);
        ComeToRest(First);
        Assert.False(IsShaded);
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Popup)]
    public void KillingEveryTweenLeavesAWindowWhollyInOrOutAndInputFree(string path)
    {
        Frame.OpenWindow(path);
        Driver.Frames(3);
        Tweens.KillAll();
        // No frame runs in between: killing the tweens must itself finish the transition and
        // release the input.
        AssertAtRest(path);

        Frame.CloseCurrentWindow();
        Driver.Frames(3);
        Tweens.KillAll();
        AssertAtRest();
        Assert.False(IsShaded);
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Popup)]
    public void AWindowThatIsReopenedWhileItClosesStaysOpen(string path)
    {
        Frame.OpenWindow(path);
        Driver.Frames(3);
        Frame.CloseAllWindows();
        Driver.Frames(3);
        Frame.OpenWindow(path);

        ComeToRest(path);
        // Gives the interrupted closing time to finish late, which must not hide the reopened
        // window.
        Driver.Wait(1);
        AssertAtRest(path);
        Assert.Equal(path == Popup, IsShaded);
    }

    [Fact]
    public void AWrongRequestIsLoggedAndChangesNothing()
    {
        Driver.ExpectsErrors = true;
        Frame.OpenWindow(First);
        Frame.OpenWindow(Second);
        // First is not the current window, since Second was opened over it, so this close is
        // refused.
        Frame.CloseWindow(First);
        Frame.OpenWindow("UI/Nowhere");
        Frame.OpenWindow(First, new ForeignProperties());

        ComeToRest(Second);
        // Three wrong requests leave four errors. Only the first word of each is compared, so the
        // wording can change.
        Assert.Equal(
            ["[WindowUILayer]", "[UIConfig]", "[AUILayerController]", "Properties"],
            Driver.Log.Errors.Select(error => error.Split(' ')[0]));
    }

    [Fact]
    public void AWindowOpenedTwiceMustBeClosedTwice()
    {
        Frame.OpenWindow(First);
        Frame.OpenWindow(First);
        Assert.Contains("already open", Assert.Single(Driver.Log.Warnings));

        // The second opening only warns but still counts, so the first close brings the same
        // window back.
        Frame.CloseCurrentWindow();
        ComeToRest(First);
        Frame.CloseCurrentWindow();
        ComeToRest();
    }

    [Fact]
    public void APanelIsHandedOutOnlyWhenItIsMadeAndNeverBlocksInput()
    {
        Node? made = Frame.ShowPanel(Panel, new PanelProperties { Priority = PanelPriority.Tutorial });
        Assert.Equal(PanelPriority.Tutorial, made!.Require<ProbePanel>().Priority);
        // The panel exists already, so there is no new node to hand out.
        Assert.Null(Frame.ShowPanel(Panel));
        Assert.True(Frame.MainCanvas.AcceptsInput);
        Driver.Until(() => Frame.IsPanelOpen(Panel), seconds: 1);

        Frame.HideAll(animate: false);
        // Without animation the panel is inactive at once, before any frame.
        Assert.False(made.IsActive);
    }

    /// <summary>
    /// Parent leads from the adopted UI frame back to the fixture node, which has to be the scene's
    /// root.
    /// </summary>
    protected override Node BuildScene() => base.BuildScene().Adopt(UIFrameTemplate.Build()).Parent!;

    private static void AssertAtRest(params string[] shown)
    {
        List<ProbeWindow> windows = Scenes.FindAll<ProbeWindow>();
        Assert.True(Frame.MainCanvas.AcceptsInput);
        // The search leaves out inactive windows, and the order counts as well as the names.
        Assert.Equal(shown, windows.Select(window => window.ScreenId));
        // A window without a CanvasGroup counts as fully opaque.
        Assert.All(windows, window => Assert.Equal(
            (true, Vector2.One, Vector2.Zero, 1f),
            (window.IsVisible, window.Node.LocalScale, ((RectNode)window.Node).AnchoredPosition,
                window.Node.Get<CanvasGroup>()?.Alpha ?? 1)));
    }

    private void ComeToRest(params string[] shown)
    {
        Driver.Frames(5);
        // Input must be locked by now. Without this check, a transition that never began would
        // satisfy the wait below at once.
        Assert.False(Frame.MainCanvas.AcceptsInput);
        Driver.Until(() => Frame.MainCanvas.AcceptsInput, seconds: 1);
        AssertAtRest(shown);
    }

    private sealed class ProbePanel : APanelController;

    /// <summary>
    /// Fulfils the interface but is not the properties type the window works with, which provokes
    /// the "Properties" error.
    /// </summary>
    private sealed class ForeignProperties : IWindowProperties
    {
        public WindowPriority WindowQueuePriority { get; set; }

        public bool HideOnForegroundLost { get; set; }

        public bool IsPopup { get; set; }

        public bool SuppressPrefabProperties { get; set; }
    }
}

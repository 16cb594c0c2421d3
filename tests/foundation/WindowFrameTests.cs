namespace Quorrel.Tests.Foundation;

public sealed class WindowFrameTests : BareGame
{
    private const string First = "UI/First", Second = "UI/Second", Queued = "UI/Queued", Popup = "UI/Popup";

    public WindowFrameTests()
    {
        Offer(First, ProbeWindow.Template());
        Offer(Second, ProbeWindow.Template());
        Offer(Queued, ProbeWindow.Template(priority: WindowPriority.Enqueue));
        Offer(Popup, ProbeWindow.Template(isPopup: true));
        Driver.Start().Frame();
    }

    private static UIFrame Frame => UIFrame.Instance;

    private static bool IsShaded => Scenes.Find<WindowParaLayer>()!.darkenBgObject.IsActive;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_queued_window_comes_before_the_history_and_input_waits_for_each_transition(float timeScale)
    {
        Time.Scale = timeScale;
        Frame.OpenWindow(First);
        Assert.False(Frame.IsWindowOpen(First));
        ComeToRest(First);

        Frame.OpenWindow(Second);
        Frame.OpenWindow(Queued);
        ComeToRest(Second);
        Frame.CloseCurrentWindow();
        ComeToRest(Queued);
        ProbeWindow.At(Queued).UI_Close();
        ComeToRest(First);
        Assert.Equal(2, ProbeWindow.At(First).Refreshes);

        Frame.CloseCurrentWindow();
        ComeToRest();
        Assert.Null(Frame.CurrentWindow);
    }

    [Fact]
    public void A_popup_leaves_the_window_in_view_behind_a_shade_that_lasts_until_it_has_gone()
    {
        Frame.OpenWindow(First);
        Frame.OpenWindow(Popup);
        ComeToRest(First, Popup);

        Frame.CloseCurrentWindow();
        Assert.True(IsShaded);
        ComeToRest(First);
        Assert.False(IsShaded);
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Popup)]
    public void Killing_every_tween_leaves_a_window_wholly_in_or_out_and_input_free(string path)
    {
        Frame.OpenWindow(path);
        Driver.Frames(3);
        Tweens.KillAll();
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
    public void A_window_that_is_reopened_while_it_closes_stays_open(string path)
    {
        Frame.OpenWindow(path);
        Driver.Frames(3);
        Frame.CloseAllWindows();
        Driver.Frames(3);
        Frame.OpenWindow(path);

        ComeToRest(path);
        Driver.Wait(1);
        AssertAtRest(path);
        Assert.Equal(path == Popup, IsShaded);
    }

    [Fact]
    public void A_wrong_request_is_logged_and_changes_nothing()
    {
        Driver.ExpectsErrors = true;
        Frame.OpenWindow(First);
        Frame.OpenWindow(Second);
        Frame.CloseWindow(First);
        Frame.OpenWindow("UI/Nowhere");

        ComeToRest(Second);
        Assert.Equal(
            ["[WindowUILayer]", "[UIConfig]", "[AUILayerController]"],
            Driver.Log.Errors.Select(error => error.Split(' ')[0]));
    }

    protected override Node BuildScene() => base.BuildScene().Adopt(UIFrameTemplate.Build()).Parent!;

    private static void AssertAtRest(params string[] shown)
    {
        List<ProbeWindow> windows = Scenes.FindAll<ProbeWindow>();
        Assert.True(Frame.MainCanvas.AcceptsInput);
        Assert.Equal(shown, windows.Select(window => window.ScreenId));
        Assert.All(windows, window => Assert.Equal(
            (true, Vector2.One, Vector2.Zero, 1f),
            (window.IsVisible, window.Node.LocalScale, ((RectNode)window.Node).AnchoredPosition,
                window.Node.Get<CanvasGroup>()?.Alpha ?? 1)));
    }

    private void ComeToRest(params string[] shown)
    {
        Driver.Frames(5);
        Assert.False(Frame.MainCanvas.AcceptsInput);
        Driver.Until(() => Frame.MainCanvas.AcceptsInput, seconds: 1);
        AssertAtRest(shown);
    }
}

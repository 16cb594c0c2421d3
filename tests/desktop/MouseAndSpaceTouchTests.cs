/*
 * Checks how MouseAndSpaceTouch joins the mouse button and Space into the single touch of an
 * InputFeed. The tests give it events in the order a window would, then step the feed with Frames
 * and compare the phases. Touch and feed are new for each case, so nothing held in one test
 * reaches the next.
 */
using Quorrel.Desktop;
using static Quorrel.Desktop.MouseAndSpaceTouch.Source;

namespace Quorrel.Tests.Desktop;

/// <summary>
/// What the window hands on of the button and Space, in the order in which players and systems give them.
/// </summary>
public sealed class MouseAndSpaceTouchTests
{
    private static readonly Vector2 Point = new(540, 960);

    private readonly InputFeed feed = new();
    private readonly MouseAndSpaceTouch touch = new();

    [Theory]
    [InlineData(Space, Mouse)]
    [InlineData(Mouse, Space)]
    public void TheTouchLastsWhileEitherHolds(MouseAndSpaceTouch.Source first, MouseAndSpaceTouch.Source second)
    {
        // Which of the two comes first must not matter, so the cases swap them. The touch begins
        // with the first press and ends with the last release.
        touch.Press(feed, first, Point);
        touch.Press(feed, second, Point);
        touch.Release(feed, first);
        Assert.Equal([TouchPhase.Began, TouchPhase.Held, TouchPhase.Held], Frames(3));

        touch.Release(feed, second);
        Assert.Equal([TouchPhase.Ended, TouchPhase.None], Frames(2));
    }

    [Fact]
    public void AButtonLetGoWhileTheWindowWasAwayIsLetGoWhenItComesBack()
    {
        touch.Press(feed, Mouse, Point);
        // The button is up though the system thinks it down, and the touch still counts it as
        // held, so the recheck itself must end it.
        touch.Recheck(feed, isDown: false, isThoughtDown: true);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Frames(2));
    }

    /// <summary>
    /// The window system still thinks the button down, and passes on only the release of the next click.
    /// </summary>
    [Fact]
    public void AClickWhosePressTheWindowSystemDroppedIsAWholeClick()
    {
        // The same recheck without a press before it has no touch to end, so the frame stays empty
        // until a release comes.
        touch.Recheck(feed, isDown: false, isThoughtDown: true);
        Assert.Equal([TouchPhase.None], Frames(1));

        touch.Release(feed, Mouse, Point);
        // One release gives both phases, in two frames, since a game that looks once a frame would
        // miss a touch begun and ended within one.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Frames(2));
        Assert.True(feed.CanHitControls);

        // The allowance is spent by the first release, so a second one is ignored.
        touch.Release(feed, Mouse, Point);
        Assert.Equal([TouchPhase.None], Frames(1));
    }

    /// <summary>
    /// Where the button is really down, or the system knows it is up, a release without a press is
    /// just the end of the click that gave the window its focus.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheClickThatBringsTheWindowBackBeginsNothing(bool isDown, bool isThoughtDown)
    {
        touch.Recheck(feed, isDown, isThoughtDown);
        touch.Release(feed, Mouse, Point);
        Assert.Equal([TouchPhase.None], Frames(1));
    }

    [Fact]
    public void APressOnAButtonThatIsHeldAlreadyFollowsALostRelease()
    {
        touch.Press(feed, Mouse, Point);
        // A second press without a release between means the release was lost, so an end is put in
        // before the new beginning.
        touch.Press(feed, Mouse, Point);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began], Frames(3));
    }

    [Fact]
    public void WhatWasHeldBeforeTheFocusWentIsForgotten()
    {
        touch.Press(feed, Mouse, Point);
        touch.Press(feed, Space, null);
        // Drop has no feed to act on, so the Canceled phase comes from ReleaseAll. Without Drop
        // the button and Space would still count as held, and the new press of Space would not
        // begin a touch.
        touch.Drop();
        feed.ReleaseAll();
        touch.Press(feed, Space, null);
        touch.Release(feed, Space);
        Assert.Equal([TouchPhase.Began, TouchPhase.Canceled, TouchPhase.Began, TouchPhase.Ended], Frames(4));
    }

    private List<TouchPhase> Frames(int count)
    {
        List<TouchPhase> phases = [];
        for (int i = 0; i < count; i++)
        {
            // The phase belongs to the frame begun last, so each one is read before the next frame
            // begins.
            feed.BeginFrame();
            phases.Add(feed.Phase);
        }

        return phases;
    }
}

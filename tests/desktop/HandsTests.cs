/*
 * Plays presses, releases and focus changes into Hands and reads the resulting touch from the
 * InputFeed, one frame at a time. Each test has its own pair of the two. Events are often all
 * given before the first frame is read, and the feed must still spread them over frames, so that a
 * press and a release in a row show as Began and then Ended.
 */
using Quorrel.Desktop;
using static Quorrel.Desktop.Hands.Hand;

namespace Quorrel.Tests.Desktop;

/// <summary>What the window hands on of the button and Space, in the order in which players and systems give them.</summary>
public sealed class HandsTests
{
    private static readonly Vector2 Point = new(540, 960);

    private readonly InputFeed feed = new();
    private readonly Hands hands = new();

    [Theory]
    [InlineData(Space, Mouse)]
    [InlineData(Mouse, Space)]
    public void TheTouchLastsWhileEitherHolds(Hands.Hand first, Hands.Hand second)
    {
        // Two holders make one touch: the second press begins nothing new, and the first release
        // leaves the touch held.
        hands.Press(feed, first, Point);
        hands.Press(feed, second, Point);
        hands.Release(feed, first);
        Assert.Equal([TouchPhase.Began, TouchPhase.Held, TouchPhase.Held], Frames(3));

        hands.Release(feed, second);
        Assert.Equal([TouchPhase.Ended, TouchPhase.None], Frames(2));
    }

    [Fact]
    public void AButtonLetGoWhileTheWindowWasAwayIsLetGoWhenItComesBack()
    {
        hands.Press(feed, Mouse, Point);
        // No release ever arrives here. The recheck finds the button up and ends the touch in its
        // place.
        hands.Recheck(feed, isDown: false, isThoughtDown: true);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Frames(2));
    }

    /// <summary>The window system still thinks the button down, and passes on only the release of the next click.</summary>
    [Fact]
    public void AClickWhosePressTheWindowSystemDroppedIsAWholeClick()
    {
        // With nothing held, the recheck by itself touches nothing. It only notes that the system
        // is wrong about the button, so that the next release can stand for a whole click.
        hands.Recheck(feed, isDown: false, isThoughtDown: true);
        Assert.Equal([TouchPhase.None], Frames(1));

        hands.Release(feed, Mouse, Point);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Frames(2));
        Assert.True(feed.CanHitControls);

        // That holds for one click only: a further release without a press gives nothing.
        hands.Release(feed, Mouse, Point);
        Assert.Equal([TouchPhase.None], Frames(1));
    }

    /// <summary>
    /// These are the three other pairs of answers. Only a button that is up but thought down lets a
    /// lone release count as a click.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheClickThatBringsTheWindowBackBeginsNothing(bool isDown, bool isThoughtDown)
    {
        hands.Recheck(feed, isDown, isThoughtDown);
        hands.Release(feed, Mouse, Point);
        Assert.Equal([TouchPhase.None], Frames(1));
    }

    [Fact]
    public void APressOnAButtonThatIsHeldAlreadyFollowsALostRelease()
    {
        hands.Press(feed, Mouse, Point);
        // The first touch must end before the next begins, or the game would see one long hold
        // instead of two presses.
        hands.Press(feed, Mouse, Point);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began], Frames(3));
    }

    [Fact]
    public void WhatWasHeldBeforeTheFocusWentIsForgotten()
    {
        hands.Press(feed, Mouse, Point);
        hands.Press(feed, Space, null);
        // Both calls are needed. Drop forgets who holds, and ReleaseAll cancels the touch in the
        // feed. If the mouse were still counted as holding, the last release of Space would not
        // end the touch.
        hands.Drop();
        feed.ReleaseAll();
        hands.Press(feed, Space, null);
        hands.Release(feed, Space);
        Assert.Equal([TouchPhase.Began, TouchPhase.Canceled, TouchPhase.Began, TouchPhase.Ended], Frames(4));
    }

    private List<TouchPhase> Frames(int count)
    {
        List<TouchPhase> phases = [];
        for (int i = 0; i < count; i++)
        {
            feed.BeginFrame();
            phases.Add(feed.Phase);
        }

        return phases;
    }
}

/*
 * Checks scroll views and pagers under drags, swipes and the wheel. Pull presses and drags but
 * leaves the touch down, so a test can look at the content while it is held, then release it and
 * run frames until it settles. List and Book at the end build the views that the tests share.
 */
namespace Quorrel.Tests.Engine;

public sealed class ScrollingTests : CanvasTest
{
    [Fact]
    public void ADragScrollsInsteadOfClickingAndCoastsToAStop()
    {
        ScrollView list = List();
        int clicks = 0;
        Solid(list.Content, 0, 0, 400, 4400).Add(new Button()).Clicked += () => clicks++;

        Pull(0, 8);
        Driver.Release();
        // A pull of 8 is still a tap: it clicks and does not scroll.
        Assert.Equal((1, 0), (clicks, list.NormalizedPosition));

        Pull(0, 160);
        // The content is 4000 longer than the view, so 160 is 0.04 of the way. The distance needed
        // to start a drag is not subtracted.
        Assert.Equal(0.04f, list.NormalizedPosition, 0.001f);
        Driver.Release();
        Driver.Frames(180);
        float rest = list.NormalizedPosition;
        Driver.Frame();

        Assert.Equal(1, clicks);
        Assert.InRange(rest, 0.08f, 0.3f);
        Assert.Equal(rest, list.NormalizedPosition);
    }

    [Fact]
    public void ContentPulledPastItsEndResistsAndSpringsBack()
    {
        ScrollView list = List();
        float top = list.Content.LocalPosition.Y;

        Pull(0, -300);
        // The content follows a pull of 300 past its start by only 50 to 150.
        Assert.InRange(top - list.Content.LocalPosition.Y, 50, 150);
        Driver.Release();
        Driver.Frames(60);

        Assert.Equal(top, list.Content.LocalPosition.Y);
    }

    [Fact]
    public void TheWheelScrollsUnlessTheViewIsLocked()
    {
        ScrollView list = List();
        // The wheel acts on the view under the pointer, so the pointer is moved there first,
        // without a press.
        Feed.Move(OnScreen(0, 0));
        Feed.Scroll(-100);
        Driver.Frames(60);
        Assert.Equal(1, list.NormalizedPosition);

        list.Interactable = false;
        // Both the wheel and the drag would lead back from the end, so a lock that failed would
        // show.
        Feed.Scroll(3);
        Pull(0, -150);
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void LettingGoIsReportedEvenWhenTheContentStandsStill()
    {
        ScrollView list = List();
        var phases = new List<TouchPhase>();
        list.Scrolled += _ => phases.Add(Input.Touch);
        list.NormalizedPosition = 0.5f;

        Pull(0, 100, frames: 1);
        Driver.Frames(30);
        Driver.Release();
        Driver.Frames(30);

        // Setting the position from code reports nothing. The single move gives Held, the still
        // frames give nothing, and the release gives Ended although nothing moves.
        Assert.Equal([TouchPhase.Held, TouchPhase.Ended], phases);
    }

    /// <summary>
    /// A pull of 100 turns the page in 3 frames but not in 60, while 250 is far enough even when
    /// slow. A pull of 500, more than a page's width, still turns only one, and the last page has
    /// none after it.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 60, 1)]
    [InlineData(1, -100, 3, 2)]
    [InlineData(1, 250, 60, 0)]
    [InlineData(0, -500, 2, 1)]
    [InlineData(2, -300, 5, 2)]
    public void AFarOrFastSwipeTurnsOnePage(int from, float distance, int frames, int expected)
    {
        Pager pager = Book();
        var turns = new List<int>();
        pager.PageTurned += turns.Add;
        pager.CurrentPage = from;

        Pull(distance, 0, frames);
        Driver.Release();
        Driver.Frames(60);

        // Setting CurrentPage from code raises no PageTurned, so only the swipe can add an entry.
        Assert.Equal(expected == from ? [] : [expected], turns);
        Assert.Equal(0, pager.Content.Children[expected].X, 0.001f);
    }

    [Fact]
    public void APagerKeepsToThePagesThatExist()
    {
        Pager pager = Book();
        pager.Previous();
        pager.Next();
        // Previous on the first page does nothing. If it wrapped round to the last, Next would
        // lead to 0 and not to 1.
        Assert.Equal(1, pager.CurrentPage);

        pager.Content.Children[0].SetActive(false);
        pager.CurrentPage = 9;

        // Hidden pages are not counted: two are left, so 9 is cut to 1, which is the third child.
        Assert.Equal(1, pager.CurrentPage);
        Assert.Equal(0, pager.Content.Children[2].X, 0.001f);
    }

    private ScrollView List()
    {
        RectNode view = Root.Rect("List", 0, 0, 400, 400);
        return view.Add(new ScrollView { Content = view.Rect("Content", 0, 0, 400, 4400) });
    }

    private Pager Book()
    {
        RectNode view = Root.Rect("Book", 0, 0, 400, 400), content = view.Rect("Content");
        for (int i = 0; i < 3; i++)
            content.Rect("Page");
        return view.Add(new Pager { Content = content });
    }
}

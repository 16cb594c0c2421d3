namespace Quorrel.Tests.Engine;

public sealed class ScrollingTests
{
    [Fact]
    public void ADragScrollsInsteadOfClickingAndCoastsToAStop()
    {
        using var ui = new UiBench();
        ScrollView list = List(ui);
        int clicks = 0;
        UiBench.Solid(list.Content, 0, 0, 400, 4400).Add(new Button()).Clicked += () => clicks++;

        ui.Drag(Vector2.Zero, new Vector2(0, 8));
        ui.Release();
        Assert.Equal((1, 0), (clicks, list.NormalizedPosition));

        ui.Drag(Vector2.Zero, new Vector2(0, 160));
        Assert.Equal(0.04f, list.NormalizedPosition, 0.001f);
        ui.Release();
        ui.Step(180);
        float rest = list.NormalizedPosition;
        ui.Step();

        Assert.Equal(1, clicks);
        Assert.InRange(rest, 0.08f, 0.3f);
        Assert.Equal(rest, list.NormalizedPosition);
    }

    [Fact]
    public void ContentPulledPastItsEndResistsAndSpringsBack()
    {
        using var ui = new UiBench();
        ScrollView list = List(ui);
        float top = list.Content.LocalPosition.Y;

        ui.Drag(Vector2.Zero, new Vector2(0, -300));
        Assert.InRange(top - list.Content.LocalPosition.Y, 50, 150);
        ui.Release();
        ui.Step(60);

        Assert.Equal(top, list.Content.LocalPosition.Y);
    }

    [Fact]
    public void TheWheelScrollsUnlessTheViewIsLocked()
    {
        using var ui = new UiBench();
        ScrollView list = List(ui);
        ui.App.Input.Move(UiBench.OnScreen(0, 0));
        ui.App.Input.Scroll(-100);
        ui.Step(60);
        Assert.Equal(1, list.NormalizedPosition);

        list.Interactable = false;
        ui.App.Input.Scroll(3);
        ui.Drag(Vector2.Zero, new Vector2(0, -150));
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void LettingGoIsReportedEvenWhenTheContentStandsStill()
    {
        using var ui = new UiBench();
        ScrollView list = List(ui);
        var phases = new List<TouchPhase>();
        list.Scrolled += _ => phases.Add(Input.Touch);
        list.NormalizedPosition = 0.5f;

        ui.Drag(Vector2.Zero, new Vector2(0, 100), frames: 1);
        ui.Step(30);
        ui.Release();
        ui.Step(30);

        Assert.Equal([TouchPhase.Held, TouchPhase.Ended], phases);
    }

    [Theory]
    [InlineData(1, -100, 60, 1)]
    [InlineData(1, -100, 3, 2)]
    [InlineData(1, 250, 60, 0)]
    [InlineData(0, -500, 2, 1)]
    [InlineData(2, -300, 5, 2)]
    public void AFarOrFastSwipeTurnsOnePage(int from, float distance, int frames, int expected)
    {
        using var ui = new UiBench();
        Pager pager = Book(ui);
        var turns = new List<int>();
        pager.PageTurned += turns.Add;
        pager.CurrentPage = from;

        ui.Drag(Vector2.Zero, new Vector2(distance, 0), frames);
        ui.Release();
        ui.Step(60);

        Assert.Equal(expected == from ? [] : [expected], turns);
        Assert.Equal(0, pager.Content.Children[expected].X, 0.001f);
    }

    [Fact]
    public void APagerKeepsToThePagesThatExist()
    {
        using var ui = new UiBench();
        Pager pager = Book(ui);
        pager.Previous();
        pager.Next();
        Assert.Equal(1, pager.CurrentPage);

        pager.Content.Children[0].SetActive(false);
        pager.CurrentPage = 9;

        Assert.Equal(1, pager.CurrentPage);
        Assert.Equal(0, pager.Content.Children[2].X, 0.001f);
    }

    private static ScrollView List(UiBench ui)
    {
        RectNode view = ui.Root.Rect("List", 0, 0, 400, 400);
        return view.Add(new ScrollView { Content = view.Rect("Content", 0, 0, 400, 4400) });
    }

    private static Pager Book(UiBench ui)
    {
        RectNode view = ui.Root.Rect("Book", 0, 0, 400, 400), content = view.Rect("Content");
        for (int i = 0; i < 3; i++)
            content.Rect("Page");
        return view.Add(new Pager { Content = content });
    }
}

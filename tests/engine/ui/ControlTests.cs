/*
 * Drives controls with simulated touches and keys, and checks which control reacts and what it
 * reports. Positions are in canvas units from the centre and go through OnScreen to the input feed
 * or the pointer router. The driver runs the frames in which controls take their input, so each
 * test feeds input, lets frames pass and then looks at events and state.
 */
namespace Quorrel.Tests.Engine;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void ATouchGoesToTheTopmostThingThatTakesIt()
    {
        RectNode below = Solid(Root, 0, 0, 400, 400);
        RectNode holder = Root.Rect("Holder", 0, 0, 100, 100);
        RectNode above = Solid(holder, 0, 0, 300, 300);
        Root.Rect("Decoration", 0, 0, 400, 400).Add(new Image());
        // The upper square reaches 150 from the centre, beyond its holder of 100, and the lower
        // one 200. The decoration lies on top of both but takes no touches, so it is passed over.
        Assert.Same(above, Hit(120, 0));
        Assert.Same(below, Hit(180, 0));
        Assert.Null(Hit(220, 0));

        holder.Add(new ClipRect());
        // The clip cuts the upper square to its holder, 50 each way, so 120 now falls through to
        // the lower one.
        Assert.Same(below, Hit(120, 0));
        Assert.Same(above, Hit(40, 0));

        CanvasGroup group = holder.Add(new CanvasGroup { Alpha = 0 });
        // Being invisible does not stop a group from taking touches; only TakesTouches does.
        Assert.Same(above, Hit(40, 0));
        group.TakesTouches = false;
        Assert.Same(below, Hit(40, 0));

        below.LocalRotation = 45;
        // Turned by 45 degrees, the square's corners reach 200 × √2, about 283, along the axes, so
        // 260 is inside. The point (180, 180) is about 255 from the centre, past the side at 200.
        Assert.Same(below, Hit(260, 0));
        Assert.Null(Hit(180, 180));

        Root.Require<Canvas>().AcceptsInput = false;
        Assert.Null(Hit(0, 0));

        static Node? Hit(float x, float y) => PointerRouter.VisualAt(OnScreen(x, y))?.Node;
    }

    [Theory]
    [InlineData("stays", 1)]
    [InlineData("slides off", 0)]
    [InlineData("is disabled", 0)]
    [InlineData("is covered", 0)]
    [InlineData("loses focus", 0)]
    public void AButtonIsClickedOnlyByATouchThatEndsOnIt(string meanwhile, int expectedClicks)
    {
        Button button = Root.Rect("Button").Add(new Button());
        Solid(button.Rect, 0, 0, 200, 100);
        int clicks = 0;
        button.Clicked += () => clicks++;

        Press(0, 0);
        Assert.True(button.IsPressed);
        switch (meanwhile)
        {
            case "slides off": Feed.Move(OnScreen(300, 0)); break;
            case "is disabled": button.Interactable = false; break;
            // The cover arrives after the press, so the release lands on it and not on the button.
            case "is covered": Solid(Root, 0, 0, 500, 500); break;
            case "loses focus": Feed.ReleaseAll(); break;
        }

        Driver.Release();
        Assert.Equal(expectedClicks, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ASliderFollowsTheTouchToItsEndsAndNoFurther()
    {
        RectNode rail = Solid(Root, 100, 0, 400, 60);
        Slider slider = rail.Add(new Slider { Max = 100, Handle = rail.Rect("Handle"), Fill = new Image() });
        var values = new List<float>();
        slider.Changed += value => values.Add(MathF.Round(value));

        Pull(600, 300, frames: 3);

        // The rail runs from -100 to 300. The press at 0 gives 100 / 400, or 25, and the moves to
        // 200 and 400 give 75 and 100. The move to 600 changes nothing and so reports nothing, and
        // leaving the rail upwards does not end the drag.
        Assert.Equal([25, 75, 100], values);
        Assert.Equal(200, slider.Handle!.LocalPosition.X);
        Assert.Equal(1, slider.Fill!.FillAmount);
    }

    [Fact]
    public void AFieldTakesTypingFromATapOnItUntilATapElsewhere()
    {
        TextField code = Field(100, isMasked: true), level = Field(-100, isMasked: false);
        var changes = new List<string>();
        code.Changed += changes.Add;

        Type("lost");
        Tap(0, 100);
        Type("\bab\n");
        Type("\bc");
        Tap(0, -100);
        Assert.True(Feed.WantsText);
        Type("12");
        Tap(0, 500);
        Type("lost");

        // A batch of keys is reported once, as its result. Backspace on an empty field does
        // nothing, and the line break is neither kept nor ends the typing, so the next batch turns
        // "ab" into "ac".
        Assert.Equal(["ab", "ac"], changes);
        Assert.Equal(("••", "12"), (code.Label.Text, level.Label.Text));
        Assert.False(Feed.WantsText);

        TextField Field(float y, bool isMasked)
        {
            RectNode box = Solid(Root, 0, y, 400, 100);
            return box.Add(new TextField { Label = box.Rect("Text").Add(new Label()), IsMasked = isMasked });
        }

        void Type(string keys)
        {
            Feed.Type(keys);
            Driver.Frame();
        }
    }
}

/*
 * Checks the four kinds of screen transition on a bare screen node. Animate launches the game,
 * puts the screen in the scene, adds the chosen component and counts its finish reports. The tests
 * then let frames pass, interrupt or pause the transition, and compare the report count and the
 * pose.
 */
namespace Quorrel.Tests.Foundation;

public sealed class TransitionTests : FoundationTest
{
    /// <summary>
    /// Factories, so that each test gets a fresh component; the clip also needs the screen whose
    /// scale it drives.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, ATransitionComponent>> Kinds = new()
    {
        ["scale"] = _ => new ScaleScreenTransition { doFade = true },
        ["slide"] = _ => new SlideScreenTransition { Origin = SlideScreenTransition.Position.Bottom, doFade = true },
        ["fade"] = _ => new SimpleFadeTransition(),
        ["clip"] = screen => new LegacyAnimationScreenTransition
        {
            clip = new Clip("Grow", 0.5f).Track(screen.SetScale, new(0, 0), new(0.5f, 1)),
        },
    };

    private readonly RectNode screen =
        new RectNode("Screen") { SizeDelta = new(400, 600) }.With(new CanvasGroup(), new Animator());
    private int reports;

    /// <summary>
    /// Four kinds times three interruptions give twelve cases.
    /// </summary>
    public static Combinations Interruptions => new(Kinds.Keys, ["none", "kill", "hide"]);

    private (Vector2, Vector2, float) Pose =>
        (screen.LocalScale, screen.AnchoredPosition, screen.Require<CanvasGroup>().Alpha);

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ATransitionReportsOnceAndLeavesItsEndStateWhateverCutsItShort(
        string kind, string interruption)
    {
        // Taken before the start, because an entering screen must end exactly where it stood.
        var rest = Pose;
        Animate(kind);
        Driver.Frames(10);
        // Makes sure that the interruption falls in the middle: something has moved, but nothing
        // has been reported.
        Assert.Equal(0, reports);
        Assert.NotEqual(rest, Pose);

        if (interruption == "kill")
            Tweens.KillAll();
        screen.SetShown(interruption != "hide");
        Driver.Wait(1);

        // One report in all, so neither a lost callback nor a second one after the interruption
        // passes.
        Assert.Equal((1, rest), (reports, Pose));
    }

    [Theory]
    [InlineData("scale", 1)]
    [InlineData("slide", 1)]
    [InlineData("fade", 0)]
    [InlineData("clip", 0)]
    public void OnlyTheTweenedTransitionsGoOnInAPause(string kind, int expected)
    {
        Animate(kind);
        Time.Scale = 0;
        Driver.Wait(1);

        Assert.Equal(expected, reports);
    }

    [Fact]
    public void ASplitScaleWidensFirstAndThenGrowsTall()
    {
        Animate("scale");
        Driver.Frames(6);
        // After 6 frames the width is at 0.8 and the height hardly above zero; after 15 the width
        // is complete and the height is at 0.35.
        Assert.Equal((0.8, 0.02), (Math.Round(screen.LocalScale.X, 2), Math.Round(screen.LocalScale.Y, 2)));

        Driver.Frames(9);
        Assert.Equal((1, 0.35), (Math.Round(screen.LocalScale.X, 2), Math.Round(screen.LocalScale.Y, 2)));
    }

    private void Animate(string kind)
    {
        Driver.Start();
        // The screen joins the scene only after the launch, and the component is added once it is
        // there.
        screen.SetParent(null);
        screen.Add(Kinds[kind](screen)).Animate(screen, () => reports++);
    }
}

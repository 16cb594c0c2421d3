namespace Quorrel.Tests.Engine;

public sealed class LightTests : EngineTest
{
    private readonly ConeLight light = new() { Radius = 5, Spread = 60 };
    private readonly LightCollider cover = new() { Size = new(1, 0.01f) };
    private readonly LightListener listener = new() { Size = new(0.5f) };
    private readonly Node target;

    /// <summary>The light looks down from y 4, so cover at y 2 throws a shadow twice its width at y 0.</summary>
    public LightTests()
    {
        NewNode(light).At(0, 4).Turned(180);
        NewNode(cover).At(0, 2);
        target = NewNode(listener);
        target.Child("Body").Add(new Collider { Size = new(0.5f, 0.01f) });
        light.Entered += (node, _) => Calls.Add($"saw {node}");
        light.Exited += (node, _) => Calls.Add($"lost {node}");
    }

    [Theory]
    [InlineData(0.73f, 5, false)] // in the shadow by a whisker
    [InlineData(0.77f, 5, true)] // a whisker out of it
    [InlineData(2, 4, false)] // beyond the radius
    [InlineData(2.6f, 9, false)] // outside the cone
    public void ATargetIsSeenExactlyWhereTheLightFalls(float x, float radius, bool isSeen)
    {
        (target.X, light.Radius) = (x, radius);
        Driver.Frames(3);
        Expect(isSeen ? ["saw Thing"] : []);
    }

    [Fact]
    public void AListenerMayHideATargetOrRearmTheLight()
    {
        cover.Enabled = false;
        Node second = NewNode(new Collider()).At(1, 0), third = NewNode(new Collider()).At(-1, 0);
        (second.Name, third.Name) = ("Second", "Third");
        light.Entered += (_, _) => third.SetActive(false);
        light.Exited += (_, _) => light.Rearm();
        Driver.Frame();
        light.Radius = 1;
        Driver.Frame();
        Expect("saw Thing", "saw Second", "lost Second");
    }

    [Fact]
    public void SwitchingTheCoverSwitchesTheShadow()
    {
        cover.Enabled = false;
        Driver.Frames(2);
        Assert.Equal(1, listener.Visibility);
        light.Rearm();
        Driver.Frame();
        cover.Enabled = true;
        Driver.Frame();
        Assert.Equal(0, listener.Visibility);
        Expect("saw Thing", "saw Thing", "lost Thing");
    }

    [Theory]
    [InlineData(0)] // would divide by nothing in the beam
    [InlineData(-30)]
    [InlineData(180)] // two edges in one line bound no cone
    [InlineData(float.NaN)]
    public void AConeIsWiderThanNothingAndNarrowerThanAHalfTurn(float spread) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new ConeLight { Spread = spread });
}

/*
 * Moves a trigger zone around a body at rest and checks which contact calls a Probe writes down.
 * The constructor runs one frame and clears the list, so the tests see only what follows their own
 * moves.
 */
namespace Quorrel.Tests.Engine;

public sealed class ContactTests : EngineTest
{
    private readonly Node zone;

    public ContactTests()
    {
        NewNode(new Collider { IsBody = true, Size = new(0.5f) });
        // Two half-unit boxes touch within 0.5 of each other, so at 0.8 the zone starts clear of
        // the body.
        zone = NewNode(new Collider { IsTrigger = true, Size = new(0.5f) }, new Probe("", Calls)).At(0.8f, 0);
        Driver.Frame();
        Calls.Clear();
    }

    [Fact]
    public void AZoneThatPassesWithinOneFrameIsStillEnteredAndLeft()
    {
        // Clear of the body at both ends; only the path between them crosses it.
        zone.X = -0.8f;
        Driver.Frames(3);
        Expect("Enter", "Exit");
    }

    [Fact]
    public void AZoneThatIsPutDownElsewherePassesThroughNothing()
    {
        // A jump of 5 units, against 1.6 in the test above, counts as being placed and not as
        // motion.
        zone.X = -4.2f;
        Driver.Frames(3);
        Expect();
    }

    [Fact]
    public void HidingAZoneRaisesNoExitAndShowingItEntersAgain()
    {
        zone.X = 0;
        Driver.Frames(3);
        zone.SetActive(false);
        Driver.Frame();
        zone.SetActive(true);
        Driver.Frame();
        Expect("Enter", "Disable", "Enable", "Enter");
    }

    [Fact]
    public void AZoneThatAnEarlierContactReusesElsewhereIsNotEntered()
    {
        Node reused = NewNode(new Collider { IsTrigger = true }, new Probe("reused", Calls));
        // The zone's own enter callback moves the other trigger away before its contact is
        // reported, so that contact must be dropped.
        zone.Require<Probe>().WhenEntered = () => reused.Hidden().At(9, 0).SetActive(true);
        zone.X = 0;
        Driver.Frames(3);
        Assert.Equal(["Enter"], Calls.Where(call => call.EndsWith("Enter", StringComparison.Ordinal)));
    }

    [Fact]
    public void TwoSolidsCollideOnce()
    {
        zone.Require<Collider>().IsTrigger = false;
        zone.X = 0;
        Driver.Frames(3);
        Expect("Collide");
    }
}

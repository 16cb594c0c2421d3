/*
 * Checks the event dispatcher and the delayed actions that a component can start. A Host placed in
 * the scene registers, posts and starts delays, and the listeners add letters or words to one
 * string, whose final text shows who ran and in which order.
 */
namespace Quorrel.Tests.Foundation;

public sealed class EventTests : FoundationTest
{
    private readonly Host host = new();
    private string heard = "";

    public EventTests()
    {
        Driver.Start();
        Place(host);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndDroppedAndALateOneWaitsForTheNextPost()
    {
        host.RegisterListener(EventID.Lose, () =>
        {
            heard += "a";
            host.RegisterListener(EventID.Lose, () => heard += "z");
        });
        // The text payload of the first post makes this listener fail. The second post carries a
        // number it could take, so the missing "b" shows that it was dropped.
        host.RegisterListener<int>(EventID.Lose, _ => heard += "b");
        host.RegisterListener(EventID.Lose, () => heard += "c");

        host.PostEvent(EventID.Lose, "no number");
        host.PostEvent(EventID.Lose, 1);

        // The "z" registered during the first post is heard in the second; the one registered
        // during the second is not heard at all.
        Assert.Equal("ac" + "acz", heard);
        Assert.Single(Driver.Log.Errors);
    }

    [Fact]
    public void RemovingAnEventSilencesAllItsListenersAndNoOthers()
    {
        List<object?> lost = Record(EventID.Lose), revived = Record(EventID.Revive);
        host.RemoveEvent(EventID.Lose);
        host.PostEvent(EventID.Lose);
        host.PostEvent(EventID.Revive, 7);

        Assert.Empty(lost);
        Assert.Equal([7], revived);
        // Only the recorder of Revive is left.
        Assert.Equal(1, EventDispatcher.Instance.ListenerCount());
    }

    [Fact]
    public void ADelayedActionWaitsAFrameAtLeastStandsStillInAPauseAndDiesWithItsHost()
    {
        host.StartDelayMethod(0, () => heard += "next ");
        host.StartDelayMethod(0.5f, () => heard += "game ");
        host.StartDelayMethod(2, () => heard += "never ");
        host.StartDelayMethodRealTime(0, () => heard += "now ");
        host.StartDelayMethodRealTime(0.75f, () => heard += "real ");
        Driver.Frame();
        // Game time stops here, so the 0.75 s real delay overtakes the 0.5 s game delay.
        Time.Scale = 0;
        Driver.Wait(1);
        Time.Scale = 1;
        Driver.Wait(1);
        // Only about one second of game time has passed, so the 2 s action is still pending.
        // Showing the host again must not revive it.
        host.Hide();
        host.Show();
        Driver.Wait(3);

        Assert.Equal("now next real game ", heard);
    }

    private sealed class Host : Component;
}

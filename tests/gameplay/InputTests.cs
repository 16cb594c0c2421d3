/*
 * Checks that presses cut across by a lost focus, a window, a catch or the end of the tutorial
 * leave the cat, the speed and the clock in step. The tests play their levels through
 * GameplayTest, and LeaveAndComeBack supplies the interruption.
 */
namespace Quorrel.Tests.Gameplay;

/// <summary>Presses and releases at the awkward moments at which players give them.</summary>
public sealed class InputTests : GameplayTest
{
    [Theory]
    [InlineData("2 look; 5 cover box1; 14 finish")]
    [InlineData("2 belt; 2 look; 5 cover box1; 14 finish")]
    public void LosingTheFocusLeavesTheCatInItsCoverUntilTheNextPress(string level)
    {
        Play(level);
        RunTo(5.2f);
        Driver.Press();
        LeaveAndComeBack();
        Driver.Wait(3);
        Assert.Equal((GameState.Playing, CatType.Hidden), (State, Cat.CatType));

        // The first press was never released by the test, so this full tap is what must bring the
        // cat out.
        Tap();
        Assert.Equal((CatType.Run, 3f), (Cat.CatType, World.Speed));
    }

    /// <summary>Under such tapping, time only passes in the frames whose release asks for the hint again.</summary>
    [Theory]
    [InlineData("2 look; 5 tutorial; 5 cover box1; 14 finish", ScreenIds.CompletePopup)]
    [InlineData("2 look; 3 tutorial; 14 finish", ScreenIds.ContinuePopup)]
    public void AReleaseInTheTutorialsLastFrameDoesNotFreezeTheGame(string level, string window)
    {
        Play(level);
        Driver.Until(() => State == GameState.Tutorial);
        // Tapping without a pause makes a release fall in the very frame in which the tutorial
        // ends. A window can open afterwards only if time is running again.
        while (State == GameState.Tutorial)
            Tap();

        Assert.False(Driver.IsShown("Tutorial"));
        Driver.UntilWindow(window);
    }

    [Fact]
    public void APressOnTheNoInternetWindowDoesNotReachTheCat()
    {
        Driver.Settings = Driver.Settings with { DesktopPlatform = false };
        Play("2 look; 5 tutorial; 5 cover box1; 14 finish");
        Driver.Until(() => State == GameState.Tutorial);
        Driver.Run("network off");
        LeaveAndComeBack();
        Driver.Press();
        // Time is still stopped by the tutorial, and the cat has not hidden although the press
        // came.
        Assert.Equal((CatType.Run, 0f), (Cat.CatType, Time.Scale));

        Driver.Release();
        Driver.Run("network on");
        Driver.Tap("NoInternetPopup.retryBtn");
        Assert.Equal(GameState.Win, Driver.Autoplay());
    }

    [Theory]
    [InlineData("boost speed=4 time=0.1")]
    [InlineData("slide speed=4 time=0.1")]
    public void ABeltThatCarriesAHidingCatBackOverASpeedZoneDoesNotSetItOff(string zone)
    {
        Play($"1 belt length=8 drag=1; 3 {zone}; 30 finish");
        RunTo(5);
        Driver.Press();
        // Carried back at 1 for 2.5 seconds, the cat goes from 5 to about 2.5 and so crosses the
        // zone at 3 again. Setting it off would replace the -1, or leave a speed of 4 after the
        // release.
        Driver.Wait(2.5);
        Assert.Equal(-1, World.Speed);

        Driver.Release();
        Assert.Equal((CatType.Run, 3f), (Cat.CatType, World.Speed));
    }

    [Fact]
    public void APressThatIsHeldIntoACatchNeitherAnswersTheOfferNorOutlivesTheRevive()
    {
        Play("2 look; 30 finish");
        RunTo(3);
        // The press goes straight to the input at a chosen point and is still down when the window
        // opens, so its release falls on the offer.
        Driver.Playing.Input.Press(new Vector2(540, 1130));
        Driver.UntilWindow(ScreenIds.ContinuePopup);
        Driver.Release();
        Driver.Wait(1);
        Assert.False(Driver.IsAdUp);

        Revive();
        Assert.Equal((CatType.Run, 3f, false), (Cat.CatType, World.Speed, Cat.TouchDown));
    }

    private void LeaveAndComeBack()
    {
        Driver.Suspend();
        Driver.Resume();
        // Two frames pass before the check, so that an advertisement brought up by the return can
        // appear and be waited for.
        Driver.Frames(2);
        Driver.Until(() => !Driver.IsAdUp);
    }
}

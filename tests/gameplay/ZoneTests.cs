/*
 * Checks the zones and pieces that act on a passing cat: speed changes, belts, coins, gifts, tips
 * and the dog's sweeping gaze. Each test writes a level with the zone early on, runs into it, and
 * hides, releases, reloads or waits at the moment that matters. Many of them let a timed speed run
 * out while the cat is hidden, caught or reloaded, since its end must not disturb the new state.
 */
namespace Quorrel.Tests.Gameplay;

public sealed class ZoneTests : GameplayTest
{
    /// <summary>
    /// Place 3 is inside each zone and 12 is beyond it: the boost, for one, covers 6 units in its
    /// second and ends near 8. Only the pace keeps its speed, and only the boost refuses to let the
    /// cat hide.
    /// </summary>
    [Theory]
    [InlineData("2 slow length=3 speed=2", 2f, 3f, true)]
    [InlineData("2 slide speed=5 time=1", 5f, 3f, true)]
    [InlineData("2 boost speed=6 time=1", 6f, 3f, false)]
    [InlineData("2 pace speed=4", 4f, 4f, true)]
    public void ASpeedZoneLastsAsLongAsItSays(string zone, float inside, float after, bool canHide)
    {
        Play($"{zone}; 30 finish");
        RunTo(3);
        Driver.Press();
        Assert.Equal(canHide, Cat.CatType == CatType.Hidden);
        Driver.Release();
        Assert.Equal(inside, World.Speed);
        RunTo(12);
        Assert.Equal(after, World.Speed);
    }

    [Fact]
    public void ASpeedThatIsRestoredUnderAHidingCatIsTheOneItRunsOnAt()
    {
        Play("2 slide speed=5 time=1; 30 finish");
        RunTo(3);
        Driver.Press();
        // The slide's one second runs out while the cat hides. The speed must stay 0 until the
        // release, which then gives 3 and not the slide's 5.
        Driver.Wait(2);
        Assert.Equal(0, World.Speed);
        Driver.Release();
        Assert.Equal(3, World.Speed);
    }

    [Theory]
    [InlineData("1 look; 2 boost time=3; 60 finish", GameState.Lose, 0f)]
    [InlineData("1 look; 2 slide time=3; 60 finish", GameState.Lose, 0f)]
    [InlineData("2 boost time=3; 5 finish", GameState.Win, 0.05f)]
    [InlineData("2 slide time=3; 5 finish", GameState.Win, 0.05f)]
    public void APendingSpeedDoesNotMoveADecidedRun(string level, GameState end, float speed)
    {
        Play(level);
        // Five seconds outlast the zone's three, so the speed it would restore falls due after the
        // run is decided. A lost run must stay at 0 and a won one at 0.05.
        Driver.Wait(5);
        Assert.Equal((end, speed, false), (State, World.Speed, Cat.IsSpeedingUp));
    }

    [Fact]
    public void ALevelLoadDropsAPendingSpeed()
    {
        Play("2 boost time=2; 60 finish");
        RunTo(3);
        // The boost is still running at this point, and the wait that follows outlasts its two
        // seconds.
        Reload();
        Driver.Wait(3);
        Assert.Equal(0, World.Speed);
    }

    [Fact]
    public void ACoinAndAGiftAreTakenOnceHoweverOftenTheCatComesBy()
    {
        Play("2 belt drag=2; 4 coins count=1; 4 gift; 30 finish");
        RoadGift gift = Scenes.Find<RoadGift>()!;
        RunTo(3.5f);
        // Rocks the cat over the same spot: four waited frames back at 2 against three forward at
        // 3, or 8 against 9. It creeps ahead and meets the pieces repeatedly.
        for (int i = 0; i < 30; i++)
        {
            Driver.Press();
            Driver.Frames(4);
            Driver.Release();
            Driver.Frames(3);
        }

        Assert.Equal((1, true), (GameManager.Instance.Gold, GameManager.Instance.IsRoadRewarded));
        Assert.Equal(0, Vector2.Distance(FixedPosition.Instance.targetRoadGiftPos, gift.Node.Position), 0.001f);
        // With the flag cleared, a gift that could be taken twice would set it again when asked
        // directly.
        GameManager.Instance.IsRoadRewarded = false;
        gift.GetGift();
        Assert.False(GameManager.Instance.IsRoadRewarded);
    }

    [Fact]
    public void ATipIsOfferedOnlyOnItsStretchOfItsLevel()
    {
        Play("2 tip tip_hold length=2; 7 tip tip_bird; 30 finish");
        // The first tip covers 2 to 4, so 3 is inside it and 5 is past it. By 8 the second tip has
        // begun, and the reload has to clear it.
        RunTo(3);
        Assert.Equal(Localization.Text("tip_hold"), ContinuePopup.TipsData.tips);
        RunTo(5);
        Assert.False(ContinuePopup.TipsData.hasCustomTips);
        RunTo(8);
        Reload();
        Assert.False(ContinuePopup.TipsData.hasCustomTips);
    }

    /// <summary>
    /// Each row asks for different timing from the automatic player, such as moving between covers
    /// under a very long stare or being dragged by a belt while hiding.
    /// </summary>
    [Theory]
    [InlineData("2 look; 5 cake; 14 finish")]
    [InlineData("2 look rise=1.2; 4.5 cake button=0 hold=0.8; 14 finish")]
    [InlineData("8 look; 11 cake button=6 hold=1; 20 finish")]
    [InlineData("2 look stare=4; 5 toy mouse_toy; 20 finish")]
    [InlineData("2 belt drag=0.6; 2 look stare=4; 5 cover box1; 14 finish")]
    [InlineData("2 sweep stare=500; 5 cover box1; 8 cover box1; 11 cover box1; 13 sink; 18 finish")]
    [InlineData("2 sweep stare=2 linger=60; 5 cover box1; 18 finish")]
    [InlineData("2 look then=stay; 5 cover box1; 14 finish")]
    public void TheGoodPlayerGetsThroughInTapMode(string level)
    {
        Play(level, tapMode: true);
        Assert.Equal(GameState.Win, Driver.Autoplay());
    }

    [Fact]
    public void ACatThatWasCaughtInABoostRunsOnAtItsUsualGait()
    {
        Play("1 look; 2 boost time=2; 60 finish");
        Driver.UntilWindow(ScreenIds.ContinuePopup);
        // The catch comes during the boost. Waiting until the boost is over shows that the revival
        // brings back the usual speed and animation rate, not boosted ones.
        Driver.Until(() => !Cat.IsSpeedingUp);
        Revive();
        Assert.Equal((3f, 0.5f), (World.Speed, Cat._oldCatSkeletonAnimation.Speed));
    }

    [Fact]
    public void ASweepThatBeginsOffCentreNeverJumps()
    {
        Play("2 sweep stare=30; 5 cover box1; 14 finish");
        Node eye = Shiba.Instance.eyeLeft.Node;
        // Turns the eye 30 degrees from rest before the sweep starts, so a sweep that assumed the
        // rest angle would show a jump.
        eye.LocalRotation = EyeCheck.RestAngle + 30;
        RunTo(5);
        Driver.Press();

        float[] turns = [.. Enumerable.Range(0, 15 * Time.FramesPerSecond).Select(_ => TurnInAFrame())];
        // The upper bound forbids a jump, while the lower one shows that the eye moves at all. A
        // sum above 400 degrees is more than one full round.
        Assert.InRange(turns.Max(), 0.1f, 2);
        Assert.True(turns.Sum() > 400, "it goes on round after round");

        float TurnInAFrame()
        {
            float before = eye.LocalRotation;
            Driver.Frame();
            return Math.Abs(Angle.Between(before, eye.LocalRotation));
        }
    }
}

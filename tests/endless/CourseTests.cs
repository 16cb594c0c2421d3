/*
 * Plays the endless course through a launched game and checks what it places, how it clears pieces
 * away and how its speed changes. A test launches through Driver, starts a run, then either lets
 * Autoplay pass scans or reaches into the shared EndlessMode to place pieces by hand.
 * StartWithOnly does the latter for tests that need a single pattern at a known pace. Course reads
 * the GameController singleton anew on each use, so it is only of use after a launch.
 * Configuration changes are made after the launch too, since they are written to that live object.
 */
namespace Quorrel.Tests.Endless;

public sealed class CourseTests : DriverTest
{
    public static TheoryData<TrickyPattern> Patterns => [.. Enum.GetValues<TrickyPattern>()];

    private static EndlessMode Course => GameController.Instance.EndlessMode;

    [Theory]
    [MemberData(nameof(Patterns))]
    public void APatternIsPassedByHidingAndOnlySoAtTheFirstTwoPaces(TrickyPattern pattern)
    {
        Driver.LaunchEndless();
        // The pace stands in both tuples below only so that a failed comparison shows which of the
        // two rounds it came from.
        foreach ((int scansSoFar, float pace) in new[] { (0, 3f), (10, 4.5f) })
        {
            StartWithOnly(pattern, scansSoFar, pace);
            Assert.Equal((pace, GameState.Playing), (pace, Driver.Autoplay(1)));
            Assert.Equal(1, GameController.Instance.CurrentScore);
            Driver.EndEndlessRun();

            // The same set-up is ended without Autoplay, and the score stays 0, so the point above
            // was earned by hiding and not by the pattern merely going by.
            StartWithOnly(pattern, scansSoFar, pace);
            Driver.EndEndlessRun();
            Assert.Equal(0, GameController.Instance.CurrentScore);
        }
    }

    [Fact]
    public void ARivalsNameIsDrawnOverTheCoinsThatPassUnderIt()
    {
        Driver.SetPref(EndlessKeys.HIGH_SCORE, 1).LaunchEndless(1503).StartEndlessRun().Autoplay(4);
        FakePlayer rival = Assert.Single(Course.GetFakePlayersList(), marker => marker.Node.IsActive);
        int[] coins =
        [
            .. Scenes.FindAll<EndlessCoin>(includeInactive: true)
                .SelectMany(coin => coin.Node.GetAllInChildren<Visual>(includeInactive: true))
                .Select(picture => picture.Order),
        ];

        // Max throws on an empty sequence, so this check turns a course without coins into a clear
        // failure.
        Assert.NotEmpty(coins);
        Assert.True(rival.textMesh.Order > coins.Max(), $"{rival.textMesh.Order} under {coins.Max()}");
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void TwentyDifferentCoursesAreEachGoodForFifteenScans()
    {
        Driver.LaunchEndless();
        HashSet<string> courses = [];
        for (int run = 0; run < 20; run++)
        {
            Assert.Equal((run, GameState.Playing), (run, Driver.StartEndlessRun().Autoplay(15)));
            Assert.Equal((15, 4.5f), (GameController.Instance.CurrentScore, CharacterController.Instance.CurrentSpeed));
            Assert.InRange(Course.holder.Children.Count(piece => piece.IsActive), 5, 45);
            courses.Add(Course.GetObjectList());
            Driver.EndEndlessRun();
        }

        // Two runs with the same object list would share one entry in the set, leaving 19 or
        // fewer.
        Assert.Equal(20, courses.Count);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void OverAHundredRunsWhatIsAliveLevelsOff()
    {
        Driver.LaunchEndless(1601);
        // The declarators run from left to right, so half is counted after 50 runs and whole after
        // 100 in the same game. With 1000 nodes at half, whole may hold 1000 to 1100; a leak in
        // each run would add about as much again as the first fifty did.
        Census half = AfterFiftyRuns(), whole = AfterFiftyRuns();
        Assert.InRange(whole.Nodes, half.Nodes, half.Nodes * 1.1);
        Assert.InRange(whole.Tweens, 0, half.Tweens + 2);
        Assert.InRange(whole.Routines, 0, half.Routines + 2);

        Census AfterFiftyRuns()
        {
            for (int run = 0; run < 50; run++)
            {
                Driver.StartEndlessRun().Autoplay(3);
                Driver.EndEndlessRun();
            }

            return Census.Of(Driver.Game);
        }
    }

    [Fact]
    public void ALongRunOfPatternsAlonePlacesOneForEachThatLeaves()
    {
        // The dog never looks, so the run keeps the first pace. A placement reaches at most 3 x 3.5 beyond the
        // last piece, and its pattern and coin at most 8.5 + 3 further, so five of them stay within 110.
        Driver.LaunchEndless();
        Course.EndlessConfig.shibaScanChance = 0;
        Course.EndlessConfig.trickySpawnChance = 100;
        Driver.StartEndlessRun();
        float furthest = 0;
        for (int second = 0; second < 180; second++)
        {
            Driver.Wait(1);
            // Keeps the peak of 180 samples, one a second. The limit of 110 is 5 x (10.5 + 11.5),
            // from the reaches given above. Max also throws if no piece is active, so a course
            // that runs empty fails here.
            furthest = Math.Max(furthest, Course.holder.Children.Where(piece => piece.IsActive).Max(piece => piece.X));
        }

        Assert.Equal(GameState.Playing, GameStates.Instance.GameState);
        Assert.InRange(furthest, 0, 110);
    }

    [Fact]
    public void EveryKindHasAPieceThatIsClearedAwayAndEveryListedNameIsOne()
    {
        Driver.LaunchEndless().StartEndlessRun();
        Course.ResetMode();
        // With the course's handler taken off the zones, a piece that leaves no longer calls back
        // into the course, and the pieces fetched below are the ones to watch.
        Course.deactivateTriggers.ToList().ForEach(zone => zone.onDeactivateAnObject -= Course.OnObjectDisable);
        Node[] pieces = [.. Enum.GetValues<ObjectType>().Select(type => Course.GetObjectOfType(type)!)];
        foreach (Node piece in pieces)
            piece.X = -3;
        Driver.Until(() => pieces.All(piece => !piece.IsActive), 5);

        // Print and GetNames both write to the log, and [^1] is the latest entry, so the list must
        // be read before GetNames runs. TrimEnd drops the last line break, which would otherwise
        // count as a 45th name. The quotes keep a short name from matching inside a longer one.
        Course.passObjectTrigger.Print();
        string[] listed = Driver.Log.Infos[^1].TrimEnd().Split('\n');
        Assert.Equal(44, listed.Length);
        Course.GetNames();
        Assert.All(listed, name => Assert.Contains($"\"{name}\"", Driver.Log.Infos[^1]));
    }

    [Fact]
    public void AReviveWindsTheCourseBackAndLosesNothingInSight()
    {
        Driver.LaunchEndless().StartEndlessRun().RunIntoRevive();
        // One piece lies further left than the other. The revive moves the course right by 5, so
        // the piece at -3.5 must end at -3.5 + 5 = 1.5 and still be active, while the one at -4.2
        // stays inactive.
        Node gone = Course.GetObjectOfType(ObjectType.Clock)!, leaving = Course.GetObjectOfType(ObjectType.Clock)!;
        (gone.X, leaving.X) = (-4.2f, -3.5f);
        Driver.Frames(2);

        Driver.Tap("ContinueEndlessPopup.okBtn");
        Driver.UntilWindow(ScreenIds.PausePanel);
        Assert.Equal((false, true, 1.5f), (gone.IsActive, leaving.IsActive, leaving.X));
    }

    [Fact]
    public void AnAcceleratorWaitsOutABeltAndARevive()
    {
        Driver.LaunchEndless(1504).StartEndlessRun().RunIntoRevive();
        CharacterController.Instance.IsConveyor = true;
        World.Stop();
        SpeedAccelerator accelerator = Course.GetAccelerator();
        accelerator.SetSpeed(3.3f, -1);
        // The trigger fires while the world stands still and the cat is on a belt. Its 3.3 must
        // not show while the pause window is open, where the speed is still 0, but only once the
        // player continues.
        accelerator.ActivateTrigger();

        Driver.Tap("ContinueEndlessPopup.okBtn");
        Driver.UntilWindow(ScreenIds.PausePanel);
        Assert.Equal(0, World.Speed);
        Driver.Tap("PausePanel.continueButton");
        Assert.Equal(3.3f, World.Speed);
    }

    [Fact]
    public void ASpeedUpThatBeginsInAPuddleOutlastsIt()
    {
        Driver.LaunchEndless();
        // With 19 counted beforehand, the single scan that Autoplay passes brings the speed-up. It
        // is caught as it begins, above 4.5, and must reach 4.5 x 1.5 = 6.75 although the slow
        // zone lies in its way.
        StartWithOnly(TrickyPattern.SlowZoneAndMilk, scansSoFar: 19, pace: 4.5f);
        Assert.Equal(GameState.Playing, Driver.Autoplay(1));
        Driver.Until(() => World.Speed > 4.5f, 2);
        Driver.Wait(0.3);
        Assert.Equal(6.75f, World.Speed);
    }

    [Fact]
    public void ATeamSegmentFromTheDebugWindowCanBeRunAtOnce()
    {
        Driver.LaunchAtLevel(4).EnterDebugSegment(1601);
        Driver.LoadLevel(4).SwitchToEndless().StartEndlessRun().Autoplay(3);
        Assert.NotEmpty(Scenes.FindAll<FishCoin>(includeInactive: true));
    }

    [Fact]
    public void AFishBagPaysOnceAndComesOutOfThePoolWhole()
    {
        Driver.LaunchEndless(1601).StartEndlessRun();
        FishBag bag = Course.GetFishBag();
        bag.Node.X = 50;
        bag.SetAmount(10);
        // Two calls for a bag of 10 must give 10, not 20.
        bag.Collect();
        bag.Collect();
        Driver.Wait(1);
        Assert.Equal(10, GameController.Instance.CurrentScore);

        bag.Hide();
        // Getting the same instance proves that the bag was reused, so the scale, picture and flag
        // checked next were restored and not merely new.
        Assert.Same(bag, Course.GetFishBag());
        Assert.Equal((Vector2.One, true, false), (bag.Node.LocalScale, bag.renderObject.IsActive, bag.IsCollected));
    }

    /// <summary>
    /// Replaces the course of a fresh run with one pattern. The reset comes after the start, to
    /// clear what the start has placed, and before the pattern, which it would clear as well. World
    /// and cat hold their pace separately, so both are set.
    /// </summary>
    private void StartWithOnly(TrickyPattern pattern, int scansSoFar, float pace)
    {
        Driver.StartEndlessRun();
        Course.ResetMode();
        Course.EndlessConfig.shibaScanChance = 100;
        for (int i = 0; i < scansSoFar; i++)
            Course.IncreaseObjectCount();
        World.RunAt(pace);
        CharacterController.Instance.KeepPace(pace);
        Course.SetUpTrickyObject(pattern, timeDistance: 1.5f);
    }
}

using Quorrel.Playtest;

namespace Quorrel.Tests.Endless;

public sealed class CourseTests : IDisposable
{
    private readonly Driver driver = new();

    public static TheoryData<TrickyPattern> Patterns => [.. Enum.GetValues<TrickyPattern>()];

    private static EndlessMode Course => GameController.Instance.EndlessMode;

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_pattern_is_passed_by_hiding_and_only_so_at_the_first_two_paces(TrickyPattern pattern)
    {
        driver.LaunchEndless();
        foreach ((int scansSoFar, float pace) in new[] { (0, 3f), (10, 4.5f) })
        {
            StartWithOnly(pattern, scansSoFar, pace);
            Assert.Equal((pace, GameState.Playing), (pace, driver.Autoplay(1)));
            Assert.Equal(1, GameController.Instance.CurrentScore);
            driver.EndEndlessRun();

            StartWithOnly(pattern, scansSoFar, pace);
            driver.EndEndlessRun();
            Assert.Equal(0, GameController.Instance.CurrentScore);
        }
    }

    [Fact]
    public void Twenty_different_courses_are_each_good_for_fifteen_scans()
    {
        driver.LaunchEndless();
        HashSet<string> courses = [];
        for (int run = 0; run < 20; run++)
        {
            Assert.Equal((run, GameState.Playing), (run, driver.StartEndlessRun().Autoplay(15)));
            Assert.Equal((15, 4.5f), (GameController.Instance.CurrentScore, CharacterController.Instance.CurrentSpeed));
            Assert.InRange(Course.holder.Children.Count(piece => piece.IsActive), 5, 45);
            courses.Add(Course.GetObjectList());
            driver.EndEndlessRun();
        }

        Assert.Equal(20, courses.Count);
    }

    [Fact]
    public void Over_a_hundred_runs_what_is_alive_levels_off()
    {
        driver.LaunchEndless(1601);
        Census half = AfterFiftyRuns(), whole = AfterFiftyRuns();
        Assert.InRange(whole.Nodes, half.Nodes, half.Nodes * 1.1);
        Assert.InRange(whole.Tweens, 0, half.Tweens + 2);
        Assert.InRange(whole.Routines, 0, half.Routines + 2);

        Census AfterFiftyRuns()
        {
            for (int run = 0; run < 50; run++)
            {
                driver.StartEndlessRun().Autoplay(3);
                driver.EndEndlessRun();
            }

            return Census.Of(driver.Game);
        }
    }

    [Fact]
    public void Every_kind_has_a_piece_that_is_cleared_away_and_every_listed_name_is_one()
    {
        driver.LaunchEndless().StartEndlessRun();
        Course.ResetMode();
        Course.deactivateTriggers.ToList().ForEach(zone => zone.onDeactivateAnObject -= Course.OnObjectDisable);
        Node[] pieces = [.. Enum.GetValues<ObjectType>().Select(type => Course.GetObjectOfType(type)!)];
        foreach (Node piece in pieces)
            piece.X = -3;
        driver.Until(() => pieces.All(piece => !piece.IsActive), 5);

        Course.passObjectTrigger.Print();
        string[] listed = driver.Log.Infos[^1].TrimEnd().Split('\n');
        Assert.Equal(44, listed.Length);
        Course.GetNames();
        Assert.All(listed, name => Assert.Contains($"\"{name}\"", driver.Log.Infos[^1]));
    }

    [Fact]
    public void A_revive_winds_the_course_back_and_loses_nothing_in_sight()
    {
        driver.LaunchEndless().StartEndlessRun().RunIntoRevive();
        Node gone = Course.GetObjectOfType(ObjectType.Clock)!, leaving = Course.GetObjectOfType(ObjectType.Clock)!;
        (gone.X, leaving.X) = (-4.2f, -3.5f);
        driver.Frames(2);

        driver.Tap("ContinueEndlessPopup.okBtn");
        driver.UntilWindow(ScreenIds.PausePanel);
        Assert.Equal((false, true, 1.5f), (gone.IsActive, leaving.IsActive, leaving.X));
    }

    [Fact]
    public void An_accelerator_waits_out_a_belt_and_a_revive()
    {
        driver.LaunchEndless(1504).StartEndlessRun().RunIntoRevive();
        CharacterController.Instance.IsConveyor = true;
        World.Speed = 0;
        SpeedAccelerator accelerator = Course.GetAccelerator();
        accelerator.SetSpeed(3.3f, -1);
        accelerator.ActivateTrigger();

        driver.Tap("ContinueEndlessPopup.okBtn");
        driver.UntilWindow(ScreenIds.PausePanel);
        Assert.Equal(0, World.Speed);
        driver.Tap("PausePanel.continueButton");
        Assert.Equal(3.3f, World.Speed);
    }

    [Fact]
    public void A_fish_bag_pays_once_and_comes_out_of_the_pool_whole()
    {
        driver.LaunchEndless(1601).StartEndlessRun();
        FishBag bag = Course.GetFishBag();
        bag.Node.X = 50;
        bag.SetAmount(10);
        bag.Collect();
        bag.Collect();
        driver.Wait(1);
        Assert.Equal(10, GameController.Instance.CurrentScore);

        bag.Hide();
        Assert.Same(bag, Course.GetFishBag());
        Assert.Equal((Vector2.One, true, false), (bag.Node.LocalScale, bag.renderObject.IsActive, bag.IsCollected));
    }

    private void StartWithOnly(TrickyPattern pattern, int scansSoFar, float pace)
    {
        driver.StartEndlessRun();
        Course.ResetMode();
        Course.EndlessConfig.shibaScanChance = 100;
        for (int i = 0; i < scansSoFar; i++)
            Course.IncreaseObjectCount();
        World.Speed = pace;
        CharacterController.Instance.KeepPace(pace);
        Course.SetUpTrickyObject(pattern, timeDistance: 1.5f);
    }
}

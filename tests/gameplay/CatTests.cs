/*
 * Plays short levels in real frames to check the cat: what hides it, how a press stops and a
 * release resumes the run, and which skeleton wears a skin. Each test hands Play a level text,
 * which launches the game and starts that level, then runs frames to a position or state, presses,
 * and compares the cat, the speed and the game state. The numbers that open the level pieces are
 * places along the table, in the same units that RunTo counts.
 */
namespace Quorrel.Tests.Gameplay;

public sealed class CatTests : GameplayTest
{
    private const string Scan = "2 look; 5 cover box1; 14 finish";

    /// <summary>
    /// The near edge of box1 at 5 lies between 4.2 and 4.4, since the cat is caught at the first
    /// and saved at the second. The robot row also shows that a toy gives enough time to reach a
    /// cover farther on.
    /// </summary>
    [Theory]
    [InlineData(Scan, 5f, false)]
    [InlineData(Scan, 4.4f, false)]
    [InlineData(Scan, 4.2f, true)]
    [InlineData(Scan, 5.8f, true)]
    [InlineData(Scan, 3f, true)]
    [InlineData("2 look; 5 decoy; 14 finish", 5f, true)]
    [InlineData("2 look; 5 bird; 14 finish", 5f, true)]
    [InlineData("2 look; 5 cake; 14 finish", 5f, false)]
    [InlineData("2 look; 5 cake hold=1; 14 finish", 5f, true)]
    [InlineData("2 look; 5 toy robot; 14 finish", 5f, true)]
    [InlineData("2 look; 5 toy robot; 6.9 cover box1; 14 finish", 5.1f, false)]
    [InlineData("2 peek; 14 finish", 3f, false)]
    public void OnlyCoverSavesAHidingCat(string level, float hideAt, bool isCaught)
    {
        Play(level);
        RunTo(hideAt);
        Driver.Press();
        // The press stays down throughout, so the scan meets a cat that is still where it hid.
        Driver.Wait(5);
        Assert.Equal(isCaught ? GameState.Lose : GameState.Playing, State);
    }

    [Fact]
    public void APressStopsEverythingInItsOwnFrameAndPropsKeepTheirPlaceOnTheTable()
    {
        Play("2 slide; 60 finish");
        Node props = Scenes.Find("Table")!;
        SpriteRenderer table = Carpet.Instance.table;
        // The table texture scrolls while the props move the other way, so their sum should stay
        // constant. The remainder drops whole tiles: props at -2.3 tiles with an offset of 0.4
        // give -1.9, which becomes 0.1.
        float Slip() =>
            float.Ieee754Remainder(props.X + table.TextureOffset.X * BGScrolling.TileLength, BGScrolling.TileLength);
        float slip = Slip();
        RunTo(50);

        (float, Vector2) before = (props.X, table.TextureOffset);
        Driver.Press();
        Assert.Equal(before, (props.X, table.TextureOffset));
        Assert.Equal("Idle", Cat._oldCatSkeletonAnimation.Playing);
        Assert.Equal(slip, Slip(), 0.003f);

        Driver.Release();
        Assert.Equal((CatType.Run, 3f), (Cat.CatType, World.Speed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialWaitsForThePlayerAndKeepsTheCatHiddenThroughTheScan(bool tapMode)
    {
        Play("2 look; 5 tutorial; 5 cover box1; 14 finish", tapMode);
        Driver.Wait(6);
        // At speed 3 the tutorial at 5 is reached in about 1.7 seconds, so the rest of the six
        // shows that it waits with time stopped.
        Assert.Equal((GameState.Tutorial, 0f), (State, Time.Scale));

        Tap();
        // Tap mode keeps hiding after the release, so time runs on. In hold mode the release stops
        // time again, though the cat stays hidden.
        Assert.Equal((CatType.Hidden, tapMode ? 1f : 0f), (Cat.CatType, Time.Scale));
        Driver.Press();
        Driver.Until(() => State != GameState.Tutorial);
        Assert.Equal((GameState.Playing, CatType.Hidden), (State, Cat.CatType));
        Assert.Equal(GameState.Win, Driver.Autoplay());
    }

    [Fact]
    public void ATutorialWhoseScanIsOverDoesNotTrapThePlayer()
    {
        Play("2 look; 5 tutorial; 5 cover box1; 14 finish");
        // The cat sits out the scan at 4.6, short of the tutorial at 5. It must then cover the
        // remaining 9.4 units, about 3.1 seconds at speed 3, without another press.
        RunTo(4.6f);
        Driver.Press();
        Driver.Wait(5);
        Driver.Release();
        Driver.Until(() => State == GameState.Win, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstTapAfterACatchHidesTheCat(bool isRevived)
    {
        Play("2 look; 30 finish", tapMode: true);
        RunTo(3);
        // This tap hides the cat in the open, where it is caught. If that hiding outlived the
        // catch, the next tap would bring the cat out instead of hiding it.
        Tap();
        Driver.UntilWindow(ScreenIds.ContinuePopup);
        if (isRevived)
        {
            Revive();
        }
        else
        {
            Driver.Until(() => State == GameState.Pause);
            Driver.StartLevel();
        }

        Tap();
        Assert.Equal((CatType.Hidden, 0f), (Cat.CatType, World.Speed));
    }

    [Fact]
    public void ABeltCarriesAHidingCatButNotIntoTheNextAttempt()
    {
        Play("2 belt; 30 finish");
        RunTo(4);
        Driver.Press();
        // A negative speed carries the hiding cat backwards; without a belt it would be 0.
        Assert.Equal(-0.2f, World.Speed);

        Driver.Release();
        Reload();
        Driver.StartLevel();
        Driver.Press();
        Assert.Equal(0, World.Speed);
    }

    [Theory]
    [InlineData(300, "Cat_00", false)]
    [InlineData(313, "Cat_13", false)]
    [InlineData(314, "Cat_15", true)]
    [InlineData(399, "Cat_00", false)]
    [InlineData(-1, "Cat_00", false)]
    public void ASkinIsWornOnTheSkeletonThatHasIt(int id, string skin, bool isNew)
    {
        Play("30 finish");
        // Another skin goes on first, so an id without a skin, such as 399 or -1, has to replace
        // it with Cat_00 and not merely leave things alone.
        Cat.ChangeCat(320);
        Cat.ChangeCat(id);
        Skeleton shown = Assert.Single(Cat.Node.GetAllInChildren<Skeleton>());
        Assert.Equal((skin, isNew, "Run"), (shown.Skin.Name, shown == Cat._newCatSkeletonAnimation, shown.Playing));
    }
}

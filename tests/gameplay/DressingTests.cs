/*
 * Checks what the player sees around a run: the stars of the cup, the dog's hats, the wall
 * decorations and the light behind the loading cover. Most tests read nodes from the scene, while
 * the hat test compares rendered pictures.
 */
using SkiaSharp;

namespace Quorrel.Tests.Gameplay;

public sealed class DressingTests : GameplayTest
{
    /// <summary>
    /// The places are x and y in turn, in the order of the stars: four stars make three at height
    /// 2.12 and one at 0.9.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1.46f })]
    [InlineData(2, new[] { 0.65f, 1.46f, -0.65f, 1.46f })]
    [InlineData(4, new[] { 0, 2.12f, -1.3f, 2.12f, 1.3f, 2.12f, 0, 0.9f })]
    public void TheStarsOfTheCupFanOutInRows(int seasons, float[] places)
    {
        Driver.Launch();
        Carpet carpet = Carpet.Instance;
        // Asking for twelve first shows that surplus stars are switched off when fewer are wanted.
        carpet.SetCupWithStars(12);
        carpet.SetCupWithStars(seasons);
        IEnumerable<Node> stars = carpet.starRender.Node.Parent!.Children.Where(star => star.IsActiveInScene);
        Assert.Equal(places, stars.SelectMany(star => new[] { star.LocalPosition.X, star.LocalPosition.Y }));
    }

    [Fact]
    public void TheDogWearsOneHatAtATimeAndLooksTheSameWhenItsSkinIsRepacked()
    {
        Driver.Launch();
        using SKBitmap bare = Driver.Picture(480);
        Shiba.Instance.UpdateSkin(205);
        using SKBitmap first = Driver.Picture(480);
        Shiba.Instance.UpdateSkin(202);
        Shiba.Instance.UpdateSkin(205);
        // The second call repacks a skin that is already packed.
        Shiba.Instance._mixAndMatchSkinsShiba.OptimizeSkin();
        Shiba.Instance._mixAndMatchSkinsShiba.OptimizeSkin();
        using SKBitmap repacked = Driver.Picture(480);

        Assert.True(Difference(bare, first) > 500);
        Assert.InRange(Difference(first, repacked), 0, 50);

        // Counts the pixels whose green differs by more than 64, so faint differences at edges are
        // ignored.
        static int Difference(SKBitmap left, SKBitmap right) =>
            left.Pixels.Zip(right.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 64);
    }

    [Fact]
    public void WallDecorationsAreReused()
    {
        Play("300 finish");
        // Ninety seconds at speed 3 cover 270 units, short of the finish. Inactive pieces are
        // counted too, so hoarding them would fail.
        Driver.Wait(90);
        Assert.InRange(Scenes.FindAll<PropBack>(includeInactive: true).Count, 3, 7);
    }

    [Fact]
    public void TheLightThatWarmsUpIsOutBeforeTheCoverLifts()
    {
        // The light has to be seen first, or the wait for its absence could end at once.
        Driver.Start().Until(() => Scenes.Find<ConeLight>() is not null);
        Driver.Until(() => Scenes.Find<ConeLight>() is null);
        Assert.Equal(1, Scenes.Find<Fade>()!._canvasGroup.Alpha);
    }
}

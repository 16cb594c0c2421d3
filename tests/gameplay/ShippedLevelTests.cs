/*
 * Loads the shipped levels one after another and checks what they offer together: every component
 * and kind of zone, a fair number of coins, covers that stand apart, and gifts that can all be
 * earned. EachLevel yields while its level is loaded, so a check must look at the scene before
 * asking for the next one. The career test instead plays the levels in turn with one profile.
 */
namespace Quorrel.Tests.Gameplay;

/// <summary>What the levels must offer as a whole. That each is fair is proved by <c>playtest levels</c>.</summary>
public sealed class ShippedLevelTests : DriverTest
{
    /// <summary>These belong to the loading screen and to windows.</summary>
    private static readonly Type[] OutsideLevels =
    [
        typeof(SceneLoader), typeof(LoadingText), typeof(BGLoadingScrolling), typeof(GoldenEnd),
        typeof(MixAndMatchShibaGraphic), typeof(MixAndMatchSkinsShibaButton),
    ];

    private static int LevelCount => LevelTemplate.Count(Driver.Assets);

    [Fact]
    public void EveryComponentAndEveryKindOfZoneIsMetInSomeLevel()
    {
        // The endless course keeps hidden pieces of every kind, so of what is hidden only the dog's parts count.
        List<Component> met = [.. EachLevel().SelectMany(_ => Scenes.FindAll<Component>(includeInactive: true)
            .Where(found => found.Node.IsActiveInScene || found is EyeCheck or ShibaHand or CacheLight))];
        // Reflection finds the component classes, so a new one fails this test until some level
        // uses it or OutsideLevels lists it.
        IEnumerable<Type> components = typeof(Bird).Assembly.GetTypes().Where(type =>
            type.Namespace == typeof(Bird).Namespace && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        Type[] expected = [.. components.Except(OutsideLevels), typeof(TipsTrigger)];
        // Exact types are compared, so meeting a subclass does not count as meeting its base
        // class.
        Assert.Empty(expected.Except(met.Select(component => component.GetType())));

        ShibaTrigger[] zones = [.. met.OfType<ShibaTrigger>()];
        AssertAllMet(zones.Select(zone => zone._triggerType));
        AssertAllMet(zones.Select(zone => zone.pickUpType));
        AssertAllMet(zones.SelectMany(zone => zone._typeShibaDatas, (_, step) => step.ShibaType));
        AssertAllMet(zones.SelectMany(zone => zone._eyeStateDatas, (_, eyes) => eyes.EyeState));
        AssertAllMet(met.OfType<Bird>().Select(bird => bird._birdFlyType));

        // Lists the values of the enum that no level used. A new value therefore needs a level
        // that shows it.
        static void AssertAllMet<T>(IEnumerable<T> kinds) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(kinds));
    }

    [Fact]
    public void EachLevelHasItsShareOfCoinsAndNoCoverStandsInAnother() => Assert.All(EachLevel(), _ =>
    {
        Assert.InRange(Scenes.FindAll<Golden>().Count, 6, 14);
        Box[] covers = [.. Scenes.FindAll<LightCollider>().Select(cover => cover.Bounds).OrderBy(box => box.Min.X)];
        // With the covers sorted by their left edge, comparing neighbours is enough. Covers from 4
        // to 6 and from 5 to 7 fail because 6 is greater than 5, while covers that only touch
        // pass.
        Assert.DoesNotContain(covers.Zip(covers.Skip(1)), pair => pair.First.Max.X > pair.Second.Min.X);
    });

    [Fact]
    [Trait("Category", "Slow")]
    public void ANewPlayerGetsPastTheLastLevelAndFindsEveryGiftWithoutAVideo()
    {
        var career = new Career(Driver.Launch());
        // Goes two levels past the last one. A profile that starts at 1 and wins each time
        // therefore ends at LevelCount + 3.
        for (int level = 1; level <= LevelCount + 2; level++)
            career.PlayLevel();

        GameManager profile = GameManager.Instance;
        Assert.Equal(LevelCount + 3, profile.Level);
        Assert.InRange(career.FirstSkinLevel, 5, 7);
        Assert.Empty(profile.roadGifts);
        // A gift fails the test if its skin is still blocked in the profile when the career ends.
        Assert.DoesNotContain(profile.levelGifts, gift =>
            profile.StatesOf(gift.skinType)[SkinIds.Entry(gift.skinId)] == SkinItemType.Block);
    }

    /// <summary>
    /// Runs lazily: the next level is loaded only when the caller asks for it. Collecting the
    /// numbers first would leave only the last level in the scene.
    /// </summary>
    private IEnumerable<int> EachLevel()
    {
        Driver.Launch();
        for (int level = 1; level <= LevelCount; level++)
        {
            Driver.LoadLevel(level);
            yield return level;
        }
    }
}

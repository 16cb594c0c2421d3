/*
 * Checks which test segment a player gets and what the segment changes. The flags of a segment are
 * compared by reflection with those of Segment1500, the control, so a row lists only the
 * differences. The draw is tested twice, once through new profiles and once directly through
 * GetChanceId with fixed percentages.
 */
namespace Quorrel.Tests.Profile;

public sealed class SegmentTests : ProfileTest
{
    /// <summary>
    /// Flags that several rows share, written just as the query below spells them. Their order is
    /// free, because both sides are sorted.
    /// </summary>
    private const string Endless = "EndlessIngameTutorial EndlessUnlockLevel=3 ForceTutorial HasEndless";
    private const string Teams = "BackTutorial OnlineLeaderBoard UniqueReward UniqueTheme";

    [Theory]
    [InlineData(1500, "")]
    [InlineData(1604, "")]
    [InlineData(2000, "")]
    [InlineData(2001, "HasMrec TriggerInterAds")]
    [InlineData(1501, "EndlessUnlockLevel=3 ForceTutorial HasEndless")]
    [InlineData(1502, $"{Endless} EndlessChangeBg")]
    [InlineData(1503, $"{Endless} PersonalLeaderBoard")]
    [InlineData(1504, $"{Endless} SpeedLogic=GraduallyIncrease")]
    [InlineData(1601, $"{Endless} {Teams}")]
    [InlineData(1602, $"EndlessIngameTutorial EndlessUnlockLevel=9 ForceTutorial HasEndless {Teams}")]
    [InlineData(1603, $"{Endless} {Teams} EndlessUnlockAtSecondSession")]
    [InlineData(1605, $"{Endless} {Teams} SpeedLogic=GraduallyIncrease")]
    public void AForcedSegmentSurvivesALaunchAndDiffersFromTheControlInItsFlags(int number, string flags)
    {
        Driver.Start();
        // The relaunch that follows shows that the forced number is stored and not merely held in
        // memory.
        Profile.ForceChangeSegment(number);
        Relaunch();

        var control = new Segment1500();
        // A flag that is true appears by name alone, and other values as name=value, so one
        // switched off against the control would read "=False". SegmentNum is skipped because it
        // differs by nature.
        IEnumerable<string> changed =
            from flag in typeof(SegmentBase).GetProperties()
            let value = flag.GetValue(Profile.Segment)
            where flag.Name != nameof(SegmentBase.SegmentNum) && !Equals(value, flag.GetValue(control))
            select value is true ? flag.Name : $"{flag.Name}={value}";
        Assert.Equal(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), changed.Order());
        // 1604 keeps its own number in the profile but runs with the segment object of 1500.
        Assert.Equal((number, number == 1604 ? 1500 : number), (Profile.GetSegment(), Profile.Segment.SegmentNum));
    }

    [Fact]
    public void AFifthOfNewPlayersSeeMoreAdsAndNoneTheEndlessMode()
    {
        Driver.Start();
        List<int> drawn = [];
        for (int player = 0; player < 500; player++)
        {
            // Without the stored number IsFirstPlay draws again, so one launch can stand for 500
            // new players.
            Prefs.Delete("endless_segment");
            Profile.IsFirstPlay();
            drawn.Add(Profile.GetSegment());
        }

        Assert.Equal([2000, 2001], drawn.Distinct().Order());
        // A fifth of 500 is 100, and 25 either way is about 2.8 standard deviations of such a
        // draw.
        Assert.InRange(drawn.Count(segment => segment == 2001), 75, 125);
    }

    /// <summary>
    /// 80 still belongs to the first share of 80, and 80.5 to the next. The percentage is of the
    /// weights' sum, so 100 reaches the last of three weights that add up to only 1.1. Without any
    /// weight there is no index, hence -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80f, 20 }, 80, 0)]
    [InlineData(new[] { 80f, 20 }, 80.5f, 1)]
    [InlineData(new[] { 0.1f, 0.7f, 0.3f }, 100, 2)]
    [InlineData(new[] { 0f, 0 }, 0, -1)]
    [InlineData(new float[0], 50, -1)]
    public void AWeightedDrawIncludesTheUpperEndOfEachShare(float[] weights, float percent, int index) =>
        Assert.Equal(index, GameManager.GetChanceId(weights, percent));
}

/*
 * Checks that a moment stored as text comes back the same, whatever culture and calendar the
 * device uses. Each test launches the game through the driver; CultureScope then sets the culture
 * around GameHelper.StoreDate and LoadDate, which meet in Prefs under one key. Where the culture
 * changes, the writer's scope must close before the reader's opens. The last test covers
 * TimeInGame, whose arithmetic has nothing to do with the stored form.
 */
using System.Globalization;

namespace Quorrel.Tests.Foundation;

public sealed class DateTests : FoundationTest
{
    /// <summary>
    /// The 25th cannot pass for a month, and the late hour and odd seconds show up a lost half-day
    /// or a cut time.
    /// </summary>
    private static readonly DateTime Evening = new(2030, 3, 25, 22, 20, 30);

    // Day and month can change places, and the clock stands at 15 January 2030.
    private static readonly DateTime SecondOfJanuary = new(2030, 1, 2, 21, 5, 9);

    public DateTests() => Driver.Start();

    /// <summary>Writers and readers. "" is the culture of a device that names none.</summary>
    public static TheoryData<string, string> ChangesOfCulture => new()
    {
        { "en-US", "en-GB" },
        { "en-GB", "en-US" },
        { "th-TH", "" },
        { "", "th-TH" },
        { "dz-BT", "dz-BT" },
        { "ar-SA", "fr-FR" },
        { "fa-IR", "en-US" },
        { "ko-KR", "de-DE" },
    };

    [Theory]
    [InlineData("en-US")]
    [InlineData("nl-NL")]
    [InlineData("fi-FI")]
    [InlineData("ko-KR")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void AStoredDateReadsBackWhateverTheSeparatorsAndTheCalendar(string culture)
    {
        using var device = new CultureScope(CultureInfo.GetCultureInfo(culture));
        GameHelper.StoreDate("Day", Evening);

        Assert.Equal(Evening, GameHelper.LoadDate("Day", default));
    }

    [Theory]
    [MemberData(nameof(ChangesOfCulture))]
    public void AStoredDateReadsBackTheSameAfterTheDeviceChangesCulture(string writer, string reader)
    {
        using (new CultureScope(CultureInfo.GetCultureInfo(writer)))
            GameHelper.StoreDate("Day", SecondOfJanuary);

        using var device = new CultureScope(CultureInfo.GetCultureInfo(reader));
        Assert.Equal(SecondOfJanuary, GameHelper.LoadDate("Day", default));
    }

    [Theory]
    [MemberData(nameof(ChangesOfCulture))]
    public void ADateInTheFormatOfAnOlderVersionIsReadInTheCultureThatLikelyWroteItAndThenKeptInTheNewForm(
        string writer, string reader)
    {
        // en-US writes month first and en-GB day first, so the wrong one of them reads 1 February.
        // That lies after the clock's 15 January, while the true date lies before it.
        Prefs.SetString("Day", SecondOfJanuary.ToString(CultureInfo.GetCultureInfo(writer)));

        using (new CultureScope(CultureInfo.GetCultureInfo(reader)))
            Assert.Equal(SecondOfJanuary, GameHelper.LoadDate("Day", default));

        // A third culture reads the value again. This works only if the first load replaced the
        // old text with the culture-free form.
        using var device = new CultureScope(CultureInfo.GetCultureInfo("ar-SA"));
        Assert.Equal(SecondOfJanuary, GameHelper.LoadDate("Day", default));
        Assert.Empty(Driver.Log.Warnings);
    }

    [Fact]
    public void AnUnreadableDateRaisesInTheReaderAndGivesItsCallerTheDefault()
    {
        Prefs.SetString("Day", "the 25th, late");

        Assert.Throws<FormatException>(() => GameHelper.ConvertStringToDateTime(Prefs.GetString("Day")));
        Assert.Equal(Evening.Date, GameHelper.LoadDate("Day", Evening.Date));
        Assert.Contains("Day", Assert.Single(Driver.Log.Warnings));
        // Underscores in place of the colons are accepted.
        Assert.Equal(Evening, GameHelper.ConvertStringToDateTime("2030-03-25 22_20_30"));
    }

    [Fact]
    public void TheLanguageOfTheGameDoesNotChangeHowDatesAreStored()
    {
        GameHelper.StoreDate("Before", Evening);
        // Thai dates count Buddhist years, 2573 for 2030, so a leak of the game's language would
        // show in the raw text.
        Localization.Current.localCultureInfo = CultureInfo.GetCultureInfo("th");
        GameHelper.StoreDate("After", Evening);

        Assert.Equal(Prefs.GetString("Before"), Prefs.GetString("After"));
    }

    [Fact]
    public void TheCalendarRecordCountsMonthsAsThirtyDaysAndTakesAnImpossibleDateForNow()
    {
        TimeInGame january = new(2023, 1, 31, 0, 0, 0), march = new(2023, 3, 1, 2, 3, 4);

        // Two months of 30 days, less the step from the 31st back to the 1st, make 30; the real
        // calendar has 29. With the later record first, the seconds below come out negative.
        Assert.Equal(30, TimeInGame.GetDay(january, march));
        Assert.Equal(-(((30 * 24 + 2) * 60 + 3) * 60 + 4), TimeInGame.GetSecond(march, january));
        Assert.Equal("1/3/2023", march.ToString());
        Assert.Equal(Device.Now, new TimeInGame(2023, 2, 30, 0, 0, 0).DateTime);
    }
}

using System.Globalization;

namespace Quorrel.Foundation;

/// <summary>
/// Earlier versions stored a date in the general format of the device's culture at the time, which another culture
/// reads differently or not at all: 1/2/2030 is 2 January in one and 1 February in another, and a Thai year is 543
/// years ahead of ours.
/// </summary>
internal static class EarlierDates
{
    private const string GeneralForm = "G";

    /// <summary>
    /// Other calendars count their years some five centuries apart from ours; a stored date is no older.
    /// </summary>
    private const int FarthestYears = 100;

    /// <summary>
    /// The main cultures whose calendars are not ours, which the cultures of the game's languages miss.
    /// </summary>
    private static readonly string[] OtherCalendars = ["ar-SA", "fa-IR"];

    /// <summary>
    /// Most likely the culture that wrote the text is still the device's. Otherwise its language, or one of the game's,
    /// wrote it, and of what those read the date nearest to now is taken, as misread days, months and years mostly lie
    /// further off. A date misread as later than it was still locks nothing for longer than its own wait, which the
    /// callers see to.
    /// </summary>
    public static DateTime? Read(string text)
    {
        DateTime now = Device.Now;
        bool IsNear(DateTime date) => Math.Abs(date.Year - now.Year) <= FarthestYears;

        if (InCulture(text, CultureInfo.CurrentCulture) is { } date && IsNear(date))
            return date;

        return LikelyCultures()
            .Select(culture => InCulture(text, culture))
            .Where(read => read is { } found && IsNear(found))
            .MinBy(read => (read - now)?.Duration());
    }

    private static IEnumerable<CultureInfo> LikelyCultures()
    {
        for (CultureInfo culture = CultureInfo.CurrentCulture.Parent; culture.Name != ""; culture = culture.Parent)
            yield return culture;
        yield return CultureInfo.InvariantCulture;
        foreach (CultureInfo culture in Locale.SupportCultures)
            yield return culture;
        foreach (string name in OtherCalendars)
            yield return CultureInfo.GetCultureInfo(name);
    }

    private static DateTime? InCulture(string text, CultureInfo culture) =>
        DateTime.TryParseExact(text, GeneralForm, culture, DateTimeStyles.None, out DateTime date) ? date : null;
}

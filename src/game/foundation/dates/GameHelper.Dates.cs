using System.Globalization;

namespace Quorrel.Foundation;

// Dates are stored in one form that reads the same in every culture. The game's own language plays no part in it.
public static partial class GameHelper
{
    /// <summary>Local time to the second, as in 2030-01-15T09:00:00.</summary>
    private const string StoredForm = "s";

    /// <summary>Reads the stored form, and also what earlier versions stored.</summary>
    /// <exception cref="FormatException">The text is no date in any form that the game has stored.</exception>
    public static DateTime ConvertStringToDateTime(string s) =>
        InStoredForm(s) ?? EarlierDates.Read(s)
        ?? DateTime.Parse(s.Replace('-', '/').Replace('_', ':'), CultureInfo.CurrentCulture);

    public static DateTime StartOfDay(DateTime date) => date.Date;

    /// <summary>
    /// The date that far from this one, or the first or last moment of the calendar where it ends: a device's clock
    /// may stand at either end, and a wait that reaches past it counts as over there.
    /// </summary>
    public static DateTime AddSaturating(DateTime date, TimeSpan by) =>
        by > DateTime.MaxValue - date ? DateTime.SpecifyKind(DateTime.MaxValue, date.Kind)
        : by < DateTime.MinValue - date ? DateTime.SpecifyKind(DateTime.MinValue, date.Kind)
        : date + by;

    public static void StoreDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(StoredForm, CultureInfo.InvariantCulture));

    /// <summary>
    /// A date that cannot be read counts as missing. One of an earlier version is stored again in the fixed form, so
    /// that it is read as it is now, while the culture that wrote it is most likely still the device's.
    /// </summary>
    public static DateTime LoadDate(string key, DateTime fallback)
    {
        if (!Prefs.Has(key))
            return fallback;

        string text = Prefs.GetString(key);
        if (InStoredForm(text) is { } date)
            return date;

        try
        {
            date = ConvertStringToDateTime(text);
        }
        catch (FormatException fault)
        {
            Log.Warning($"The stored date \"{key}\" cannot be read: {fault.Message}");
            return fallback;
        }

        StoreDate(key, date);
        return date;
    }

    private static DateTime? InStoredForm(string text) =>
        DateTime.TryParseExact(text, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : null;
}

using System.Globalization;

namespace Quorrel.Foundation;

// Dates are stored in the culture of the device. The game's own language never changes that culture.
public static partial class GameHelper
{
    /// <exception cref="FormatException">The text is no date in the device's culture.</exception>
    public static DateTime ConvertStringToDateTime(string s) =>
        DateTime.Parse(s.Replace('-', '/').Replace('_', ':'), CultureInfo.CurrentCulture);

    public static DateTime StartOfDay(DateTime date) => date.Date;

    public static void StoreDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(CultureInfo.CurrentCulture));

    /// <summary>A date that no longer parses, because the device's culture has changed, counts as missing.</summary>
    public static DateTime LoadDate(string key, DateTime fallback)
    {
        try
        {
            return Prefs.Has(key) ? ConvertStringToDateTime(Prefs.GetString(key)) : fallback;
        }
        catch (FormatException fault)
        {
            Log.Warning($"The stored date \"{key}\" cannot be read: {fault.Message}");
            return fallback;
        }
    }
}

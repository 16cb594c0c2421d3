/*
 * Passes static calls on to the store of the current launch, looked up afresh each time; changes
 * stay in memory until Flush, or until the store's Advance has counted half a second.
 */
namespace Quorrel.Engine;

/// <summary>The current launch's preference store.</summary>
public static class Prefs
{
    private static PreferenceStore Store => App.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    /// <summary>
    /// A fraction is cut off, so 2.9 reads as 2, and the text "12" reads as 12.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Store.GetBool(key, fallback);

    /// <summary>
    /// A stored number or truth value gives the fallback, not its digits.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>
    /// NaN and the infinities are stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    /// <summary>
    /// Null is stored as an empty text, so Has is true afterwards.
    /// </summary>
    public static void SetString(string key, string? value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Flush() => Store.Flush();
}

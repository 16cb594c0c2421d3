using System.Globalization;

namespace Quorrel.Foundation;

/// <summary>The pause switch, the connection test and the text formats that all screens share.</summary>
public static partial class UtilityGame
{
    public static bool IsGamePause { get => Shared.IsGamePause; set => Shared.IsGamePause = value; }

    public static bool IsNoneConnectInternet => !Device.IsReachable;

    private static State Shared => App.Current.State<State>();

    public static void PauseGame()
    {
        Time.Scale = 0;
        IsGamePause = true;
        SoundManager.PausePersistMusic(SoundName.Scan);
    }

    public static void UnPauseGame()
    {
        Time.Scale = 1;
        IsGamePause = false;
        SoundManager.PlayPersistMusic(SoundName.Scan);
    }

    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception)
        {
            return "Error Content!";
        }
    }

    public static DateTime ConvertStringTime(string time) =>
        DateTime.ParseExact(time[..14], "yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>From 10000 on, a number in thousands, millions and so on, cut off after one decimal: 12.3K.</summary>
    public static string ConvertKMT(float num)
    {
        (double unit, string suffix) = num switch
        {
            < 1e4f => (1, ""),
            < 1e6f => (1e3, "K"),
            < 1e9f => (1e6, "M"),
            < 1e12f => (1e9, "B"),
            _ => (1e12, "T"),
        };

        // The division stays in single precision, where 1e12 is a whole number of tenths.
        return unit == 1 ? num.ToText() : (MathF.Truncate(num / (float)(unit / 10)) / 10.0).ToText("0.#") + suffix;
    }

    public static void SaveUserData(DataCreatePlayer userData) =>
        Prefs.SetString(DataCreatePlayerObscured, Json.Write(userData));

    public static DataCreatePlayer LoadDataCreatePlayer()
    {
        string json = Prefs.GetString(DataCreatePlayerObscured);
        return json == "" ? new DataCreatePlayer() : Json.Read<DataCreatePlayer>(json);
    }

    private sealed class State
    {
        public bool IsGamePause;
    }
}

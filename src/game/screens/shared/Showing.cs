using System.Globalization;

namespace Quorrel.Screens;

/// <summary>The ways in which the screens show a prize and a wait.</summary>
public static class Showing
{
    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Hours, minutes and seconds, as in 07:59:03. Days are counted in the hours, as in 32:00:00.</summary>
    public static string ToCountdown(this TimeSpan wait) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)wait.TotalHours:D2}:{wait.Minutes:D2}:{wait.Seconds:D2}");
}

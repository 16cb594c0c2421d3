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

    /// <summary>Hours, minutes and seconds, as in 07:59:03. Whole days are left out.</summary>
    public static string ToCountdown(this TimeSpan wait) => wait.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}

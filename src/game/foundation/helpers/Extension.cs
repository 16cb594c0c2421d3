using System.Globalization;

namespace Quorrel.Foundation;

/// <summary>Shorthands for showing, hiding and writing.</summary>
public static class Extension
{
    public static void Show(this Node node) => node.SetActive(true);

    public static void Show(this Component component) => component.Node.Show();

    public static void Hide(this Node node) => node.SetActive(false);

    public static void Hide(this Component component) => component.Node.Hide();

    public static void SetShown(this Node node, bool shown) => node.SetActive(shown);

    public static void SetShown(this Component component, bool shown) => component.Node.SetActive(shown);

    public static T? Cast<T>(this Component component) where T : class => component as T;

    /// <summary>A number as it is shown, sent and stored: the same in every culture.</summary>
    public static string ToText<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Capitalises a word, unless it is a single letter.</summary>
    public static string ToCamelCase(this string? str) => str switch
    {
        null => "",
        { Length: < 2 } => str.ToLowerInvariant(),
        _ => char.ToUpperInvariant(str[0]) + str[1..],
    };
}

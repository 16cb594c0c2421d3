/*
 * Strips colour and size tags in one pass, giving the bare text and a parallel list with one style
 * per UTF-16 unit. Parse hands each bracketed run to Apply, which pushes or pops two stacks whose
 * tops style the characters that follow. The stacks are independent, so colour and size tags may
 * overlap.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>How one character differs from the rest of its label.</summary>
internal readonly record struct TextStyle(float Scale, SKColor? Color)
{
    public static readonly TextStyle Plain = new(1, null);
}

/// <summary>Reads the nestable tags <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=NN%&gt;</c>.</summary>
internal static class Markup
{
    /// <summary>Returns the text without its tags, and a style for each character. Anything else stays text.</summary>
    public static string Parse(string source, List<TextStyle> styles)
    {
        var text = new StringBuilder(source.Length);
        var colors = new Stack<SKColor?>([null]);
        var scales = new Stack<float>([1]);
        for (int i = 0; i < source.Length; i++)
        {
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            // When Apply refuses, just the '<' is copied and the scan goes on inside, so
            // "<b<size=50%>" still yields its inner tag.
            if (end > 0 && Apply(source[(i + 1)..end], colors, scales))
            {
                i = end;
                continue;
            }

            text.Append(source[i]);
            styles.Add(new TextStyle(scales.Peek(), colors.Peek()));
        }

        return text.ToString();
    }

    private static bool Apply(string tag, Stack<SKColor?> colors, Stack<float> scales)
    {
        switch (tag.Split('='))
        {
            case ["color", ['#', ..] hex] when SKColor.TryParse(hex, out SKColor color):
                colors.Push(color);
                return true;
            // Sizes replace each other and don't multiply: 50% inside 200% gives 0.5, not 1.
            case ["size", [.. var digits, '%']]
                when int.TryParse(digits, CultureInfo.InvariantCulture, out int percent) && percent > 0:
                scales.Push(percent / 100f);
                return true;
            // The bottom entry must stay, as Parse peeks at it for untagged text; a surplus
            // closing tag remains text.
            case ["/color"] when colors.Count > 1:
                colors.Pop();
                return true;
            case ["/size"] when scales.Count > 1:
                scales.Pop();
                return true;
            default:
                return false;
        }
    }
}

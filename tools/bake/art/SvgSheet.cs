/*
 * Turns one SVG file into drawings that each stand alone. Cut parses and checks the file, then
 * Extract measures each sprite and copies it into a new document with the styles and the
 * referenced elements that lie outside it. Faults carry the line of the node they blame, which
 * works because the file is parsed with line information.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quorrel.Bake;

/// <summary>Checks an SVG file and cuts it into sprites, each with just the definitions that it uses.</summary>
internal static partial class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static List<Drawing> Cut(Asset asset)
    {
        XElement root = Parse(asset);
        if (root.Name != Svg + "svg")
            throw Fault(root, $"The root must be <svg xmlns=\"{Svg}\">.");

        // The local name is compared, so a prefix or another namespace does not get such an
        // element past this check.
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } banned)
            throw Fault(banned, $"<{banned.Name.LocalName}> is not allowed in art.");

        // Direct svg children make the file a sheet, and each becomes a sprite named after the
        // file and its id. Otherwise the root itself is the one sprite.
        return root.Elements(Svg + "svg").Any()
            ? [.. root.Elements(Svg + "svg").Select(sprite => Extract($"{asset.Name}/{IdOf(sprite)}", sprite, root))]
            : [Extract(asset.Name, root, root)];
    }

    private static XElement Parse(Asset asset)
    {
        try
        {
            return XElement.Parse(asset.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new AssetException($"Bad XML: {error.Message}", error.LineNumber);
        }
    }

    /// <summary>
    /// Elements that already have a parent are cloned when they are put in a new one, so the parsed
    /// tree stays whole for the next sprite of the sheet.
    /// </summary>
    private static Drawing Extract(string name, XElement sprite, XElement root)
    {
        SpriteInfo info = Measure(name, sprite);
        // Attributes of the root, namespace declarations among them, carry over unless the sprite
        // sets its own. The viewBox is not taken this way, since Measure has already demanded one
        // on the sprite.
        IEnumerable<XAttribute> inherited =
            root.Attributes().Where(attribute => sprite.Attribute(attribute.Name) is null);
        // Styles inside the sprite come along with its own elements, so leaving them out here
        // avoids a second copy. When the sprite is the root, nothing remains.
        IEnumerable<XElement> styles = root.Descendants(Svg + "style").Except(sprite.Descendants());
        var definitions = new XElement(Svg + "defs", styles, Borrowed(sprite, root));
        var document = new XElement(sprite.Name, inherited, sprite.Attributes(), definitions, sprite.Elements());
        // Null removes the attribute: a place on the sheet means nothing in a document of its own.
        document.SetAttributeValue("x", null);
        document.SetAttributeValue("y", null);
        document.SetAttributeValue("width", info.Width);
        document.SetAttributeValue("height", info.Height);
        return new Drawing(info, document.ToString(SaveOptions.DisableFormatting), LineOf(sprite));
    }

    /// <summary>
    /// The pivot is the point 0,0 of the drawing. A viewBox of "-8 -4 16 12" gives 16 by 12 pixels
    /// with the pivot at 8,4.
    /// </summary>
    private static SpriteInfo Measure(string name, XElement sprite)
    {
        if (Numbers(sprite, "viewBox", 4) is not [var x, var y, var width, var height])
            throw Fault(sprite, $"{name} has no viewBox.");

        // IsInteger is also false for NaN and infinity, which parse as floats but cannot become a
        // size.
        if (width < 1 || height < 1 || !float.IsInteger(width) || !float.IsInteger(height))
            throw Fault(sprite, $"The viewBox of {name} must be whole pixels wide and high.");

        float[]? slice = Numbers(sprite, "data-slice", 4);
        float? cover = Numbers(sprite, "data-cover", 1)?[0];

        // Subtracting keeps a pivot of 0 from being written as -0.
        return new SpriteInfo(name, (int)width, (int)height, 0 - x, 0 - y, slice, cover);
    }

    /// <summary>Finds the elements outside a sprite that it refers to, directly or through each other.</summary>
    private static List<XElement> Borrowed(XElement sprite, XElement root)
    {
        List<XElement> parts = [sprite];
        // The list grows while it is walked, so borrowed parts are searched in turn. If the sprite
        // uses url(#a) and a has href="#b", the list becomes sprite, a, b, and the result is a, b.
        for (int i = 0; i < parts.Count; i++)
        {
            foreach (XAttribute attribute in parts[i].DescendantsAndSelf().Attributes())
            {
                // Skipping what the parts already contain avoids copies, and ends the walk when
                // two elements refer to each other.
                if (ReferenceIn(attribute) is not { } reference || Find(parts, reference) is not null)
                    continue;

                parts.Add(Find([root], reference) ?? throw Fault(attribute, $"Dangling reference to {reference}."));
            }
        }

        return parts[1..];
    }

    private static XElement? Find(List<XElement> scopes, string reference) =>
        scopes.DescendantsAndSelf().Attributes("id").FirstOrDefault(id => $"#{id.Value}" == reference)?.Parent;

    /// <summary>
    /// Gives the target with its hash sign, as Find expects: url('#a') becomes #a. An href counts
    /// in any namespace, so xlink:href does too.
    /// </summary>
    private static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value
        : Url.Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value
        : null;

    /// <summary>
    /// A missing attribute gives null, but one with a wrong count or a bad number is a fault.
    /// Spaces and commas both separate, so "0,0 16 16" is four numbers.
    /// </summary>
    private static float[]? Numbers(XElement element, string name, int count)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;

        string[] words = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw Fault(attribute, $"{name} must hold {count} number(s).");
    }

    private static string IdOf(XElement sprite) =>
        sprite.Attribute("id")?.Value ?? throw Fault(sprite, "A sprite of a sheet needs an id.");

    /// <summary>
    /// XObject implements the line number explicitly, so it can be read only through the interface.
    /// </summary>
    private static int LineOf(IXmlLineInfo node) => node.LineNumber;

    private static AssetException Fault(XObject node, string message) => new(message, LineOf(node));

    [GeneratedRegex("""url\(\s*['"]?([^'")\s]+)""")]
    private static partial Regex Url { get; }
}

namespace Quorrel.Bake;

/// <summary>One sprite as an SVG document of its own, and the line of its file on which it begins.</summary>
internal sealed record Drawing(SpriteInfo Info, string Svg, int Line);

/// <summary>A row of <c>sprites.json</c>, in pixels, with the pivot measured from the top left.</summary>
internal sealed record SpriteInfo(
    string Name, int Width, int Height, float PivotX, float PivotY, float[]? Slice, float? Cover);

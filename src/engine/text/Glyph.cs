namespace Quorrel.Engine;

/// <summary>A shaped glyph, measured in ems with y down, that stands for the character at <c>Index</c>.</summary>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset, TextStyle Style)
{
    public bool IsMissing => Id == 0;
}

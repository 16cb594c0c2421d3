/*
 * Reads one font's bytes through two libraries: HarfBuzz chooses and places the glyphs, and Skia
 * supplies their outlines. Both work at the same units per em, so positions and paths agree once
 * scaled. Shape hands out glyphs that refer back to this face, whose outlines last only until
 * Dispose. Calls share one buffer and one outline cache without a lock, so they must not overlap.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorrel.Engine;

/// <summary>One font file, which shapes runs of text and draws glyphs from their outlines.</summary>
internal sealed class FontFace : IDisposable
{
    // Outlines are kept at this size, large enough that no platform rounds them visibly.
    public const float UnitsPerEm = 1000;

    private readonly SKData data;
    private readonly SKTypeface typeface;
    private readonly SKFont outlineFont;
    private readonly Font shaper;
    private readonly Buffer buffer = new();
    private readonly Dictionary<ushort, SKPath?> outlines = [];

    public FontFace(string name, byte[] file)
    {
        data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{name} is not a font.");
        outlineFont = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };

        // The blob points into data without copying it, so data must outlive the shaper. The font
        // holds its own reference to the face, which is why both can be disposed here.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of <paramref name="run"/>, which begins at <paramref name="start"/>.</summary>
    public void Shape(ReadOnlySpan<char> run, int start, TextStyle style, List<Glyph> glyphs)
    {
        // Clearing also resets direction and script, which are then guessed from this run alone.
        buffer.ClearContents();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        float toEms = style.Scale / UnitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz counts y upwards, hence the minus. At a scale of 2, 600 units become 1.2
            // ems.
            Vector2 offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * toEms;
            // Clusters count UTF-16 units from the start of the run: cluster 3 in a run starting
            // at 10 gives 13.
            int index = start + (int)infos[i].Cluster;
            float advance = positions[i].XAdvance * toEms;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, index, advance, offset, style));
        }
    }

    /// <summary>The glyph's shape with y down, or null for a blank.</summary>
    public SKPath? Outline(ushort glyph)
    {
        // A null path is kept too, so each glyph is fetched once. The cache owns the path; callers
        // must not dispose it.
        ref SKPath? outline = ref CollectionsMarshal.GetValueRefOrAddDefault(outlines, glyph, out bool known);
        if (!known)
            outline = outlineFont.GetGlyphPath(glyph);
        return outline is { IsEmpty: false } ? outline : null;
    }

    public void Dispose()
    {
        foreach (SKPath? outline in outlines.Values)
            outline?.Dispose();
        buffer.Dispose();
        shaper.Dispose();
        outlineFont.Dispose();
        typeface.Dispose();
        data.Dispose();
    }
}

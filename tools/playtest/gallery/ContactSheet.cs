/*
 * Lays thumbnails out row by row, six to a row, writes each name beneath its picture and saves the
 * sheet as a PNG. Pictures are drawn at their own size, so they should be ThumbnailHeight high and
 * no wider than 9:16, or they run into their neighbours.
 */
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Many small pictures on one, each over its name.</summary>
internal static class ContactSheet
{
    public const int ThumbnailHeight = 640;

    private const int Columns = 6;
    private const int Gap = 12;
    private const int CaptionHeight = 34;
    /// <summary>
    /// 640 * 9 / 16 + 12 makes a cell 372 wide.
    /// </summary>
    private const int CellWidth = ThumbnailHeight * 9 / 16 + Gap;
    private const int CellHeight = ThumbnailHeight + CaptionHeight + Gap;

    /// <summary>Disposes of the pictures.</summary>
    public static void Save(string path, IReadOnlyList<(string Name, SKBitmap Picture)> thumbnails)
    {
        // Rounds up: 13 pictures make 18 / 6 = 3 rows.
        int rows = (thumbnails.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Math.Min(Columns, thumbnails.Count) * CellWidth + Gap, rows * CellHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        using var fontData = SKData.CreateCopy(Driver.Assets.Read("fonts/nunito.ttf"));
        using var typeface = SKTypeface.FromData(fontData);
        using var font = new SKFont(typeface, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x2b, 0x18, 0x26));

        foreach ((int index, (string name, SKBitmap picture)) in thumbnails.Index())
        {
            (int row, int column) = Math.DivRem(index, Columns);
            float x = Gap + column * CellWidth, y = Gap + row * CellHeight;
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The text's baseline lies 666 below the cell's top, which is 26 under the thumbnail
            // and inside the caption's 34.
            canvas.DrawText(name, x, y + CellHeight - Gap - 8, SKTextAlign.Left, font, ink);
        }

        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}

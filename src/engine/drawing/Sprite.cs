using System.Text.Json;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A baked picture, measured in pixels of the canvas.</summary>
public sealed class Sprite
{
    private readonly Assets assets;
    private Func<float, SKBitmap>? source;
    private readonly bool?[] isOpaque = new bool?[2];

    private Sprite(Assets assets, JsonElement entry)
    {
        this.assets = assets;
        Name = entry.GetProperty("name").GetString()!;
        Size = new Vector2(entry.Number("width"), entry.Number("height"));
        Pivot = new Vector2(entry.Number("pivotX"), entry.Number("pivotY"));
        CoverWidth = entry.Number("cover") / Screen.PixelsPerUnit;
        if (entry.TryGetProperty("slice", out JsonElement slice))
        {
            float[] border = [.. slice.EnumerateArray().Select(width => width.GetSingle())];
            Middle = new SKRect(border[0], border[1], Size.X - border[2], Size.Y - border[3]);
        }
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public Vector2 WorldSize => Size / Screen.PixelsPerUnit;

    /// <summary>From the top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The width in world units of the solid body that the art marks, or 0.</summary>
    public float CoverWidth { get; }

    /// <summary>The part that stretches, for a sliced sprite.</summary>
    internal SKRect? Middle { get; }

    /// <summary>Where the picture lies when its pivot is at the origin.</summary>
    internal SKRect Area => SKRect.Create(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    public static Sprite Named(string name) => Named(App.Current.Assets, name);

    public static Sprite Named(Assets assets, string name) =>
        Index(assets).GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no sprite {name}.");

    /// <summary>The sprites of a sheet or a folder, by name.</summary>
    public static Sprite[] Sheet(string name) => Sheet(App.Current.Assets, name);

    /// <inheritdoc cref="Sheet(string)"/>
    public static Sprite[] Sheet(Assets assets, string name)
    {
        string prefix = name + "/";
        Sprite[] sprites = [.. Index(assets).Values.Where(IsOnSheet)];
        Array.Sort(sprites, static (left, right) => string.CompareOrdinal(left.Name, right.Name));
        return sprites.Length > 0 ? sprites : throw new FileNotFoundException($"There is no sheet {name}.");

        bool IsOnSheet(Sprite sprite) => sprite.Name.StartsWith(prefix, StringComparison.Ordinal);
    }

    public override string ToString() => Name;

    internal SKSizeI PixelsAt(float scale) =>
        new((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));

    /// <summary>Pixels that are fine enough for this scale, which the caller disposes of. Safe on any thread.</summary>
    internal SKBitmap Decode(float scale) => Decode(scale, SKImageInfo.PlatformColorType);

    /// <inheritdoc cref="Decode(float)"/>
    /// <param name="order">The order of the channels in memory; a picture from elsewhere keeps its own.</param>
    internal SKBitmap Decode(float scale, SKColorType order)
    {
        if (source is not null)
            return source(scale);

        using var codec = SKCodec.Create(new SKMemoryStream(assets.Read(FileAt(scale))));
        SKImageInfo layout = codec.Info.WithColorType(order).WithColorSpace(null);
        return SKBitmap.Decode(codec, layout.AlphaType == SKAlphaType.Unpremul
            ? layout.WithAlphaType(SKAlphaType.Premul)
            : layout);
    }

    /// <summary>
    /// Whether the art has no translucent pixel, as its file says before it is decoded; null for pixels from
    /// elsewhere. Main thread only.
    /// </summary>
    internal bool? IsOpaqueAt(float scale)
    {
        if (source is not null)
            return null;
        int file = scale <= 0.5f ? 0 : 1;
        if (isOpaque[file] is { } known)
            return known;
        return isOpaque[file] = assets.ReadStart(FileAt(scale), static stream =>
        {
            using var codec = SKCodec.Create(stream);
            return codec?.Info.AlphaType == SKAlphaType.Opaque;
        });
    }

    /// <summary>The same sprite, with its pixels from elsewhere.</summary>
    internal Sprite DrawnFrom(Func<float, SKBitmap> pixels)
    {
        var copy = (Sprite)MemberwiseClone();
        copy.source = pixels;
        return copy;
    }

    private string FileAt(float scale) => scale <= 0.5f ? $"sprites/{Name}.half.png" : $"sprites/{Name}.png";

    private static Dictionary<string, Sprite> Index(Assets assets) => assets.Cached("sprites.json", ReadIndex);

    private static Dictionary<string, Sprite> ReadIndex(Assets assets, string path)
    {
        using var index = JsonDocument.Parse(assets.Read(path));
        return index.RootElement.EnumerateArray()
            .Select(entry => new Sprite(assets, entry))
            .ToDictionary(sprite => sprite.Name);
    }
}

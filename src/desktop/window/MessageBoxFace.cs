using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>
/// What a message box shows, laid out for a scale. It is as wide in every language, and each sentence starts a line
/// of its own, so that the lines end where a reader pauses.
/// </summary>
internal sealed class MessageBoxFace : IDisposable
{
    // In pixels at the display's usual scale.
    private const float Margin = 24, TextSize = 17, TextWidth = 460;
    private const float ButtonHeight = 34, ButtonPadding = 28, LeastButtonWidth = 96, Gap = 20, Corner = 8;

    private static readonly SKColor Background = new(0xfffff4e2), Ink = new(0xff43263a);
    private static readonly SKColor ButtonFace = new(0xffffd23e), PressedFace = new(0xffe8961e);

    private readonly TextPicture label;
    private readonly float scale;

    private MessageBoxFace(TextPicture text, TextPicture label, float scale)
    {
        (Text, this.label, this.scale) = (text, label, scale);
        Size = new SKSizeI((int)MathF.Ceiling((TextWidth + 2 * Margin) * scale), 0);
        float width = Math.Max(LeastButtonWidth * scale, label.Lines.Width + 2 * ButtonPadding * scale);
        float top = (Margin + Gap) * scale + text.Lines.Height;
        Button = SKRect.Create((Size.Width - width) / 2, top, width, ButtonHeight * scale);
        Size = Size with { Height = (int)MathF.Ceiling(Button.Bottom + Margin * scale) };
    }

    /// <summary>The box's size in pixels.</summary>
    public SKSizeI Size { get; }

    /// <summary>Where the button lies, in pixels from the box's top left.</summary>
    public SKRect Button { get; }

    public TextPicture Text { get; }

    public bool IsPressed { get; set; }

    /// <summary>
    /// Lays out <paramref name="message"/> and a button that says <paramref name="button"/>, in the language of the
    /// culture <paramref name="language"/>, <paramref name="scale"/> pixels to one at the display's usual scale.
    /// </summary>
    public static MessageBoxFace Lay(Assets assets, string language, string message, string button, float scale)
    {
        var text = TextPicture.Draw(
            assets, language, TextPicture.OneSentenceALine(message), TextSize * scale, TextWidth * scale, Ink);
        var label = TextPicture.Draw(assets, language, button, TextSize * scale, float.MaxValue, Ink);
        return new MessageBoxFace(text, label, scale);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Background);
        Place(canvas, Text, new SKPoint(Size.Width / 2f, Margin * scale + Text.Lines.Height / 2));

        using var paint = new SKPaint { IsAntialias = true, Color = IsPressed ? PressedFace : ButtonFace };
        canvas.DrawRoundRect(Button, Corner * scale, Corner * scale, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * scale;
        paint.Color = Ink;
        canvas.DrawRoundRect(Button, Corner * scale, Corner * scale, paint);
        Place(canvas, label, new SKPoint(Button.MidX, Button.MidY));
    }

    public void Dispose()
    {
        Text.Dispose();
        label.Dispose();
    }

    private static void Place(SKCanvas canvas, TextPicture picture, SKPoint centre)
    {
        float left = MathF.Round(centre.X - picture.Lines.MidX), top = MathF.Round(centre.Y - picture.Lines.MidY);
        canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default);
    }
}

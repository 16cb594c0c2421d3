using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>A visit to some screens on a fresh device: <c>static void (Gallery)</c>. It takes their pictures.</summary>
public sealed class GallerySceneAttribute(string name) : EntryAttribute(name);

/// <summary>One scene's device and camera. Every picture is also a check of the words on it.</summary>
/// <param name="folder">Where the pictures go. Without one the screens are only visited.</param>
public sealed class Gallery(string? folder, SystemLanguage language) : IDisposable
{
    /// <summary>What a label shows in place of a text that its table lacks.</summary>
    private const string KeyMarker = "#" + UtilityGame.Category + "_";

    public Driver Driver { get; } = new() { OutFolder = folder ?? "", Device = { Language = language } };

    internal List<(string Name, SKBitmap Picture)> Thumbnails { get; } = [];

    internal List<string> Faults { get; } = [];

    /// <summary>Lets the screen settle, then saves it as NAME.png.</summary>
    public void Shot(string name, double settleSeconds = 0.8)
    {
        Driver.Wait(settleSeconds);
        if (folder is null)
            return;

        Driver.Shot(name);
        Thumbnails.Add((name, Driver.Picture(ContactSheet.ThumbnailHeight)));
        using AppScope scope = Driver.InFront.Enter();
        foreach (Label label in Scenes.FindAll<Label>())
        {
            if (label.IsRunning && FindFault(label) is { } fault)
                Faults.Add($"{name}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault}");
        }
    }

    /// <summary>For the windows that nothing in the game leads to.</summary>
    public void Open(string screenId)
    {
        UIFrame.Instance.CloseAllWindows(animate: false);
        Driver.OpenWindow(screenId);
    }

    public void Dispose() => Driver.Dispose();

    /// <summary>What is wrong with a label's text, if anything.</summary>
    public static string? FindFault(Label label) => label switch
    {
        _ when label.Text.Contains(KeyMarker, StringComparison.Ordinal) => "has no translation",
        { LacksGlyph: true } => "lacks a glyph",
        { Overflows: true } => "overflows",
        { IsCramped: true } => "is too small to read",
        _ => null,
    };
}

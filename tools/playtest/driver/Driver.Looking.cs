using SkiaSharp;

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    public const int FullHeight = 1920;

    /// <summary>Where pictures go.</summary>
    public string OutFolder { get; set; } = ".";

    /// <summary>Where scripts print.</summary>
    public TextWriter Output { get; set; } = TextWriter.Null;

    /// <summary>The resource path of the window in front, if there is one.</summary>
    public string? CurrentWindow => (Find(nameof(UIFrame)) as UIFrame)?.CurrentWindow?.ScreenId;

    /// <summary>The game, or the ad that covers it.</summary>
    public App InFront => IsAdUp ? Playing.Ads.App : Game;

    /// <summary>What a path such as "ShopPanel.plates[2].button" points at; null when that is not there now.</summary>
    public object? Find(string path)
    {
        Game.MakeCurrent();
        var way = FieldPath.Parse(path);
        if (way.Follow() is { } found)
            return found;
        using (InFront.Enter())
            return way.Follow();
    }

    public T Get<T>(string path) =>
        Find(path) is T value ? value : throw new PlaytestException($"{path} is no {typeof(T).Name}");

    public Node? FindNode(string path) => Find(path) switch
    {
        null => null,
        Node node => node,
        Component component => component.Node,
        _ => throw new PlaytestException($"{path} is nothing on the screen"),
    };

    public bool IsShown(string path) => FindNode(path) is { IsAlive: true, IsActiveInScene: true };

    /// <summary>Whether a control answers touches, or another component is switched on.</summary>
    public bool IsEnabled(string path) => IsShown(path)
        && FindNode(path)!.Get<Control>() is not { Interactable: false }
        && Find(path) is not Component { Enabled: false };

    /// <summary>The text of the label or text field there, or of the first one inside it.</summary>
    public string? Text(string path) => FindNode(path) is { } node
        ? node.Get<TextField>()?.Text ?? node.GetInChildren<Label>()?.Text
        : null;

    /// <summary>A stored value, whether or not the game is running; null when there is none.</summary>
    public Preference? Pref(string key)
    {
        if (current is not null)
            return Game.Preferences.Find(key);
        using var folder = new DataFolder(DataPath, Files);
        return new PreferenceStore(folder).Find(key);
    }

    /// <summary>Stores a value for later launches, as an earlier one might have.</summary>
    public Driver SetPref(string key, Preference value)
    {
        if (current is not null)
            throw new PlaytestException("preferences can only be written while the game is not running");
        using var folder = new DataFolder(DataPath, Files);
        var store = new PreferenceStore(folder);
        store.Set(key, value);
        store.Flush();
        return this;
    }

    /// <summary>Draws the last frame.</summary>
    public SKBitmap Picture(int height = FullHeight)
    {
        if (height is < 16 or > 4 * FullHeight)
            throw new PlaytestException($"a picture cannot be {height} pixels high");

        var picture = new SKBitmap(height * 9 / 16, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Playing.Draw(canvas, picture.Info.Rect);
        FailOnErrors();
        return picture;
    }

    /// <summary>Saves the last frame as NAME.png in <see cref="OutFolder"/>, and gives its path.</summary>
    public string Shot(string name, int height = FullHeight)
    {
        if (name.AsSpan().ContainsAny('/', '\\', ':'))
            throw new PlaytestException($"\"{name}\" is not a plain file name");

        string path = Path.Join(Directory.CreateDirectory(OutFolder).FullName, name + ".png");
        using SKBitmap picture = Picture(height);
        using SKPixmap pixels = picture.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return path;
    }
}

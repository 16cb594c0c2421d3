using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>A visit to some screens on a fresh device: <c>static void (Gallery)</c>. It takes their pictures.</summary>
public sealed class GallerySceneAttribute(string name) : EntryAttribute(name);

/// <summary>One scene's device and camera. Every picture is also a check of the words on it.</summary>
/// <param name="folder">Where the pictures go. Without one the screens are only visited.</param>
/// <param name="english">The size of each label in each picture of the same scene in English, if that is known.</param>
public sealed class Gallery(string? folder, SystemLanguage language, LabelSizes? english = null) : IDisposable
{
    /// <summary>What a label shows in place of a text that its table lacks.</summary>
    private const string KeyMarker = "#" + UtilityGame.Category + "_";

    /// <summary>
    /// A translation may take a little less room than the English text, but not so much that it looks lost.
    /// </summary>
    private const float SmallestShareOfEnglish = 0.8f;

    /// <summary>
    /// How far the letters may reach past a button's edge, in pixels: the rounded plate hides no more.
    /// </summary>
    private const float EdgeTolerance = 2;

    /// <summary>The room that letters on a button leave to each of its sides, as a share of its shorter side.</summary>
    private const float SideClearance = 0.08f;

    /// <summary>The frames of the onboarding hand's swing from end to end, over which a shot is looked at.</summary>
    private const int SwingFrames = 30;

    /// <summary>How many frames apart a shot's last ones are looked at.</summary>
    private const int LookEvery = 5;

    public Driver Driver { get; } = new() { OutFolder = folder ?? "", Device = { Language = language } };

    /// <summary>The size of each label in each picture, when it is taken to compare another language with.</summary>
    internal LabelSizes? Measured { get; init; }

    internal List<(string Name, SKBitmap Picture)> Thumbnails { get; } = [];

    internal List<string> Faults { get; } = [];

    /// <summary>Lets the screen settle, then saves it as NAME.png.</summary>
    public void Shot(string name, double settleSeconds = 0.8)
    {
        // What swings to and fro, such as a pointing hand, is looked at all the way, and not only where it stops.
        int settling = Driver.FramesIn(settleSeconds), watched = folder is null ? 0 : Math.Min(settling, SwingFrames);
        Driver.Frames(settling - watched);
        Dictionary<Label, string> moving = [];
        for (int left = watched; left > 0; left -= LookEvery)
        {
            double before = (double)left / Time.FramesPerSecond;
            foreach ((Label label, string fault) in Covers.Find(Driver.InFront, Screen.Width, Screen.Height, Buttons()))
                moving.TryAdd(label, FormattableString.Invariant($"{fault}, {before:0.0#} s before the shot"));
            Driver.Frames(Math.Min(LookEvery, left));
        }

        if (Measured is not null)
        {
            using AppScope measuring = Driver.InFront.Enter();
            Measured.Record(name, ShownLabels());
        }

        if (folder is null)
            return;

        Driver.Shot(name);
        Thumbnails.Add((name, Driver.Picture(ContactSheet.ThumbnailHeight)));
        using AppScope scope = Driver.InFront.Enter();
        Button[] buttons = Buttons();
        foreach ((string id, Label label) in LabelSizes.Identify(ShownLabels()))
        {
            string? fault = FindFault(label) ?? OverTheEdge(label, buttons)
                ?? ShrunkFromEnglish(label, english?.Of(name, id));
            if (fault is not null)
                Faults.Add($"{name}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault}");
        }

        foreach ((Label label, string fault) in Covers.Find(Driver.InFront, Screen.Width, Screen.Height, buttons))
            moving[label] = fault;
        foreach ((Label label, string fault) in moving)
            Faults.Add($"{name}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault}");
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
        { EndsInALoneWord: true } => "leaves its last word alone on a line",
        { SpacesAMark: true } => "leaves a gap before its full-width mark",
        _ => null,
    };

    /// <summary>Letters that stand on a button stay on it.</summary>
    public static string? OverTheEdge(Label label, IEnumerable<Button> buttons)
    {
        if (ButtonUnder(label, buttons) is not { } under)
            return null;

        Box text = label.TextBounds.Transformed(label.Node.LocalToWorld);

        // In the button's own space the tolerance is in pixels of the canvas.
        Matrix3x2.Invert(under.Rect.LocalToWorld, out Matrix3x2 toButton);
        Box onButton = text.Transformed(toButton);
        Box edge = under.Rect.Bounds.Grown(new Vector2(EdgeTolerance));
        if (!edge.Contains(onButton.Min) || !edge.Contains(onButton.Max))
            return $"runs over the edge of {under.Node.Name}";

        // Letters that reach the plate's rim from side to side look squeezed onto it.
        Box inside = under.Rect.Bounds;
        if (inside.Size.X > Screen.Width / 2)
            return null;
        float clearance = SideClearance * Math.Min(inside.Size.X, inside.Size.Y);
        return onButton.Min.X - inside.Min.X < clearance || inside.Max.X - onButton.Max.X < clearance
            ? $"touches the sides of {under.Node.Name}"
            : null;
    }

    /// <summary>The button whose word the label is, if any: the smallest of its own screen that it stands on.</summary>
    public static Button? ButtonUnder(Label label, IEnumerable<Button> buttons)
    {
        Vector2 middle = label.TextBounds.Transformed(label.Node.LocalToWorld).Center;
        return buttons
            .Where(button => button.IsRunning && OwnsLabel(button, label) && button.Rect.Contains(middle))
            .MinBy(button => button.Rect.Size.X * button.Rect.Size.Y);
    }

    /// <summary>
    /// A label shown much smaller than in English looks like a slip, even where it can still be read.
    /// </summary>
    public static string? ShrunkFromEnglish(Label label, float? englishSize)
    {
        float share = label.FontSize * label.Shrink / (englishSize ?? 0);
        return share < SmallestShareOfEnglish ? $"is set at {share:P0} of its English size" : null;
    }

    /// <summary>
    /// A label stands on the button of its own screen that it lies over, unless it has a plate of its own, such as a
    /// tag or a badge, between the two.
    /// </summary>
    private static bool OwnsLabel(Button button, Label label)
    {
        for (Node? node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Components.OfType<IUIScreenController>().Any() && !IsAncestor(node, button.Node))
                return false;
            if (node == button.Node || IsAncestor(node, button.Node))
                return true;
            if (node.Components.OfType<Image>().Any() && node != FaceOf(button))
                return false;
        }

        return false;
    }

    private Button[] Buttons()
    {
        using AppScope scope = Driver.InFront.Enter();
        return [.. Scenes.FindAll<Button>()];
    }

    private static Label[] ShownLabels() =>
        [.. Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0)];

    private static Node? FaceOf(Button button) => button.Node.Components.OfType<PressDip>().FirstOrDefault()?.Face;

    private static bool IsAncestor(Node node, Node of)
    {
        for (Node? up = of.Parent; up is not null; up = up.Parent)
        {
            if (up == node)
                return true;
        }

        return false;
    }
}

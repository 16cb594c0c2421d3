using System.Globalization;

namespace Orvell.Localization;

/// <summary>The case that a text is shown in. Only a text left as it is can have line breaks.</summary>
public enum TextCaseComponent
{
    None,
    UpperCase,
    LowerCase,
    CamelCase,
}

/// <summary>Keeps the label on its node in the current language.</summary>
public class LocalizeHelper : Component
{
    public TextCaseComponent caseSelect;

    /// <summary>When empty, the label's own text is the key.</summary>
    public string Key = "";
    public string Category = UtilityGame.Category;

    private Label? _textComponent;
    private bool _mStarted;

    protected override void Start()
    {
        _textComponent = Node.Get<Label>();
        _mStarted = true;
        Localize();
        Localization.Current.CultureInfoChanged += OnCultureChanged;
    }

    protected override void OnEnable()
    {
        if (_mStarted)
            Localize();
    }

    protected override void OnDestroy() => Localization.Current.CultureInfoChanged -= OnCultureChanged;

    private void OnCultureChanged(object? sender, EventArgs args) => Localize();

    private void Localize()
    {
        if (Key == "")
            Key = _textComponent?.Text ?? "";
        if (Key == "" || _textComponent is null)
            return;

        string value = Localization.Current.Get(Category, Key);
        _textComponent.Text = value == "" ? $"#{Category}_{Key}" : InCase(value);
    }

    /// <summary>
    /// The first change of case in a process makes the runtime build a collator, to learn whether the culture cases
    /// plain letters as the invariant one does: some 10 ms. That is done here on another thread, while the game loads,
    /// and not in the first frame of a screen with a label in capitals.
    /// </summary>
    public static void PrepareCasing(CultureInfo culture)
    {
        TextInfo casing = culture.TextInfo;
        _ = Task.Run(() => casing.ToUpper("a"));
    }

    /// <summary>Cased as the game's language writes, whatever the machine's: an English "i" has no dot in capitals,
    /// not even on a Turkish machine.</summary>
    private string InCase(string value) => caseSelect switch
    {
        TextCaseComponent.UpperCase => Localization.Capitals(value),
        TextCaseComponent.LowerCase => value.ToLower(Localization.Current.localCultureInfo),
        TextCaseComponent.CamelCase => GameHelper.ToCamelCase(value),
        _ => value.Replace(@"\n", "\n"),
    };
}

/// <summary>The binder of a rich label.</summary>
public sealed class LocalizeRichTextHelper : LocalizeHelper;

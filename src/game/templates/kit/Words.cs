namespace Quorrel.Templates;

/// <summary>
/// What a label says: words as they stand, which a plain string gives, or with <see cref="Key"/> a row of assets/texts,
/// which follows the player's language.
/// </summary>
public sealed class Words
{
    private readonly string text;
    private readonly string? key;
    private readonly TextCaseComponent textCase;

    private Words(string text, string? key, TextCaseComponent textCase) =>
        (this.text, this.key, this.textCase) = (text, key, textCase);

    public static implicit operator Words(string text) => new(text, null, TextCaseComponent.None);

    /// <summary>The row of assets/texts with this key, in the player's language and, if asked, in capitals.</summary>
    public static Words Key(string key, TextCaseComponent textCase = TextCaseComponent.None) => new("", key, textCase);

    /// <summary>A label on the rectangle that says them.</summary>
    internal Label Put(RectNode rect, float size)
    {
        Label label = rect.Add(new Label { Text = text, FontSize = size });
        return key is null ? label : label.Localized(key, textCase);
    }
}

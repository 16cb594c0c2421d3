/*
 * Adds to a label's node the component that carries its text key and case, choosing the rich-text
 * kind when the label is rich, so IsRich must be set before this is called.
 */
namespace Quorrel.Templates;

public static class Texts
{
    /// <summary>Binds a label to a row of assets/texts.</summary>
    public static Label Localized(this Label label, string key, TextCaseComponent textCase = TextCaseComponent.None)
    {
        LocalizeHelper binder = label.IsRich ? new LocalizeRichTextHelper() : new LocalizeHelper();
        (binder.Key, binder.caseSelect) = (key, textCase);
        label.Node.Add(binder);
        return label;
    }
}

using System.Globalization;

namespace Quorrel.Bake;

/// <summary>The words of one line of a recipe, which knows where it stands when one of them is wrong.</summary>
internal sealed record Line(int Number, string[] Words)
{
    /// <summary>The word after the keyword.</summary>
    public string Argument => Words.Length > 1 ? Words[1] : throw Fault($"Something must follow '{Words[0]}'.");

    /// <summary>The <c>name=value</c> pairs that follow the first few words.</summary>
    public IEnumerable<(string Name, string Value)> Settings(int after) => Words.Skip(after).Select(word =>
        word.Split('=') is [var name, var value] ? (name, value) : throw Fault($"Expected name=value, not '{word}'."));

    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Fault($"'{word}' is not a number.");

    public float ToPositive(string word) =>
        ToNumber(word) is > 0 and var number ? number : throw Fault($"'{word}' must be more than 0.");

    public AssetException Fault(string message) => new(message, Number);
}

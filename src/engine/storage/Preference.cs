using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>A stored text, number or truth value; the last two can be read as each other.</summary>
public readonly record struct Preference
{
    // A value nested however deep is one bad value, and costs only itself: no file that the game reads can nest
    // deeper than it is long, and only the top level is walked.
    private static readonly JsonDocumentOptions WholeFile = new() { MaxDepth = PlainFile.MaxBytes };

    private readonly bool isBool;

    private Preference(double number, string? text = null, bool isBool = false) =>
        (Number, Text, this.isBool) = (number, text, isBool);

    public double Number { get; }

    /// <summary>Null unless the value is a text.</summary>
    public string? Text { get; }

    public static implicit operator Preference(int value) => new(value);

    // JSON has no NaN and no infinity, and one bad value must not cost the player all the others.
    public static implicit operator Preference(float value) => new(float.IsFinite(value) ? value : 0);

    public static implicit operator Preference(bool value) => new(value ? 1 : 0, isBool: true);

    public static implicit operator Preference(string? value) => new(0, value ?? "");

    public override string ToString() => this switch
    {
        { Text: { } text } => text,
        { isBool: true } => Number != 0 ? "true" : "false",
        _ when double.IsInteger(Number) => Number.ToString(CultureInfo.InvariantCulture),
        _ => ((float)Number).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The number, or the number that a text plainly is, as when "12" was typed by hand. Else null.</summary>
    public double? AsNumber() => Text switch
    {
        null => Number,
        _ when double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && double.IsFinite(number) => number,
        _ => null,
    };

    /// <summary>
    /// Every value of a file that can be right, and the keys of those that cannot: one of no kind that is kept, a
    /// number beyond what a float holds, and under <paramref name="numbers"/> anything but a number, or a text that
    /// plainly is one. Under <paramref name="counts"/> that number must also be whole and fit an int.
    /// </summary>
    /// <exception cref="JsonException">The file is no JSON object.</exception>
    internal static PreferenceCopy ParseEach(
        byte[] json, IReadOnlySet<string>? numbers = null, IReadOnlySet<string>? counts = null)
    {
        using var document = JsonDocument.Parse(json, WholeFile);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are no JSON object.");

        Dictionary<string, Preference> values = [];
        List<string> damaged = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            string key = member.Name;
            bool isNumber = numbers?.Contains(key) == true, isCount = counts?.Contains(key) == true;
            if (Read(member.Value) is { } value && IsRight(value, isNumber, isCount))
            {
                values[key] = value;
                damaged.Remove(key);
            }
            else
            {
                values.Remove(key);
                damaged.Add(key);
            }
        }
        return new(values, damaged);
    }

    private static Preference? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt32(out int whole) => whole,

        // Kept as read, so that a count is judged by what the file says and not by the float nearest to it.
        JsonValueKind.Number when json.TryGetDouble(out double number) && float.IsFinite((float)number) =>
            new Preference(number),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    private static bool IsRight(Preference value, bool isNumber, bool isCount) =>
        (!isNumber && !isCount) || (!value.isBool && value.AsNumber() is { } number
            && (isCount ? double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
                : float.IsFinite((float)number)));

    internal static byte[] WriteAll(Dictionary<string, Preference> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Json.WriterOptions(pretty: true)))
        {
            writer.WriteStartObject();
            foreach ((string key, Preference value) in values)
            {
                writer.WritePropertyName(key);
                if (value.Text is not null)
                    writer.WriteStringValue(value.Text);
                else
                    writer.WriteRawValue(value.ToString());
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}

/// <summary>What a copy of the preferences holds that can be right, and the keys of what cannot.</summary>
internal sealed record PreferenceCopy(Dictionary<string, Preference> Values, List<string> Damaged);

using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>A stored text, number or truth value; the last two can be read as each other.</summary>
public readonly record struct Preference
{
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

    /// <exception cref="JsonException">A value is of no kind that is kept, or a number is not one.</exception>
    internal static Dictionary<string, Preference> ParseAll(byte[] json, IReadOnlySet<string>? numbers = null)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, Preference> values = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            Preference value = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Number when member.Value.TryGetInt32(out int whole) => whole,
                JsonValueKind.Number => member.Value.GetSingle(),
                _ => member.Value.GetBoolean(),
            };

            // Coins read as 0 would be saved as 0 at the next change.
            if (numbers?.Contains(member.Name) == true && (value.isBool || value.AsNumber() is null))
                throw new JsonException($"\"{member.Name}\" holds {member.Value.GetRawText()}, which is no number.");
            values[member.Name] = value;
        }
        return values;
    }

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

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

    internal static Dictionary<string, Preference> ParseAll(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, Preference> values = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => (Preference)member.Value.GetString(),
                JsonValueKind.Number when member.Value.TryGetInt32(out int whole) => (Preference)whole,
                JsonValueKind.Number => (Preference)member.Value.GetSingle(),
                _ => (Preference)member.Value.GetBoolean(),
            };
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

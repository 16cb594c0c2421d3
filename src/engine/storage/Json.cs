/*
 * Turns a value into JSON text by walking it recursively. Write sets up a buffer and a writer, and
 * WriteValue picks the form by the value's runtime type, handing dictionaries, lists and records
 * to methods that call it again for what they contain. Record members come from JsonMember, which
 * reading uses too, so both directions agree on the names.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>Maps records to JSON and back by the names of their public fields and init-only properties.</summary>
/// <remarks>
/// Plain reflection: JsonSerializer generates code for every type on first use, which start-up would feel.
/// </remarks>
public static partial class Json
{
    /// <summary>Enumerations are written as their numbers.</summary>
    public static string Write(object? value, bool pretty = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions(pretty))) WriteValue(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The fixed line ending gives the same text on every system, and the encoder leaves letters
    /// such as é unescaped.
    /// </summary>
    internal static JsonWriterOptions WriterOptions(bool pretty) =>
        new() { Indented = pretty, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // The order matters: string, bool, float, double and DateTime are IConvertible as well,
        // and strings and dictionaries are also enumerable. Integers and enumerations go through
        // decimal, which holds even the largest ulong exactly.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case DateTime time: writer.WriteStringValue(time); break;
            case IConvertible whole: writer.WriteNumberValue(whole.ToDecimal(CultureInfo.InvariantCulture)); break;
            case IDictionary map: WriteMap(writer, map); break;
            case IEnumerable items: WriteList(writer, items); break;
            default: WriteRecord(writer, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (object item in items)
            WriteValue(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // Keys must be strings; any other key fails the cast.
            writer.WritePropertyName((string)entry.Key);
            WriteValue(writer, entry.Value);
        }
        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        // A null member is written as null, which Fill skips, so reading it back gives the
        // member's default.
        foreach (JsonMember member in JsonMember.Of(record.GetType()))
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Get(record));
        }
        writer.WriteEndObject();
    }
}

/*
 * Turns each analytics call into one line of JSON and appends it to a file. Add makes the record,
 * opens the file on first use, and tells options.Recorded only after the line has been appended.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quorrel.Offline;

/// <summary>A size-bounded file in the data folder, with one JSON object to a line.</summary>
internal sealed class AnalyticsFile(string fileName, StandInOptions options)
{
    private LineFile? file;

    public void Add(RecordKind kind, string name, params IReadOnlyList<Parameter> parameters)
    {
        var record = new AnalyticsRecord(kind, name, parameters);
        (file ??= DataFiles.Lines(fileName)).Append(ToJson(record));
        options.Recorded?.Invoke(record);
    }

    private static string ToJson(AnalyticsRecord record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString("time", Device.UtcNow);
        json.WriteString("kind", record.Kind.ToString());
        json.WriteString("name", record.Name);
        json.WriteStartObject("parameters");
        foreach (Parameter parameter in record.Parameters)
            Write(json, parameter);
        json.WriteEndObject();
        json.WriteEndObject();
        // The writer buffers its output, and its disposal comes only after the return value has
        // been computed, so without this flush the text would be cut short.
        json.Flush();
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, Parameter parameter)
    {
        // JSON has no NaN or infinity, and WriteNumber throws on them. Such a double falls through
        // to the last branch, where the cast yields null and a JSON null is written.
        if (parameter.Value is long whole)
            json.WriteNumber(parameter.Name, whole);
        else if (parameter.Value is double number && double.IsFinite(number))
            json.WriteNumber(parameter.Name, number);
        else
            json.WriteString(parameter.Name, parameter.Value as string);
    }
}

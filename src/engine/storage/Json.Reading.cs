/*
 * Builds records from JSON text by reflection. Read has ReadValue make a new value from the root,
 * while Overwrite has Fill set members on the caller's record. From there ReadValue, ReadList,
 * ReadObject and Fill call one another down the tree, each step lengthening the path, such as
 * $.items[2].name, that error messages quote.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quorrel.Engine;

public static partial class Json
{
    /// <summary>JSON that is written by hand may hold comments and trailing commas.</summary>
    public static JsonDocumentOptions Lenient { get; } =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Absent members keep their defaults, unknown ones are skipped unless <paramref name="strict"/>, and
    /// enumerations may be numbers or names.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record; the message says where.</exception>
    public static T Read<T>(string json, bool strict = false)
    {
        using JsonDocument document = Parse(json);
        return (T)(ReadValue(document.RootElement, typeof(T), "$", strict) ?? throw new JsonException("$ is null."));
    }

    /// <summary>Sets only the members that the text names.</summary>
    /// <exception cref="JsonException">The text is not such a record; the message says where.</exception>
    public static void Overwrite(string json, object record, bool strict = false)
    {
        using JsonDocument document = Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("$ is not an object.");
        Fill(document.RootElement, record, "$", strict);
    }

    private static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException e)
        {
            throw new JsonException($"The JSON is malformed in line {e.LineNumber + 1}.", e);
        }
    }

    private static object? ReadValue(JsonElement json, Type declared, string path, bool strict)
    {
        Type type = Nullable.GetUnderlyingType(declared) ?? declared;
        try
        {
            // The first arm that fits decides, so enumerations are settled before the Number arm,
            // where Convert.ChangeType could not make them from text. A null for a plain int ends
            // in the FormatException. Numbers are converted from their raw text, so 1.5 for an int
            // or 300 for a byte fails instead of being rounded or cut.
            return json.ValueKind switch
            {
                JsonValueKind.Null when !type.IsValueType || type != declared => null,
                JsonValueKind.String when type.IsEnum => Enum.Parse(type, json.GetString()!, ignoreCase: true),
                _ when type.IsEnum => Enum.ToObject(type, json.GetInt64()),
                _ when type == typeof(string) => json.GetString(),
                _ when type == typeof(bool) => json.GetBoolean(),
                _ when type == typeof(DateTime) => json.GetDateTime(),
                JsonValueKind.Number => Convert.ChangeType(json.GetRawText(), type, CultureInfo.InvariantCulture),
                JsonValueKind.Array => ReadList(json, type, path, strict),
                JsonValueKind.Object when !type.IsPrimitive => ReadObject(json, type, path, strict),
                _ => throw new FormatException(),
            };
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or InvalidCastException
            or OverflowException or ArgumentException)
        {
            // A JsonException from deeper down is not in the filter and passes unchanged, so a bad
            // item is reported as $.sizes[1], not as $.sizes.
            throw new JsonException($"{path} is not a valid {type.Name}.", e);
        }
    }

    private static object ReadList(JsonElement json, Type type, string path, bool strict)
    {
        // A collection must have exactly one type argument. For an int or a dictionary Single
        // throws, which ReadValue reports as an invalid value.
        Type itemType = type.GetElementType() ?? type.GenericTypeArguments.Single();
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
        {
            items.SetValue(ReadValue(item, itemType, $"{path}[{index}]", strict), index);
            index++;
        }
        // The array itself serves for T[] or IReadOnlyList<T>; a List<T> is constructed from it,
        // the brackets passing it as one argument.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object ReadObject(JsonElement json, Type type, string path, bool strict)
    {
        // Tested before IEnumerable, which a dictionary is too. Of entries with the same name the
        // last one stays.
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (JsonProperty entry in json.EnumerateObject())
                map[entry.Name] = ReadValue(entry.Value, type.GenericTypeArguments[1], $"{path}.{entry.Name}", strict);
            return map;
        }
        if (type.IsAssignableTo(typeof(IEnumerable)))
            throw new FormatException();

        ConstructorInfo? constructor = type.GetConstructor(Type.EmptyTypes);
        // Without a public parameterless constructor no field initialiser runs, so absent members
        // are zero or null. A struct is boxed here, and Fill changes that box.
        object record = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        Fill(json, record, path, strict);
        return record;
    }

    /// <summary>
    /// Names must match in case, and a null leaves the member as it was. A nested record is built
    /// anew by ReadValue, so Overwrite replaces it whole instead of merging into it.
    /// </summary>
    private static void Fill(JsonElement json, object record, string path, bool strict)
    {
        JsonMember[] members = JsonMember.Of(record.GetType());
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            string name = entry.Name;
            if (Array.Find(members, candidate => candidate.Name == name) is not { } member)
            {
                if (strict)
                    throw new JsonException($"{path}.{name} is not known.");
            }
            else if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                member.Set(record, ReadValue(entry.Value, member.Type, $"{path}.{name}", strict));
            }
        }
    }
}

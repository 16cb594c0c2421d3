/*
 * Looks a field up by name and turns a missing one into a fallback, null or an empty sequence, so
 * callers need not check first.
 */
using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>Reads the optional fields of authored JSON.</summary>
internal static class JsonFields
{
    /// <summary>
    /// Only absence gives the fallback; a JSON null or a string here throws.
    /// </summary>
    public static float Number(this JsonElement owner, string field, float fallback = 0) =>
        owner.TryGetProperty(field, out JsonElement value) ? value.GetSingle() : fallback;

    /// <summary>
    /// A JSON null also comes back as null, while a number throws.
    /// </summary>
    public static string? Text(this JsonElement owner, string field) =>
        owner.TryGetProperty(field, out JsonElement value) ? value.GetString() : null;

    public static IEnumerable<JsonElement> Items(this JsonElement owner, string field) =>
        owner.TryGetProperty(field, out JsonElement value) ? value.EnumerateArray() : [];

    public static IEnumerable<JsonProperty> Members(this JsonElement owner, string field) =>
        owner.TryGetProperty(field, out JsonElement value) ? value.EnumerateObject() : [];
}

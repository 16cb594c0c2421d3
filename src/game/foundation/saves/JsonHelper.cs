using System.Text.Json;

namespace Quorrel.Foundation;

/// <summary>Writes and reads a list as the one field of a JSON object.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static List<T> FromJson<T>(string json) =>
        Json.Read<Wrapper<T>>(json)?.Items ?? throw new JsonException("The text holds no list of items.");

    public sealed class Wrapper<T>
    {
        public List<T>? Items;
    }
}

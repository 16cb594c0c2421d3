namespace Orvell.CsvTools;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its later value, and what one list has more than the other is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach ((TKey key, TValue value) in keys.Zip(values))
            this[key] = value;
    }
}

/// <summary>Texts by key.</summary>
public sealed class StringStringDictionary : SerializableDictionary<string, string>;

/// <summary>Numbers by key.</summary>
public sealed class StringIntDictionary : SerializableDictionary<string, int>;

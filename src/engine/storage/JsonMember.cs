/*
 * Finds by reflection which members of a type are data, and pairs each name with delegates that
 * get and set it. Json asks Of for them both when writing and when reading; Discover does the
 * search, and its result is kept per type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Quorrel.Engine;

/// <summary>A field or property that takes part in a record's JSON.</summary>
internal sealed record JsonMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, JsonMember[]> ByType = new();

    /// <summary>
    /// Callers share the cached array, so they must not change it. Threads that race may each run
    /// Discover, but one result is kept.
    /// </summary>
    public static JsonMember[] Of(Type type) => ByType.GetOrAdd(type, Discover);

    private static JsonMember[] Discover(Type type)
    {
        List<JsonMember> members = [];
        foreach (FieldInfo field in type.GetFields(Public))
        {
            if (!IsIgnored(field))
                members.Add(new(field.Name, field.FieldType, field.GetValue, field.SetValue));
        }
        // Fields come before properties, which sets the order in written JSON. Reflection can call
        // an init accessor even after construction.
        foreach (PropertyInfo property in type.GetProperties(Public))
        {
            if (IsInitOnly(property) && !IsIgnored(property))
                members.Add(new(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        }
        return [.. members];
    }

    /// <summary>
    /// JsonIgnore leaves a member out whatever its Condition says.
    /// </summary>
    private static bool IsIgnored(MemberInfo member) =>
        member.IsDefined(typeof(JsonIgnoreAttribute)) || member.IsDefined(typeof(NonSerializedAttribute));

    // A property with an ordinary setter is behaviour, not data.
    private static bool IsInitOnly(PropertyInfo property) =>
        property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true;
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorrel.Playtest;

/// <summary>Follows every reference from a launch, so that no event has to be known by name to be counted.</summary>
internal sealed class Heap
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> unvisited = new();
    private readonly Dictionary<Type, FieldInfo[]> fields = [];

    public Heap(object root)
    {
        Reach(root);
        while (unvisited.TryPop(out object? next))
            Visit(next);
    }

    /// <summary>Every subscriber of the event bus, of an event or of a callback, by the field that holds it.</summary>
    public Dictionary<string, int> Listeners { get; } = [];

    private static bool MayHoldReferences(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsFunctionPointer || type == typeof(string));

    /// <summary>Reflection and threads lead to all the rest of the process.</summary>
    private static bool IsOutside(object value) => value is MemberInfo or Assembly or Module or Thread or Driver;

    /// <summary>Tweens and routines have figures of their own, and tuples hold the parsed levels' steps.</summary>
    private static bool HoldsListeners(Type type) => !type.IsAssignableTo(typeof(Tween))
        && !type.IsAssignableTo(typeof(ITuple))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    private void Reach(object? value)
    {
        if (value is not null && !IsOutside(value) && (value is ValueType || seen.Add(value)))
            unvisited.Push(value);
    }

    private void Visit(object value)
    {
        if (value is Delegate callback)
        {
            foreach (Delegate each in callback.GetInvocationList())
                Reach(each.Target);
        }
        else if (value is Array array && MayHoldReferences(array.GetType().GetElementType()!))
        {
            foreach (object? element in array)
                Reach(element);
        }
        else
        {
            foreach (FieldInfo field in FieldsOf(value.GetType()))
                Follow(field, field.GetValue(value));
        }
    }

    private void Follow(FieldInfo field, object? value)
    {
        Reach(value);
        Type owner = field.DeclaringType!;
        if (value is not Delegate callback || callback.Method.ReturnType != typeof(void) || !HoldsListeners(owner))
            return;

        string name = $"{owner.Name}.{field.Name}";
        Listeners[name] = Listeners.GetValueOrDefault(name) + callback.GetInvocationList().Length;
    }

    private FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (fields.TryGetValue(type, out FieldInfo[]? known))
            return known;

        IEnumerable<FieldInfo> own = type.GetFields(OwnFields).Where(field => MayHoldReferences(field.FieldType));
        return fields[type] = [.. own, .. FieldsOf(type.BaseType)];
    }
}

using System.Reflection;

namespace Quorrel.Playtest;

/// <summary>
/// Marks a static method as an entry of one of the tool's tables, so a new entry needs only its own file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class EntryAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A script command: <c>static void (Driver, Arguments)</c>.</summary>
public sealed class ScriptWordAttribute(string name) : EntryAttribute(name);

/// <summary>Something a script can ask: <c>static object? (Driver, Arguments)</c>. Null reads as "missing".</summary>
public sealed class ScriptFactAttribute(string name) : EntryAttribute(name);

/// <summary>A sub-command of the tool: <c>static void (Invocation)</c>. It fails by throwing.</summary>
public sealed class CommandAttribute(string name, string usage) : EntryAttribute(name)
{
    public string Usage { get; } = usage;
}

/// <summary>A group of figures for the bench: <c>static void (Bench)</c>.</summary>
public sealed class BenchmarkAttribute(string name) : EntryAttribute(name);

/// <summary>The methods of this assembly that carry <typeparamref name="TEntry"/>, sorted by name.</summary>
internal static class Table<TEntry, TMethod> where TEntry : EntryAttribute where TMethod : Delegate
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static SortedDictionary<string, (TEntry Entry, TMethod Run)> Entries { get; } = Collect();

    public static TMethod? Find(string name) => Entries.GetValueOrDefault(name).Run;

    private static SortedDictionary<string, (TEntry, TMethod)> Collect()
    {
        var entries = new SortedDictionary<string, (TEntry, TMethod)>(StringComparer.Ordinal);
        foreach (MethodInfo method in typeof(TEntry).Assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
        {
            if (method.GetCustomAttribute<TEntry>() is { } entry)
                entries.Add(entry.Name, (entry, method.CreateDelegate<TMethod>()));
        }

        return entries;
    }
}

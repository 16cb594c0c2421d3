using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorrel.Playtest;

/// <summary>A way from an active component through its fields, public or not: <c>Panel.rows[2].button</c>.</summary>
internal sealed partial class FieldPath(string text, string componentName, string[] steps)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<string, Type[]> TypesByName = new();

    // The driver looks for its buttons in every frame that it waits for one, so it asks for the components of one
    // type rather than for all of the scene's: its garbage would otherwise decide a sitting's peak of memory.
    private static readonly ConcurrentDictionary<Type, Func<List<Component>>> FindersByType = new();

    [GeneratedRegex(@"^(?<root>\w+)(?:\.(?<step>[A-Za-z_]\w*)|\[(?<step>[0-9]{1,6})\])*$")]
    private static partial Regex Shape { get; }

    public static FieldPath Parse(string text) => Shape.Match(text) is { Success: true } match
        ? new FieldPath(text, match.Groups["root"].Value, [.. match.Groups["step"].Captures.Select(step => step.Value)])
        : throw new PlaytestException($"{text} is not a path such as Panel.rows[2].button");

    /// <summary>Null when the way ends early. A name that cannot exist is a mistake in the path, and throws.</summary>
    public object? Follow()
    {
        Type[] types = TypesByName.GetOrAdd(componentName, FindTypes);
        if (types is [])
            throw new PlaytestException($"there is no component called {componentName}");

        List<Component> active = types is [var type]
            ? FindersByType.GetOrAdd(type, MakeFinder)()
            : Scenes.FindAll<Component>().FindAll(one => types.Any(type => type.IsInstanceOfType(one)));
        object? value = active is [var only] ? only : active.MinBy(DistanceFromMiddle);
        if (value is null && steps is [var first, ..] && types.All(type => FindMember(type, first) is null))
            throw NoSuchField(componentName, first);

        foreach (string step in steps)
        {
            if (value is not null)
                value = char.IsDigit(step[0])
                    ? Item(value, int.Parse(step, CultureInfo.InvariantCulture))
                    : Member(value, step);
        }

        return value;
    }

    // Of a pager's pages, the one that the player sees is meant.
    private static float DistanceFromMiddle(Component component) => component.Node is RectNode rect
        ? Vector2.Distance(Screen.SafeArea.Center, Camera.WorldToScreen(rect.Position))
        : float.MaxValue;

    private static Func<List<Component>> MakeFinder(Type type)
    {
        Func<bool, IList> find = typeof(Scenes).GetMethod(nameof(Scenes.FindAll))!.MakeGenericMethod(type)
            .CreateDelegate<Func<bool, IList>>();
        return () => [.. find(false).Cast<Component>()];
    }

    private static Type[] FindTypes(string name) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product == nameof(Quorrel))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Name == name && type.IsAssignableTo(typeof(Component))),
    ];

    private static MemberInfo? FindMember(Type? type, string name) => type is null
        ? null
        : type.GetField(name, Declared) ?? type.GetProperty(name, Declared) ?? FindMember(type.BaseType, name);

    private object? Member(object owner, string name) => FindMember(owner.GetType(), name) switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetValue(owner),
        _ => throw NoSuchField(owner.GetType().Name, name),
    };

    private object? Item(object list, int index) => list is IEnumerable items
        ? items.Cast<object?>().ElementAtOrDefault(index)
        : throw new PlaytestException($"{text}: a {list.GetType().Name} is not a list");

    private PlaytestException NoSuchField(string owner, string name) => new($"{text}: {owner} has no field {name}");
}

namespace SecondAnalytics.Utilities;

/// <summary>Puts values into the form that the second analytics service takes.</summary>
public static class GameUtils
{
    public static string ParseToString<T>(IReadOnlyDictionary<string, T> map) =>
        string.Concat(map.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value};")));
}

/*
 * Forwards warnings to the engine's log and turns failed assertions into exceptions. The overloads
 * that take a format build their text first, then hand over to the plain ones.
 */
namespace Quorrel.Foundation;

/// <summary>Log and assertion wrappers. Plain lines are switched off.</summary>
public static class Common
{
    public static void Log(object message) { }

    public static void Log(string format, params object?[] args) { }

    /// <summary>
    /// A context is added in brackets after the message.
    /// </summary>
    public static void LogWarning(object message, Component? context = null) =>
        Engine.Log.Warning(context is null ? $"{message}" : $"{message} ({context})");

    public static void LogWarning(Component context, string format, params object?[] args) =>
        LogWarning(UtilityGame.Format(format, args), context);

    /// <summary>
    /// Warns when the condition is false, as an assertion would.
    /// </summary>
    public static void Warning(bool condition, object message, Component? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    /// <summary>
    /// The text is formatted before the condition is tested, so the arguments must suit the format
    /// even when nothing is logged.
    /// </summary>
    public static void Warning(bool condition, Component context, string format, params object?[] args) =>
        Warning(condition, UtilityGame.Format(format, args), context);

    public static void Assert(bool condition, string? message = null)
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }

    public static void Assert(bool condition, string format, params object?[] args) =>
        Assert(condition, UtilityGame.Format(format, args));
}

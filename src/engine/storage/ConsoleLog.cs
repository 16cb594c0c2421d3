namespace Quorrel.Engine;

/// <summary>Shows warnings and errors on standard error, a line each, without their stack traces.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        string summary = message.Split("\n   ")[0].ReplaceLineEndings(" ").TrimEnd();
#pragma warning disable RS0030 // This is where the log goes.
        Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {summary}");
#pragma warning restore RS0030
    }
}

namespace Quorrel.Engine;

/// <summary>Shows warnings and errors on standard error, one line each; stack traces are left to the log file.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        string summary = message.Split("\n   ")[0].ReplaceLineEndings(" ").TrimEnd();
        Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {summary}");
    }
}

using System.Globalization;

namespace Quorrel.Engine;

/// <summary>Keeps the whole log, with times, in a size-bounded file of the launch's data folder.</summary>
public sealed class FileLog : ILogSink
{
    public const string FileName = "log.txt";

    public void Write(LogLevel level, string message) => DataFiles.Lines(FileName)
        .Append(string.Create(CultureInfo.InvariantCulture, $"{Device.Now:s} {level,-7} {message}"));
}

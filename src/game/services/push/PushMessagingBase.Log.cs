/*
 * Keeps a bounded log in memory beside the normal log, and turns the end of a task into log lines.
 * DebugLog may be called from the service's own threads, so the text and the scroll position
 * change together under one lock. LogTaskCompletion builds on DebugLog and is used as the
 * continuation of the set-up tasks.
 */
namespace Quorrel.Services;

public partial class PushMessagingBase
{
    /// <summary>
    /// Counted in characters, line breaks included.
    /// </summary>
    public const int kMaxLogSize = 16382;

    private const float ScrolledToEnd = 2147483648;

    public bool UIEnabled = true;

    private readonly Lock logGate = new();

    /// <summary>The newest lines, oldest first.</summary>
    public string logText { get; private set; } = "";

    public Vector2 scrollViewVector { get; private set; }

    /// <summary>Safe from any thread.</summary>
    public void DebugLog(string s)
    {
        // The app is entered for this call alone and left before the lock is taken.
        using (app.Enter())
            Log.Info(s);

        // Adding a line reads the old text and writes a new one; without the lock, two threads
        // could start from the same text and one line would be lost.
        lock (logGate)
        {
            ReadOnlySpan<char> text = logText + s + "\n";
            // Drops whole lines from the front until the rest fits. The text ends in a line break,
            // so IndexOf finds one on each pass. A single line of 16382 characters or more is
            // itself dropped, which leaves the log empty.
            while (text.Length > kMaxLogSize)
                text = text[(text.IndexOf('\n') + 1)..];
            logText = text.ToString();
            scrollViewVector = scrollViewVector with { Y = ScrolledToEnd };
        }
    }

    /// <summary>Logs how the task ended. True when it completed.</summary>
    public bool LogTaskCompletion(Task task, string operation)
    {
        // A canceled task has no Exception, so it is told apart first. A task still running
        // matches no branch: nothing is logged and the result is false.
        if (task.IsCanceled)
        {
            DebugLog($"{operation} canceled.");
        }
        else if (task.Exception is { } errors)
        {
            DebugLog($"{operation} encounted an error.");
            // Flatten unwraps nested aggregates, so each underlying error gets its own entry.
            foreach (Exception error in errors.Flatten().InnerExceptions)
                DebugLog(error is PushException own ? $"Error.{own.ErrorCode}: {error}" : error.ToString());
        }
        else if (task.IsCompleted)
        {
            DebugLog($"{operation} completed");
        }

        return task.IsCompletedSuccessfully;
    }
}

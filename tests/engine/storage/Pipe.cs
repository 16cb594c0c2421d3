using System.Runtime.InteropServices;
using System.Text;

namespace Quorrel.Tests.Engine;

/// <summary>
/// A named pipe with nobody at the other end. Should the game wait on it all the same, the pipe is opened at both
/// ends after a while, so that the test fails rather than hangs.
/// </summary>
public sealed class Pipe : IDisposable
{
    private readonly ManualResetEventSlim done = new();
    private readonly Thread watch;

    public Pipe(string path)
    {
        if (Make(Encoding.UTF8.GetBytes(path + "\0"), Convert.ToInt32("644", 8)) != 0)
            throw new IOException($"No pipe at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
        watch = new Thread(() =>
        {
            // Opened at both ends, a pipe lets one who waits to open it go on; once closed, it reads as empty.
            for (var wait = TimeSpan.FromSeconds(30); !done.Wait(wait); wait = TimeSpan.FromSeconds(1))
            {
                WasWaitedOn = true;
                try
                {
                    using var bothEnds = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                }
                catch (IOException)
                {
                    // Held by the game, which is then no longer waiting.
                }
            }
        });
        watch.Start();
    }

    /// <summary>Whether something opened the pipe and waited for the other end.</summary>
    public bool WasWaitedOn { get; private set; }

    public void Dispose()
    {
        done.Set();
        watch.Join();
        done.Dispose();
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int Make(byte[] path, int mode);
}

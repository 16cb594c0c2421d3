using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>
/// The processor time that this thread and the process's others have spent, in milliseconds. A busy machine disturbs
/// it far less than the clock, and with GL the other threads are the rasteriser's, so it tells filling apart from
/// handing over. Read from the scheduler's own counts, which only Linux keeps; elsewhere it is not known.
/// </summary>
internal readonly record struct ProcessorTime(double ThisThread, double OtherThreads)
{
    private const string Tasks = "/proc/self/task";

    public static bool IsKnown => Directory.Exists(Tasks);

    public static ProcessorTime Now()
    {
        string self = Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget) ?? "";
        double thisThread = 0, otherThreads = 0;
        foreach (string task in Directory.EnumerateDirectories(Tasks))
        {
            double spent = Spent(task);
            if (Path.GetFileName(task) == self)
                thisThread = spent;
            else
                otherThreads += spent;
        }

        return new ProcessorTime(thisThread, otherThreads);
    }

    public static ProcessorTime operator +(ProcessorTime left, ProcessorTime right) =>
        new(left.ThisThread + right.ThisThread, left.OtherThreads + right.OtherThreads);

    public static ProcessorTime operator -(ProcessorTime later, ProcessorTime earlier) =>
        new(later.ThisThread - earlier.ThisThread, later.OtherThreads - earlier.OtherThreads);

    public ProcessorTime Per(int frames) => new(ThisThread / frames, OtherThreads / frames);

    // The first of the three counts is the time on a processor, in nanoseconds. A thread that has ended meanwhile
    // counts as having spent nothing.
    private static double Spent(string task)
    {
        try
        {
            string counts = File.ReadAllText(Path.Combine(task, "schedstat"));
            return double.Parse(counts.AsSpan(0, counts.IndexOf(' ')), CultureInfo.InvariantCulture) / 1e6;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}

using System.Diagnostics;
using System.Globalization;
using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Runs every <see cref="BenchmarkAttribute"/>, and gives them their instruments.</summary>
public sealed class Bench : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TextWriter output;
    private readonly GameWindow? window;
    private readonly SKSurface offscreen = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    private Bench(TextWriter output, GameWindow? window) => (this.output, this.window) = (output, window);

    public void Report(string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));

    /// <summary>Draws the last frame at 540 x 960, in the window if there is one, and says how long that took.</summary>
    public TimeSpan Draw(Driver driver)
    {
        if (window is not null)
            return window.TimeDrawing(driver.Playing);
        long start = Stopwatch.GetTimestamp();
        driver.Playing.Draw(offscreen.Canvas, new SKRectI(0, 0, Width, Height));
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Runs and draws frames, and reports their mean and worst times and the mean allocation of one.</summary>
    /// <param name="play">Runs one frame, if that takes more than <see cref="Driver.Frame"/>.</param>
    public void MeasureFrames(string name, Driver driver, int frames, Action? play = null)
    {
        play ??= driver.Frame;
        TimeSpan stepping = default, drawing = default, worst = default;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            play();
            TimeSpan step = Stopwatch.GetElapsedTime(start);
            TimeSpan draw = Draw(driver);
            (stepping, drawing) = (stepping + step, drawing + draw);
            worst = step + draw > worst ? step + draw : worst;
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Report($"{name}_step_ms", stepping.TotalMilliseconds / frames);
        Report($"{name}_draw_ms", drawing.TotalMilliseconds / frames);
        Report($"{name}_worst_ms", worst.TotalMilliseconds);
        Report($"{name}_alloc_bytes", (double)bytes / frames);
    }

    /// <summary>Measures the second that begins with a tap, or with whatever else starts something.</summary>
    public void MeasureAfter(string name, Driver driver, Action start)
    {
        Action next = start;
        MeasureFrames(name, driver, Time.FramesPerSecond, () =>
        {
            next();
            next = driver.Frame;
        });
    }

    /// <summary>Runs and draws frames unmeasured, so that caches are full and the code is compiled.</summary>
    public void WarmUp(Driver driver, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            driver.Frame();
            Draw(driver);
        }
    }

    public void Dispose() => offscreen.Dispose();

    [Command("bench", "[--window] [--software] [--only GROUP]")]
    private static void Run(Invocation invocation)
    {
        bool software = invocation.Flag("--software");
        bool inWindow = invocation.Flag("--window");
        string? only = invocation.Option("--only")?.Text();
        invocation.Operands(0);
        var groups = Table<BenchmarkAttribute, Action<Bench>>.Entries;
        if (only is not null && !groups.ContainsKey(only))
            throw new PlaytestException($"{only} is none of {string.Join(", ", groups.Keys)}");

        using GameWindow? window = inWindow ? new GameWindow(Driver.Assets, software) : null;
        window?.Resize(Width, Height);
        using var bench = new Bench(invocation.Output, window);
        invocation.Output.WriteLine($"renderer: {(window is null ? "offscreen" : window.UsesGl ? "gl" : "software")}");
        foreach ((string name, var group) in groups)
        {
            if (only is null || name == only)
                group.Run(bench);
        }
    }
}

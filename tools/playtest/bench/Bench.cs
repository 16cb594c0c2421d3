/*
 * Times whole frames and writes figures as "name: value" lines. What a frame is drawn on is made
 * at first use and kept until Dispose: a GameWindow when inWindow is set, otherwise an offscreen
 * Skia surface of the same size. Reading Renderer in window mode therefore opens the window as
 * well.
 */
using System.Diagnostics;
using System.Globalization;
using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>The instruments that a <see cref="BenchmarkAttribute"/> measures with.</summary>
public sealed class Bench(TextWriter output, bool inWindow, bool software) : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private GameWindow? window;
    private SKSurface? offscreen;

    public bool InWindow => inWindow;

    public bool Software => software;

    public string Renderer => !inWindow ? "offscreen" : Window.UsesGl ? "gl" : "software";

    private GameWindow Window => window ??= OpenWindow();

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine, with at most three decimals:
    /// 16.66667 is written as 16.667 and 2.0 as 2.
    /// </summary>
    public void Report(string name, double value) =>
        Report(name, value.ToString("0.###", CultureInfo.InvariantCulture));

    public void Report(string name, string value) => output.WriteLine($"{name}: {value}");

    public void ReportPeakMemory(string name)
    {
        using var self = Process.GetCurrentProcess();
        Report(name, self.PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>Runs a frame and draws it, up to showing it in the window if there is one. In milliseconds.</summary>
    public double TimeWholeFrame(IPlayable game)
    {
        // Fetched before the clock is read, so that opening the window is not counted in the first
        // frame.
        GameWindow? shownIn = inWindow ? Window : null;
        long start = Stopwatch.GetTimestamp();
        game.Step();
        if (shownIn is not null)
            shownIn.ShowAtOnce(game);
        else
            DrawOffscreen(game);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        offscreen?.Dispose();
        window?.Dispose();
    }

    private GameWindow OpenWindow()
    {
        var opened = new GameWindow(software ? Drawing.Software : Drawing.Gl);
        opened.Resize(Width, Height);
        // Under a cap, waiting for the next frame would count as the frame's cost.
        opened.RemoveFrameCap();
        return opened;
    }

    private void DrawOffscreen(IPlayable game)
    {
        offscreen ??= SKSurface.Create(new SKImageInfo(Width, Height));
        game.Draw(offscreen.Canvas, new SKRectI(0, 0, Width, Height));
    }
}

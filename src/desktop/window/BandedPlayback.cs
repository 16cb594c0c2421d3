using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>
/// Records a picture, then plays it back into pixels in bands of rows on several threads at once, as GL shares out
/// its pixels. Each band's canvas is the whole picture clipped to its rows, so a pixel comes out as it would alone.
/// The one exception is a slanted edge that a seam cuts, such as a turned sprite's: Skia starts the edge afresh at the
/// seam, so a pixel whose centre lies on the edge to within a hair may fall to the other side.
/// </summary>
public sealed class BandedPlayback : IDisposable
{
    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface[] bands;
    private readonly SKRect bounds;

    /// <summary>The bands' threads meet here twice a picture: to start it, and once it is drawn.</summary>
    private readonly Barrier meeting;
    private readonly List<Thread> servers = [];
    private SKPicture? picture;
    private bool isDisposed;

    public BandedPlayback(SKImageInfo layout, nint pixels, int rowBytes, int bandCount)
    {
        bounds = SKRect.Create(layout.Width, layout.Height);
        bands = new SKSurface[Math.Clamp(bandCount, 1, layout.Height)];
        for (int i = 0; i < bands.Length; i++)
        {
            bands[i] = SKSurface.Create(layout, pixels, rowBytes)
                ?? throw new NotSupportedException("Cannot draw into these pixels.");
            int top = layout.Height * i / bands.Length, bottom = layout.Height * (i + 1) / bands.Length;
            bands[i].Canvas.ClipRect(new SKRect(0, top, layout.Width, bottom));
        }

        // Threads of their own, because the pool's way of sharing out work makes garbage in every picture.
        meeting = new Barrier(bands.Length);
        for (int band = 1; band < bands.Length; band++)
        {
            int mine = band;
            servers.Add(new Thread(() => Serve(mine)) { IsBackground = true, Name = $"Band {mine}" });
            servers[^1].Start();
        }
    }

    public SKCanvas Begin() => recorder.BeginRecording(bounds);

    /// <summary>Returns once every band has been drawn.</summary>
    public void Play()
    {
        picture = recorder.EndRecording();
        meeting.SignalAndWait();
        bands[0].Canvas.DrawPicture(picture);
        meeting.SignalAndWait();
        picture.Dispose();
        picture = null;
    }

    public void Dispose()
    {
        isDisposed = true;
        meeting.SignalAndWait();

        // The barrier may only go once no thread is in it any more.
        foreach (Thread server in servers)
            server.Join();
        foreach (SKSurface band in bands)
            band.Dispose();
        recorder.Dispose();
        meeting.Dispose();
    }

    private void Serve(int band)
    {
        while (true)
        {
            meeting.SignalAndWait();
            if (isDisposed)
                return;
            bands[band].Canvas.DrawPicture(picture);
            meeting.SignalAndWait();
        }
    }
}

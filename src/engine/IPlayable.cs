using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>What a window or a test needs in order to run a game: feed it input, step it and draw it.</summary>
public interface IPlayable : IDisposable
{
    InputFeed Input { get; }

    /// <summary>False once the game has quit.</summary>
    bool IsRunning { get; }

    /// <inheritdoc cref="Time.TargetFrameRate"/>
    int TargetFrameRate { get; }

    /// <summary>Runs one frame of <see cref="Time.Step"/> seconds.</summary>
    void Step();

    /// <summary>Draws the last frame into <paramref name="viewport"/>, a 9:16 rectangle of device pixels.</summary>
    void Draw(SKCanvas canvas, SKRectI viewport);

    void Suspend();

    void Resume();

    /// <summary>Gives the game its chance to save. Disposing without it is a kill.</summary>
    void Quit();
}

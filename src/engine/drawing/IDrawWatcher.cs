using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Is told of each visual of a picture, in the order in which they are drawn.</summary>
public interface IDrawWatcher
{
    /// <summary>
    /// Just before the visual draws, under the clip that it draws in. Art space is the node's, in pixels with y down.
    /// Whatever the watcher saves on the canvas here it restores in <see cref="Drawn"/>.
    /// </summary>
    void Drawing(Visual visual, SKCanvas canvas, Matrix3x2 artToDevice);

    void Drawn(Visual visual, SKCanvas canvas);
}

namespace Quorrel.Desktop;

/// <summary>How a window is to draw.</summary>
public enum Drawing
{
    /// <summary>
    /// As the window chooses: with GL where a graphics card does its work. Where GL is drawn by the processor, as
    /// without a card, the window draws without it, which gives the same pictures as fast for less of the processor's
    /// time.
    /// </summary>
    Automatic,

    /// <summary>With GL wherever there is one.</summary>
    Gl,

    /// <summary>Without GL.</summary>
    Software,
}

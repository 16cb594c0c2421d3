namespace Quorrel.Desktop;

/// <summary>Whether a window draws with GL, from what the player asked and the GL that it got.</summary>
public static class DrawingChoice
{
    // Mesa's two, Google's, and the one that Windows falls back on when the card has no driver.
    private static readonly string[] OnProcessor = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];

    /// <summary>A flag on the command line goes before the setting, and without either the window chooses.</summary>
    /// <param name="flag">`--gl` or `--software`, if either was given.</param>
    /// <param name="glOnProcessor">The setting that draws with GL also where the processor draws it.</param>
    public static Drawing Asked(Drawing? flag, bool glOnProcessor) =>
        flag ?? (glOnProcessor ? Drawing.Gl : Drawing.Automatic);

    /// <summary>Whether a window asked to draw so keeps the GL that it opened.</summary>
    /// <param name="renderer">The name that the GL gives its renderer; null where there is no GL.</param>
    public static bool KeepsGl(this Drawing drawing, string? renderer) => renderer is not null && drawing switch
    {
        Drawing.Gl => true,
        Drawing.Automatic => !IsOnProcessor(renderer),
        _ => false,
    };

    /// <summary>Whether GL fills its pixels on the processor, not on a graphics card, told by its name.</summary>
    public static bool IsOnProcessor(string renderer)
    {
        foreach (string name in OnProcessor)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}

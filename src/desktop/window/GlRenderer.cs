namespace Quorrel.Desktop;

/// <summary>What the name that GL gives its renderer tells.</summary>
public static class GlRenderer
{
    // Mesa's two, Google's, and the one that Windows falls back on when the card has no driver.
    private static readonly string[] OnProcessor = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];

    /// <summary>Whether it fills the pixels on the processor rather than on a graphics card.</summary>
    public static bool IsOnProcessor(string name)
    {
        foreach (string renderer in OnProcessor)
        {
            if (name.Contains(renderer, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}

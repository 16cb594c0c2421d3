namespace Quorrel.Engine;

/// <summary>The side of its rectangle that a text keeps to.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}

internal static class TextAlignmentExtensions
{
    extension(TextAlignment alignment)
    {
        /// <summary>The share of the spare width that lies to the left of the text.</summary>
        public float Share => alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Right => 1,
            _ => 0.5f,
        };
    }
}

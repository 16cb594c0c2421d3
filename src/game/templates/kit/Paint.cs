namespace Quorrel.Templates;

/// <summary>The colour of a button or a bar.</summary>
public enum Paint
{
    /// <summary>Goes on.</summary>
    Green,

    /// <summary>Plays a video.</summary>
    Yellow,

    /// <summary>The plain choice.</summary>
    Blue,

    /// <summary>Calls out, or gives up.</summary>
    Red,

    /// <summary>Keeps in the background.</summary>
    Cream,
}

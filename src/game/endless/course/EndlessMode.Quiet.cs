namespace Quorrel.Src.Scripts.GamePlay.Endless;

// A pattern of two props calls for one placement, like a pattern of one, or the course would grow without end.
public sealed partial class EndlessMode
{
    /// <summary>Props whose leaving places nothing, because another prop of their pattern will call instead.</summary>
    private readonly List<Node> _quietProps = [];

    private Node Quiet(Node prop)
    {
        _quietProps.Add(prop);
        return prop;
    }

    /// <summary>
    /// True when a quiet prop has gone, which then counts for the call that has come. Each prop that leaves calls
    /// once at the end of its frame, so the count comes out right whichever of two calls of a frame comes first.
    /// </summary>
    private bool TakeQuietProp()
    {
        int gone = _quietProps.FindIndex(static prop => !prop.IsActive);
        if (gone < 0)
            return false;

        _quietProps.RemoveAt(gone);
        return true;
    }
}

/*
 * Fades a lamp's lit picture in or out when Active is set, first killing the running fade so that
 * two never compete.
 */
namespace Quorrel.Screens;

/// <summary>One of the lamps around the mini-game's box.</summary>
public sealed class Knot : Component
{
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup activeCGr;

    private bool active;

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            activeCGr.Node.KillTweens();
            activeCGr.TweenFade(value ? 1 : 0, FadeSeconds);
        }
    }
}

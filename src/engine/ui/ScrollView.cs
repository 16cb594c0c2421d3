namespace Quorrel.Engine;

/// <summary>Scrolls freely by drag or wheel, coasts when let go, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Scroller
{
    // The shares of its speed that the content keeps from one frame to the next.
    private const float Friction = 0.95f;
    private const float FrictionBeyondEnd = 0.6f;

    private const float RestingSpeed = 15;
    private const float PixelsPerNotch = 160;

    private float? wheelTarget;

    /// <summary>Raised with the position when the player moves the content, and when they let go.</summary>
    public event Action<float>? Scrolled;

    /// <summary>From 0 at the left or top to 1 at the far end. Setting it stops the content, silently.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set
        {
            (Offset, Velocity, wheelTarget) = (Math.Clamp(value, 0, 1) * MaxOffset, 0, null);
            PlaceContent();
        }
    }

    internal override void OnDrag(Vector2 point)
    {
        float before = Offset;
        wheelTarget = null;
        base.OnDrag(point);
        if (Offset != before)
            Scrolled?.Invoke(NormalizedPosition);
    }

    internal override void OnDragEnd()
    {
        base.OnDragEnd();
        if (Answers)
            Scrolled?.Invoke(NormalizedPosition);
    }

    internal override bool OnWheel(float notches)
    {
        wheelTarget = Math.Clamp((wheelTarget ?? Offset) - notches * PixelsPerNotch, 0, MaxOffset);
        Velocity = 0;
        return MaxOffset > 0;
    }

    protected internal override void OnEnable() => PlaceContent();

    private protected override void Coast()
    {
        if (!Interactable || IsPressed || Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;

        float before = Offset;
        Offset += Velocity * Time.Step;
        float within = Math.Clamp(Offset, 0, MaxOffset);
        Velocity *= Offset == within ? Friction : FrictionBeyondEnd;
        GlideTo(wheelTarget ?? within);
        if (Offset == wheelTarget)
            wheelTarget = null;
        if (Offset != before)
            Scrolled?.Invoke(NormalizedPosition);
    }
}

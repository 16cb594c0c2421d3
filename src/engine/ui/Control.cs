namespace Quorrel.Engine;

/// <summary>A component that answers touches on its own visual or on one below it. Points are in world units.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still stops touches, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; internal set; }

    public RectNode Rect => (RectNode)Node;

    internal bool Answers => IsRunning && Interactable;

    /// <summary>The touch was pressed and released on this control.</summary>
    internal virtual void OnClick() { }

    /// <summary>Whether it takes over a touch that has moved this far, in pixels, from where it began.</summary>
    internal virtual bool TakesDrag(Vector2 moved) => false;

    internal virtual void OnDragBegin(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnDragEnd() { }

    /// <summary>True when it used the turn of the wheel.</summary>
    internal virtual bool OnWheel(float notches) => false;
}

namespace Quorrel.Engine;

/// <summary>A control that is clicked. How it looks when pressed or disabled is up to its template.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    internal override void OnClick() => Clicked?.Invoke();
}

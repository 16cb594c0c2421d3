/*
 * A click flips IsOn, whose setter raises Changed for a real change only, whether a click or code
 * made it.
 */
namespace Quorrel.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    internal override void OnClick() => IsOn = !IsOn;
}

namespace Quorrel.Foundation;

/// <summary>Hears the new value of a slider.</summary>
public delegate void FloatEvent(float value);

/// <summary>Wraps a slider, and reports its changes to the action that the template binds.</summary>
public sealed class SliderComponent : Component
{
    public required Slider _slider;
    public FloatEvent? action;

    public void SetSliderValue(float value) => _slider.Value = value;

    public float GetSliderValue() => _slider.Value;

    protected override void Start() => _slider.Changed += value => action?.Invoke(value);
}

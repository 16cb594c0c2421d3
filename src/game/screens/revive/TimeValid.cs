namespace Quorrel.Screens;

/// <summary>A ring that runs down in game time and calls back once when it is empty.</summary>
public sealed class TimeValid : Component
{
    public required Image time;

    private float currentTime;
    private float maxTime;
    private Action? callback;

    /// <summary>Setting it freezes the ring, which then never calls back.</summary>
    public bool IsEnd { get; set; }

    public void OnShow(float seconds, Action? callback)
    {
        IsEnd = false;
        currentTime = maxTime = seconds;
        time.FillAmount = 1;
        this.callback = callback;
    }

    protected override void Update()
    {
        if (IsEnd)
            return;

        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            time.FillAmount = currentTime / maxTime;
        }
        else
        {
            IsEnd = true;
            callback?.Invoke();
        }
    }
}

namespace Quorrel.Screens;

/// <summary>A ring that runs down in game time and calls back once when it is empty.</summary>
public sealed class TimeValid : Component
{
    public required Image time;

    private float currentTime;
    private float maxTime;
    private Action? callback;
    private bool isEnd;

    /// <summary>Setting it freezes the ring, which then never calls back.</summary>
    public bool IsEnd { get => isEnd; set => isEnd = value; }

    public void OnShow(float time, Action? callback)
    {
        isEnd = false;
        currentTime = maxTime = time;
        this.time.FillAmount = 1;
        this.callback = callback;
    }

    /// <summary>Makes the ring last at least this much longer.</summary>
    public void LastAtLeast(float seconds) => currentTime = Math.Max(currentTime, seconds);

    protected override void Update()
    {
        if (isEnd)
            return;

        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            time.FillAmount = currentTime / maxTime;
        }
        else
        {
            isEnd = true;
            callback?.Invoke();
        }
    }
}

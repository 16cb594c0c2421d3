namespace Quorrel.Services;

/// <summary>What one ad request does for each way it can end. Only its first result counts.</summary>
/// <remarks>Every request has its own, so a later one cannot take away a reward that is still on its way.</remarks>
internal sealed class AdRequest
{
    public Action? finishAds;
    public Action? failedAds;
    public Action? skipAds;

    /// <summary>Whether a result has come, or the actions were dropped.</summary>
    public bool IsOver { get; private set; }

    public void Finish() => End(finishAds);

    public void Fail() => End(failedAds);

    public void Skip() => End(skipAds);

    public void Clear()
    {
        finishAds = failedAds = skipAds = null;
        IsOver = true;
    }

    private void End(Action? result)
    {
        Clear();
        result?.Invoke();
    }
}

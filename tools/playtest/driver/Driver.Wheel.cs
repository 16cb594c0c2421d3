namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>Runs frames until the profile's spin of that number has turned and put its prize away.</summary>
    public void UntilSpinIsOver(int number) => Until(
        () => GameManager.Instance.LuckySpinTimes == number && !Get<bool>("LuckySpin.IsSpinRotate"),
        what: $"the end of spin {number.ToText()}");
}

namespace Quorrel.Gameplay;

/// <summary>Shows its node for a moment at the start, so that a light is ready when it is first needed.</summary>
public sealed class CacheLight : Component
{
    private const float WarmUpSeconds = 0.2f;

    protected override void Start() => this.StartDelayMethod(WarmUpSeconds, Node.Hide);
}

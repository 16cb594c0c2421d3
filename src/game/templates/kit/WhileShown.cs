namespace Quorrel.Templates;

/// <summary>Tells the template when its node comes into view and when it leaves.</summary>
public sealed class WhileShown : Component
{
    public required Action<bool> Changed { get; init; }

    protected override void OnEnable() => Changed(true);

    protected override void OnDisable() => Changed(false);
}

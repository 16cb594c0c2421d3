namespace Quorrel.Templates;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class Turning : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void Update() => Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * Time.Step) % 360;
}

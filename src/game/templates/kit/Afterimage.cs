namespace Quorrel.Templates;

/// <summary>For a node that the game hides at once: shows a double in its place, which leaves at leisure.</summary>
public sealed class Afterimage : Component
{
    public required Node Double { get; init; }

    protected override void OnEnable() => Double.Hide();

    protected override void OnDisable()
    {
        // When it only goes with its parent, there is nothing left to see the double against.
        if (!Node.IsActive)
            Double.Show();
    }
}

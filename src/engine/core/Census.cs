namespace Quorrel.Engine;

/// <summary>How much is alive in a launch. Over a long game these figures must stay level.</summary>
public readonly record struct Census(int Nodes, int Tweens, int Routines)
{
    public static Census Of(App app) => new(CountBelow(app.Stage), app.Tweens.Count, app.Routines.Count);

    private static int CountBelow(Node node) => node.Children.Sum(child => 1 + CountBelow(child));
}

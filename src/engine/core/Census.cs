namespace Quorrel.Engine;

/// <summary>How much is alive in a launch. Over a long game these figures must stay level.</summary>
public readonly record struct Census(int Nodes, int Tweens, int Routines)
{
    public static Census Of(App app) => new(CountBelow(app.Stage), app.Tweens.Count, app.Routines.Count);

    /// <summary>How many tweens and routines the launch has ever started.</summary>
    public static long Started(App app) => app.Tweens.Joined + app.Routines.Joined;

    private static int CountBelow(Node node) => node.Children.Sum(child => 1 + CountBelow(child));
}

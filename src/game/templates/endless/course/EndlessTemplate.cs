namespace Quorrel.Templates;

/// <summary>The generator of the endless course, and the zones behind the cat that clear the course away.</summary>
public static class EndlessTemplate
{
    private const float PassedX = -0.8f;
    private const float LitterGoneX = -3.4f;
    private const float PropGoneX = LitterGoneX - 0.3f;

    public static EndlessMode AddTo(Node scene)
    {
        Node root = scene.Child("Endless Mode");
        Node tutorial = Pieces.Zone("Show Tutorial", TriggerType.Tutorial).Node;

        // Only a prop may call for a new placement, or the course would grow without end. Everything else reaches
        // down into the cat's lane, and is cleared from there before it has left the props' zones.
        Clearing(root, Tags.Poolable, LitterGoneX, Stage.LaneY);
        return root.Add(new EndlessMode
        {
            deactivateTriggers =
            [
                Clearing(root, Tags.Poolable, PropGoneX, Stage.CoverY),
                Clearing(root, Tags.PoolableRobot, PropGoneX, Stage.CoverY),
            ],
            passObjectTrigger = Gate(root, "Pass Object", PassedX, Stage.CoverY)
                .Add(new PassObjectTrigger { tagFilters = [Tags.Poolable, Tags.PoolableRobot] }),
            holder = root.Child("Holder"),
            showTutorial = root.Adopt(tutorial.With(new Move()).Hidden()),
            objectsOnRoad = CoursePieces.All(),
            playerNamesAndAvatar = RivalTemplate.Roster(),
            endlessConfig = new EndlessConfig
            {
                canRetryTimes = 1,
                shibaScanChance = 85,
                trickySpawnChance = 30,
                coinChances = [25, 50, 18, 7],
                distanceChances = [25, 50, 25],
                checkPointRewards = [60, 30, 10],
            },
        });
    }

    private static DeactivateTrigger Clearing(Node root, string tag, float x, float y) =>
        Gate(root, "Deactivate", x, y).Add(new DeactivateTrigger { tagFiler = tag });

    /// <summary>A zone that a piece has left once all of it is past <paramref name="x"/>.</summary>
    private static Node Gate(Node root, string name, float x, float y) => root.Child(name, x, y)
        .With(new Collider { Offset = new(0.25f, 0), Size = new(0.5f), IsTrigger = true, IsBody = true });
}

namespace Quorrel.Templates;

/// <summary>The one scene that the whole game is played in.</summary>
public static class GameSceneTemplate
{
    /// <summary>Things wake, start and update in the order in which they are added here.</summary>
    public static Node Build()
    {
        var scene = new Node("Game");
        ServicesTemplate.AddTo(scene);
        Node profile = scene.Adopt(ProfileTemplate.Build());
        RoomTemplate.Anchors(scene);

        // The cat comes before all that scrolls, so that a press stops everything in the same frame.
        scene.Adopt(CatTemplate.Build());
        scene.Adopt(CatTemplate.BigCat());
        DogTemplate.AddTo(scene);
        RoomTemplate.AddTo(scene);

        // A beam is cast and drawn under the start-up cover, so that the dog's first look does not stutter.
        scene.Child("Cache Light").With(new ConeLight(), new CacheLight());

        Camera camera = scene.Child("Main Camera").Add(new Camera());
        camera.Node.Add(new CameraController { main = camera });
        FireworksTemplate.AddTo(camera.Node);
        Hud hud = HudTemplate.Build(scene, camera);
        EndlessHudTemplate.Build(hud);
        EndlessMode course = EndlessTemplate.AddTo(scene);
        TeamBoardTemplate.AddTo(hud, profile.Require<GameManager>().RestAPI);

        // Last, because it starts by loading a level, which sets up all the others.
        scene.Child("Game Controller").With(
            new GameStates(),
            new GameController { endlessMode = course, maxLevel = LevelTemplate.Count(App.Current.Assets) + 1 });
        return scene;
    }
}

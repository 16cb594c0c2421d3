namespace Quorrel.Tests.Gameplay;

/// <summary>Plays the real game on a level that the test writes, in the place of the first one.</summary>
public abstract class GameplayTest : DriverTest
{
    private string level = "";

    protected static CharacterController Cat => CharacterController.Instance;
    protected static GameState State => GameStates.Instance.GameState;

    /// <param name="lines">The lines of a level file, with semicolons between them.</param>
    protected void Play(string lines, bool tapMode = false)
    {
        level = lines.Replace(';', '\n');
        Driver.Adjust = options => options with
        {
            Resources = new Dictionary<string, Func<object>>(options.Resources)
            {
                ["Levels/Level 1"] = () => (Template)Build,
            },
        };
        if (tapMode)
            Driver.Run("remote \"play_mode\" \"1\"");
        Driver.Launch().StartLevel();
    }

    /// <summary>Runs frames until the cat has come this far along the table.</summary>
    protected void RunTo(float x) => Driver.Until(() => -Scenes.Find("Table")!.X >= x, 20);

    protected void Tap()
    {
        Driver.Press();
        Driver.Release();
    }

    protected void Reload()
    {
        GameController.Instance.LoadLevel(isReplay: true);
        Driver.Frame();
    }

    protected void Revive()
    {
        Driver.Tap("ContinuePopup.okBtn");
        Driver.Until(() => State == GameState.Playing);
    }

    private Node Build() => LevelTemplate.Read(Driver.Assets, "test.level", level).Build("Level 1");
}

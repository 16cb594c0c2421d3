/*
 * Keeps one loader alive across scene loads. Awake claims the slot held by the running App, or
 * destroys the node if another loader has it. LoadScene goes through a fade, LoadGame loads the
 * game scene directly, and PlayWait pulses the logo in a loop.
 */
namespace Quorrel.Gameplay;

/// <summary>Takes the game from the loading scene to the game scene, and outlives both.</summary>
public sealed class SceneLoader : Component
{
    private const int GameSceneIndex = 1;
    private const float FadeSeconds = 1;

    /// <summary>Has the clips "FadeIn" and "FadeOut".</summary>
    public required Animator animation;

    public required Node logo;

    private Sequence? s;

    public static SceneLoader? Ins
    {
        get => App.Current.State<Slot>().Loader;
        private set => App.Current.State<Slot>().Loader = value;
    }

    public void LoadGame() => Scenes.LoadAsync(GameSceneIndex);

    public void LoadScene(Scene scene) => StartRoutine(LoadAsynchronously(scene));

    public void PlayWait()
    {
        // Without this, two sequences would scale the logo at once.
        s?.Kill();
        s = new Sequence(logo).Append(ScaleLogo(1.2f, 0.5f)).Append(ScaleLogo(0.9f, 0.7f)).Append(ScaleLogo(1, 0.3f));
        s.Looping();
    }

    protected override void Awake()
    {
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }

        Ins = this;
        Node.KeepAcrossLoads();
    }

    private Tween ScaleLogo(float scale, float seconds) => logo.TweenScale(scale, seconds).Eased(Ease.Linear);

    private IEnumerator<Wait> LoadAsynchronously(Scene scene)
    {
        animation.Play("FadeIn");
        // The load starts only after the time set for the fade-in, so that the scene does not
        // change halfway through it.
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.For(Scenes.LoadAsync(scene.Name));
        animation.Play("FadeOut");
    }

    private sealed class Slot
    {
        public SceneLoader? Loader;
    }
}

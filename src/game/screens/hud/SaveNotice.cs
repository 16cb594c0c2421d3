namespace Quorrel.Screens;

/// <summary>
/// Tells the player, without holding up play, that the disk refuses their progress just now. The game goes on trying,
/// and the notice goes as soon as a save is taken.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup _canvasGroup;

    protected override void Start() => _canvasGroup.Alpha = DataFiles.IsRefusing ? 1 : 0;

    // Real time, so that the notice also comes while the game stands still.
    protected override void Update()
    {
        float shown = DataFiles.IsRefusing ? 1 : 0;
        float step = Time.Step / FadeSeconds;
        _canvasGroup.Alpha = Math.Clamp(shown, _canvasGroup.Alpha - step, _canvasGroup.Alpha + step);
    }
}

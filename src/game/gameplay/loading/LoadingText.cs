/*
 * Shows the texts in turn, each for timeChangeText seconds, in an endless routine that Start
 * begins.
 */
namespace Quorrel.Gameplay;

/// <summary>Cycles a label through the loading texts.</summary>
public sealed class LoadingText : Component
{
    public required Label loadingTxt;
    public required string[] sourceLoadingTxt;
    public float timeChangeText = 0.2f;

    protected override void Start() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // The index wraps, so three texts give 0, 1, 2, 0. The array must not be empty.
        for (int i = 0; ; i = (i + 1) % sourceLoadingTxt.Length)
        {
            loadingTxt.Text = sourceLoadingTxt[i];
            yield return Wait.Seconds(timeChangeText);
        }
    }
}

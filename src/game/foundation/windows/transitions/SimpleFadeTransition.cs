/*
 * Fades by counting timer down in Update from fadeDuration and setting the canvas group's alpha
 * from what is left; Begin arms it, and Finish, called when the time is up or from outside, has
 * Settle disarm it.
 */
namespace Pallow.UIFramework;

/// <summary>Fades a screen in game time, so it stands still while the game is paused.</summary>
public sealed class SimpleFadeTransition : ATransitionComponent
{
    public float fadeDuration = 0.5f;
    public bool fadeOut;

    private CanvasGroup canvasGroup = null!;
    private float timer;
    private float startValue;
    private float endValue;
    private bool shouldAnimate;

    protected override void Begin(Node target)
    {
        canvasGroup = target.GetOrAdd<CanvasGroup>();
        (startValue, endValue) = fadeOut ? (1, 0) : (0, 1);
        canvasGroup.Alpha = startValue;
        timer = fadeDuration;
        shouldAnimate = true;
    }

    protected override void Settle(Node target)
    {
        shouldAnimate = false;
        canvasGroup.Alpha = 1;
    }

    protected override void Update()
    {
        if (!shouldAnimate)
            return;

        if (timer > 0)
        {
            timer -= Time.Delta;
            // The share left runs from 1 to 0, so the end value comes first: fading in over 0.5 s
            // with 0.1 s left gives a share of 0.2 and an alpha of 0.8. A duration of 0 never
            // reaches this division.
            canvasGroup.Alpha = float.Lerp(endValue, startValue, Math.Clamp(timer / fadeDuration, 0, 1));
        }
        else
        {
            Finish();
        }
    }
}

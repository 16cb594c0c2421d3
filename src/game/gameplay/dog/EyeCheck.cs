/*
 * Runs one eye's look from lighting up to hiding. NormalEye or ScanEye shows the node and, after a
 * delay, starts INormalEye, which sounds the warning, waits and widens the light. For a scanning
 * eye it then calls Scan, whose sequence starts itself again after each round. What the light
 * meets is reported to the cat's controller through Entered, and OnHide ends the look and its
 * music.
 */
namespace Quorrel.Gameplay;

/// <summary>One of the dog's eyes: a light that grows, may sweep, and catches the cat when it reaches it.</summary>
public sealed class EyeCheck : Component
{
    public const float StartRadius = 0.1f;
    public const float RestAngle = 180;
    public const float SweepAngle = 50;

    /// <summary>Seconds from the warning sound until the light starts to grow.</summary>
    public const float WarningSeconds = 0.5f;

    private const float DefaultGrowthSeconds = 1.5f;

    public required ConeLight _dynamicLight;
    public required float targetSize;
    public float timeHalfScanCircle = 2;
    public float timeDelayHalfScan = 1;

    private EyeState _eyeState;
    private Sequence? s;

    public EyeState EyeState
    {
        get => _eyeState;
        set
        {
            _eyeState = value;
            Node.Show();
        }
    }

    /// <summary>
    /// Zero or less gives 1.5 seconds. With a duration of 0 the growth loop would not run once, and
    /// the light would stay at its starting radius.
    /// </summary>
    public static float GrowthSeconds(float duration) => duration > 0 ? duration : DefaultGrowthSeconds;

    public void NormalEye(float time, float timeDelay, float duration)
    {
        // A sweep still running would turn the node away from RestAngle again.
        s?.Kill();
        Node.LocalRotation = RestAngle;
        EyeState = EyeState.Normal;
        this.StartDelayMethod(timeDelay, () => StartRoutine(INormalEye(duration, null)));
    }

    public void ScanEye(float time, float timeDelay, bool isScanByTime, float duration)
    {
        EyeState = EyeState.Scan;
        this.StartDelayMethod(timeDelay, () =>
        {
            StartRoutine(INormalEye(duration, Scan));
            // Counted from the end of timeDelay, so the warning and the growth use part of it: a
            // time of 4 with a duration of 1.5 leaves about 2 seconds of sweeping.
            if (isScanByTime)
                this.StartDelayMethod(time, OnHide);
        });
    }

    public void OnHide()
    {
        Node.Hide();
        SoundManager.StopPersistMusic(SoundName.Scan);
    }

    public IEnumerator<Wait> INormalEye(float duration, Action? callback)
    {
        SoundManager.PlayPersistMusic(SoundName.Scan);
        yield return Wait.Seconds(WarningSeconds);

        duration = GrowthSeconds(duration);
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            _dynamicLight.Radius = float.Lerp(StartRadius, targetSize, elapsed / duration);
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }

    /// <summary>
    /// Sweeps without end. Each round is made anew, so that it sets out from where the last one stopped.
    /// </summary>
    public void Scan()
    {
        s?.Kill();
        // With the default times the light turns from 180 to 130, on to 230 and back to 180 in 1 +
        // 1 + 2 + 1 + 1 = 6 seconds, at a steady 50 degrees a second while it moves.
        s = new Sequence(Node)
            .Append(TurnTo(RestAngle - SweepAngle, timeHalfScanCircle / 2))
            .AppendInterval(timeDelayHalfScan)
            .Append(TurnTo(RestAngle + SweepAngle, timeHalfScanCircle))
            .AppendInterval(timeDelayHalfScan)
            .Append(TurnTo(RestAngle, timeHalfScanCircle / 2))
            .AppendCallback(Scan);
    }

    protected override void OnEnable()
    {
        _dynamicLight.Rearm();
        _dynamicLight.Radius = StartRadius;
        s?.Kill();
    }

    protected override void Start() => _dynamicLight.Entered += CharacterController.Instance.onEnter;

    private Tween TurnTo(float angle, float seconds) => Node.TweenTurn(angle, seconds).Eased(Ease.Linear);
}

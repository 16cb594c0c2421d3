/*
 * Changes the world speed over time and runs delayed actions, both as routines. AccelerateSpeed
 * starts a ramp that moves the speed in steps of a tenth of a second, and OnCaught holds it
 * between steps until ReleaseRamp lets it go on. CancelSpeedChanges stops the routines held in the
 * two fields and lifts the hold.
 */
namespace Quorrel.Gameplay;

public sealed partial class GameController
{
    private const float RampStepSeconds = 0.1f;

    private Routine? _singleMethod;
    private Routine? _accelSpeed;
    private bool _pauseAccel;

    /// <summary>Runs an action later, on a host that outlives the zone that asks for it.</summary>
    public void DelaySingleMethod(float time, Action? action)
    {
        if (time > 0 && action is not null)
            _singleMethod = StartRoutine(InvokeAfter(time, action));
    }

    public void OnCaught() => _pauseAccel = true;

    /// <summary>The revived cat runs again, and so may the ramp.</summary>
    private void ReleaseRamp() => _pauseAccel = false;

    public void AccelerateSpeed(float targetSpeed, float duration) =>
        _accelSpeed = StartRoutine(Ramp(targetSpeed, duration));

    private IEnumerator<Wait> InvokeAfter(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
        _singleMethod = null;
    }

    private IEnumerator<Wait> Ramp(float targetSpeed, float duration)
    {
        CharacterController cat = CharacterController.Instance;
        float speed = World.Speed;
        float steps = duration / RampStepSeconds;
        // Going from 5 to 8 in 1.5 seconds takes 15 steps of 0.2 each.
        float increment = (targetSpeed - speed) / steps;
        Wait untilRunning = Wait.Until(() => !cat.TouchDown && !_pauseAccel);

        for (int done = 0; done < steps; done++)
        {
            // The wait comes before each step and the sum is kept in a local, so a hold delays the
            // ramp without losing what it has gained.
            yield return untilRunning;
            speed += increment;
            World.RunAt(speed);
            cat.KeepPace(speed);
            yield return Wait.Seconds(RampStepSeconds);
        }

        _accelSpeed = null;
    }

    private void CancelSpeedChanges()
    {
        _singleMethod?.Stop();
        _accelSpeed?.Stop();
        (_singleMethod, _accelSpeed, _pauseAccel) = (null, null, false);
    }
}

namespace Quorrel.Gameplay;

/// <summary>How far the dog has risen behind the table.</summary>
public enum ShibaType
{
    Hidden,
    Hesitate,
    Standup,
}

/// <summary>The dog's animations, by name.</summary>
public enum ShibaState
{
    Detect,
    Scan,
    Sad,
    Wait,
}

public enum EyeState
{
    /// <summary>Straight at the cat.</summary>
    Normal,

    /// <summary>Sweeping left and right.</summary>
    Scan,
}

/// <summary>
/// One step of the dog's schedule: wait <c>timeDelay</c>, then take <c>timeSwitchType</c> to reach a height.
/// </summary>
public readonly record struct TypeShibaData(ShibaType ShibaType, float timeSwitchType, float timeDelay);

/// <summary>How the eyes light up once the dog stands.</summary>
/// <param name="timeValidEye">Seconds that a timed sweep lasts, and that a dog who stays up keeps looking.</param>
/// <param name="timeDelay">Seconds before the lights start.</param>
/// <param name="scanDuration">Seconds that the lights take to grow.</param>
public readonly record struct EyeStateData(
    EyeState EyeState, float timeValidEye, float timeDelay, bool isScanByTime, float scanDuration);

/// <param name="StartedAt">In game time.</param>
public sealed record ShibaSchedule(
    IReadOnlyList<TypeShibaData> Steps, IReadOnlyList<EyeStateData> Eyes, double StartedAt);

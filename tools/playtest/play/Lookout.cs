namespace Quorrel.Playtest;

/// <summary>Watches the dog, to tell how long a cat in the open would stay unseen.</summary>
internal sealed class Lookout
{
    /// <summary>The lights grow a frame at a time, so they may arrive this many seconds late.</summary>
    private const float Lateness = 0.1f;

    private float lastTurn;
    private double turnedAwayAt = double.NegativeInfinity;

    /// <summary>0 while the cat's place is lit, and infinite when the dog has no look ahead.</summary>
    public float SecondsOfDark { get; private set; } = float.PositiveInfinity;

    public bool IsAllClear => float.IsPositiveInfinity(SecondsOfDark);

    /// <summary>Call this every frame, or a sweep's turning is missed.</summary>
    public void Watch()
    {
        Shiba dog = Shiba.Instance;
        EyeCheck eye = dog.eyeRight;
        Box cat = CharacterController.Instance.catCollider.Bounds;
        Vector2 toFarCorner = new Vector2(cat.Min.X, cat.Max.Y) - eye.Node.Position;

        float turn = Math.Abs(Angle.Between(EyeCheck.RestAngle, eye.Node.LocalRotation));
        if (turn > lastTurn && eye.Node.IsActive)
            turnedAwayAt = Time.GameTime;
        lastTurn = turn;

        float untilNextLook = UntilNextLook(dog.Schedule, eye, -toFarCorner.Y);
        SecondsOfDark = !eye.Node.IsActive ? untilNextLook
            : eye._dynamicLight.Radius < -toFarCorner.Y ? float.IsFinite(untilNextLook) ? untilNextLook : 0
            : Math.Min(untilNextLook, UntilSweepReturns(eye, turn, toFarCorner));
    }

    private static float UntilNextLook(ShibaSchedule? schedule, EyeCheck eye, float distance)
    {
        if (schedule is not { Eyes: [EyeStateData eyes, ..] })
            return float.PositiveInfinity;

        float share = (distance - EyeCheck.StartRadius) / (eye.targetSize - EyeCheck.StartRadius);
        float lighting = eyes.timeDelay + EyeCheck.WarningSeconds + share * EyeCheck.GrowthSeconds(eyes.scanDuration);
        float time = (float)(schedule.StartedAt - Time.GameTime);
        foreach (TypeShibaData step in schedule.Steps)
        {
            time += step.timeDelay + step.timeSwitchType;
            if (step.ShibaType == ShibaType.Hidden)
                time += Shiba.WonderSeconds;
            if (step.ShibaType == ShibaType.Standup && time + lighting > -Lateness)
                return Math.Max(0, time + lighting);
        }

        return float.PositiveInfinity;
    }

    private float UntilSweepReturns(EyeCheck eye, float turn, Vector2 toFarCorner)
    {
        float missesFrom = eye._dynamicLight.Spread / 2 + Math.Abs(Angle.Of(toFarCorner) + 90);
        if (turn <= missesFrom)
            return 0;

        float degreesPerSecond = 2 * EyeCheck.SweepAngle / eye.timeHalfScanCircle;
        float away = eye.timeDelayHalfScan + (EyeCheck.SweepAngle - missesFrom) / degreesPerSecond;
        return (float)Math.Max(0, turnedAwayAt + away - Time.GameTime);
    }
}

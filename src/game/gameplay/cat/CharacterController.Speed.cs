namespace Quorrel.Gameplay;

public sealed partial class CharacterController
{
    /// <summary>The world speed at which the gallop plays as it was authored.</summary>
    private const float GallopSpeed = 6;

    public required Node speedUp;

    /// <summary>The speed that an endless run has reached.</summary>
    public float CurrentSpeed;

    private float startSpeed;
    private float tempSpeed;
    private float conveyorSpeed;
    private bool isConveyor;
    private bool isSpeedingUp;

    public bool IsSpeedingUp => isSpeedingUp;

    /// <summary>The speed at which the cat runs, or would if it were let go now.</summary>
    public float RunSpeed => CatType == CatType.Hidden ? tempSpeed : World.Speed;

    /// <summary>The world speed while the cat hides on a conveyor.</summary>
    public float ConveyorSpeed { get => conveyorSpeed; set => conveyorSpeed = value; }

    public bool IsConveyor
    {
        get => isConveyor;
        set
        {
            isConveyor = value;
            World.Speed = World.Speed < 0 ? 0 : World.IsEndless ? CurrentSpeed : startSpeed;
        }
    }

    /// <summary>Sets how fast the animation plays. While boosted, the cat cannot be stopped.</summary>
    public void InsSpeed(float speed, bool isSpeedUp)
    {
        Cat.Speed = speed;
        ShowBoost(isSpeedUp);
    }

    /// <summary>Makes this the speed of the run from now on.</summary>
    public void KeepPace(float speed)
    {
        CurrentSpeed = speed;
        InsSpeed(speed / GallopSpeed, isSpeedUp: false);
    }

    public void Boost(float speed, float seconds, float speedAfter)
    {
        InsSpeed(speed / GallopSpeed, isSpeedUp: true);
        GameController.Instance.DelaySingleMethod(seconds, () =>
        {
            ShowBoost(false);
            if (CatType != CatType.Finish)
                Cat.Speed = speedAfter / GallopSpeed;
            RestoreSpeed(speedAfter);
        });
    }

    /// <summary>
    /// Ends a passing change of speed, without ever moving the world under a cat that is not running.
    /// </summary>
    public void RestoreSpeed(float speed)
    {
        if (!GameStates.Instance.IsRunUnderWay)
            return;

        if (CatType == CatType.Hidden)
            tempSpeed = speed;
        else
            World.Speed = speed;
    }

    private void ShowBoost(bool isOn)
    {
        isSpeedingUp = isOn;
        speedUp.SetShown(isOn);
    }
}

namespace Quorrel.Gameplay;

// The world's pace around the cat: hiding stops it and keeps the pace, running takes it up again, and belts, zones and
// boosts hand it over. Input decides only when the cat hides or runs.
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
            World.RunAt(World.Speed < 0 ? 0 : World.IsEndless ? CurrentSpeed : startSpeed);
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
            World.RunAt(speed);
    }

    /// <summary>Hiding stops the world, or leaves it moving with the belt under the cat.</summary>
    private void TakeCover()
    {
        CatType = CatType.Hidden;

        // The backward drift of a belt is no speed to run on at.
        if (World.Speed > 0)
            tempSpeed = World.Speed;
        World.RunAt(isConveyor ? conveyorSpeed : 0);
    }

    /// <summary>Running again goes on at the pace that hiding kept.</summary>
    private void RunOn()
    {
        CatType = CatType.Run;
        World.RunAt(tempSpeed);
    }

    /// <summary>A classic run goes at the base speed, which nothing changes.</summary>
    private void TakeRunSpeed() => startSpeed = World.BaseSpeed;

    /// <summary>
    /// On no belt and unboosted. The world is left as it is: whoever sets the cat down has stopped it.
    /// </summary>
    private void ComeToRest(float playback)
    {
        isConveyor = false;
        InsSpeed(playback, isSpeedUp: false);
    }

    private void ShowBoost(bool isOn)
    {
        isSpeedingUp = isOn;
        speedUp.SetShown(isOn);
    }
}

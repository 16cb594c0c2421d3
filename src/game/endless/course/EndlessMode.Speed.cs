namespace Quorrel.Src.Scripts.GamePlay.Endless;

public sealed partial class EndlessMode
{
    private const int ScansPerSpeedUp = 10;
    private const float SpeedUpFactor = 1.5f;
    private const int ScansPerAccelerator = 2;
    private const float AcceleratorStep = 0.1f;

    /// <summary>The world units that one second of time distance stands for, at this point of the course.</summary>
    private float Pace =>
        _useSpeedAccelerator ? BASE_SPEED + _objectCount / ScansPerAccelerator * AcceleratorStep : SteppedSpeed;

    /// <summary>Whether the run's speed-ups are fish bags. Under gradual acceleration there are none.</summary>
    public bool PlacesFishBags => Segment.OnlineLeaderBoard && !_useSpeedAccelerator;

    private float SteppedSpeed => BASE_SPEED * MathF.Pow(SpeedUpFactor, _objectCount / ScansPerSpeedUp);

    /// <summary>Places the checkpoint that raises the speed for good, and doubles every later coin.</summary>
    public void SpawnSpeedUp(float xDis)
    {
        Log.Info($"Trigger Speed at Scan {_objectCount}");
        _coinPlus++;
        float speed = SteppedSpeed;
        if (Segment.OnlineLeaderBoard)
        {
            FishBag bag = GetFishBag();
            bag.SetNewSpeed(speed);
            bag.SetAmount(_objectCount);
            Place(bag.Node, AnchorX + xDis);
        }
        else
        {
            PlaceZone(ObjectType.TriggerIncreaseSpeed, AnchorX + xDis * BASE_SPEED / speed).SetSpeed(speed, Permanent);
        }
    }

    private void CheckGraduallyIncreaseSpeed(int scanCount, float extraDistance)
    {
        if (!_useSpeedAccelerator || scanCount % ScansPerAccelerator != 0)
            return;

        float factor = 1 + scanCount * AcceleratorStep / ScansPerAccelerator;
        SpeedAccelerator accelerator = GetAccelerator();
        accelerator.SetSpeed(factor * World.BaseSpeed, Permanent);
        accelerator.SetPos(accelerator.GetPos() with { X = AnchorX + 1 + extraDistance });
    }
}

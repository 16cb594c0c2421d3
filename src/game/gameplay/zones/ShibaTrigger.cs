/*
 * Runs one stretch of the course: the set-up methods choose what it does, and the collider
 * callbacks carry it out. An accepted entry notes the running speed in startSpeed, then acts by
 * _triggerType. The end of a speed change depends on that note: a slowdown ends on exit, a timed
 * boost in the cat, and a ChangeSpeedOverTime zone by a delayed call.
 */
namespace Quorrel.Gameplay;

/// <summary>A stretch of the table that makes something happen when it scrolls onto the cat.</summary>
public sealed class ShibaTrigger : Trigger, ISpeedSetter
{
    public Collider[] activators = [];
    public TriggerType _triggerType;
    public float speedChange;

    /// <summary>Seconds of a boost. Below 0, the new speed stays.</summary>
    public float timeChangeSpeed;

    public float timeSpeedApply = 1;
    public float conveyorSpeed;
    public float timeMove, timeDelay;
    public PickUpType pickUpType;
    public List<TypeShibaData> _typeShibaDatas = [];
    public List<EyeStateData> _eyeStateDatas = [];

    private float startSpeed;

    private static CharacterController Cat => CharacterController.Instance;
    private static GameState State => GameStates.Instance.GameState;

    public void SetUp(TriggerType type, List<TypeShibaData> shibaDatas, List<EyeStateData> eyeStates) =>
        (_triggerType, _typeShibaDatas, _eyeStateDatas) = (type, shibaDatas, eyeStates);

    /// <summary>
    /// Makes this a ChangeSpeed zone, whatever it was. The duration only matters if newSpeed is
    /// above the speed at entry.
    /// </summary>
    public void SetSpeed(float newSpeed, float duration) =>
        (_triggerType, speedChange, timeChangeSpeed) = (TriggerType.ChangeSpeed, newSpeed, duration);

    public void SetShowCat(float timeMove, float timeDelay, PickUpType type) =>
        (_triggerType, this.timeMove, this.timeDelay, pickUpType) = (TriggerType.ShowBigCat, timeMove, timeDelay, type);

    public Vector2 GetPos() => Node.Position;

    public void SetPos(Vector2 pos) => Node.Position = pos;

    public Node GetTransform() => Node;

    /// <summary>
    /// Asked only when explicitActivator is set; with activators left empty, nothing then sets the
    /// zone off.
    /// </summary>
    public override bool IsActivator(Node other) => activators.Any(activator => activator.Node == other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (State == GameState.Lose || !FilterActivator(other.Node))
            return;

        // Only a belt brings a hiding cat here, backwards over a zone that has had its turn.
        if (_triggerType is TriggerType.ChangeSpeed or TriggerType.ChangeSpeedOverTime && World.Speed < 0)
            return;

        // Must come after the guard above: a backwards entry would store, say, -2, and the exit
        // would no longer see a speedChange of 3 as a slowdown to undo.
        startSpeed = World.Speed;
        switch (_triggerType)
        {
            case TriggerType.ChangeSpeed: ChangeSpeed(); break;
            case TriggerType.ChangeSpeedOverTime: ChangeSpeedOverTime(); break;
            case TriggerType.Conveyor: (Cat.IsConveyor, Cat.ConveyorSpeed) = (true, conveyorSpeed); break;
            case TriggerType.ShowShiba: Shiba.Instance.ShibaChangeState(_typeShibaDatas, _eyeStateDatas); break;
            case TriggerType.Finish: Finish(); break;
            case TriggerType.ShowBigCat: PickUpCat.OnShowPickUp?.Invoke(pickUpType, timeMove, timeDelay); break;
            case TriggerType.None: onEnter?.Invoke(); break;
            case TriggerType.Tutorial: StartTutorial(); break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (GameStates.Instance.IsRunDecided || !FilterActivator(other.Node))
            return;

        if (_triggerType == TriggerType.None)
            onStay?.Invoke();
        else if (_triggerType == TriggerType.Finish)
            Finish();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // After a loss, the exit still counts while the world moves, so that a belt or a slowdown
        // is undone; it is ignored only at a standstill.
        if ((State == GameState.Lose && World.Speed == 0) || !FilterActivator(other.Node))
            return;

        switch (_triggerType)
        {
            // The same test as in ChangeSpeed, so that only one side ends the change: entered at
            // 5, a zone of 3 or 5 is undone here, and one of 8 is left to the cat.
            case TriggerType.ChangeSpeed when speedChange <= startSpeed: EndSlowdown(); break;
            case TriggerType.Conveyor: Cat.IsConveyor = false; break;
            case TriggerType.None: onExit?.Invoke(); break;
        }
    }

    private static void Finish()
    {
        Cat.CatType = CatType.Finish;
        SoundManager.PlaySound(SoundName.Win);
    }

    private static void StartTutorial()
    {
        // Only a passed scan ends a tutorial. A player who hid early, or was revived, has none left to wait for.
        if (State != GameState.Playing || !Shiba.Instance.IsScanAhead)
            return;

        GameStates.Instance.GameState = GameState.Tutorial;
        if (World.IsEndless)
            Analytics.EventEndlessTutStart();
    }

    private void ChangeSpeed()
    {
        World.RunAt(speedChange);
        if (speedChange <= startSpeed)
            return;

        // From 5 to 8 with a time of 2, the cat gets a boost that goes back to 5; with -1 it keeps
        // 8, and startSpeed goes unused. A time of 0 still counts as a boost.
        if (timeChangeSpeed < 0)
            Cat.KeepPace(speedChange);
        else
            Cat.Boost(speedChange, timeChangeSpeed, speedAfter: startSpeed);
    }

    /// <summary>An endless run may have reached its next speed-up while it was still in this zone.</summary>
    private void EndSlowdown() => Cat.RestoreSpeed(World.IsEndless ? Cat.CurrentSpeed : startSpeed);

    private void ChangeSpeedOverTime()
    {
        World.RunAt(speedChange);
        // The exit has no case for this type, so only this call ends it. It reads startSpeed when
        // it runs, so another entry before then changes what is restored.
        this.StartDelayMethod(timeSpeedApply, () => Cat.RestoreSpeed(startSpeed));
    }
}

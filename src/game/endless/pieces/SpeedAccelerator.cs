namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>An unseen marker that nudges the running speed up, in the runs that get faster gradually.</summary>
public sealed class SpeedAccelerator : Component, ISpeedSetter
{
    private float _targetSpeed;

    public void SetSpeed(float newSpeed, float duration) => _targetSpeed = newSpeed;

    public Vector2 GetPos() => Node.Position;

    public void SetPos(Vector2 pos) => Node.Position = pos;

    public Node GetTransform() => Node;

    public void ActivateTrigger() => StartRoutine(Accelerate());

    private IEnumerator<Wait> Accelerate()
    {
        // A revive takes the cat off its belt, but the world must stand until the player taps on.
        CharacterController cat = CharacterController.Instance;
        while (cat.IsConveyor || !GameStates.Instance.IsRunUnderWay)
            yield return Wait.Frame;

        cat.RestoreSpeed(_targetSpeed);
        cat.KeepPace(_targetSpeed);
    }
}

namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>A pooled piece of the course that changes the speed of the run.</summary>
public interface ISpeedSetter
{
    void SetSpeed(float newSpeed, float duration);

    Vector2 GetPos();

    void SetPos(Vector2 pos);

    Node GetTransform();
}

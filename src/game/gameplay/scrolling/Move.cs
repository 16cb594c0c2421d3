namespace Quorrel.Gameplay;

/// <summary>Scrolls its node with the world.</summary>
public sealed class Move : Component
{
    /// <summary>The share of the world speed, unless <see cref="isDefault"/>.</summary>
    public float mulSpeed = 1;

    public bool isDefault = true;

    protected override void Update()
    {
        float speed = World.Speed;
        if (speed != 0)
            Node.Translate(-speed * (isDefault ? 1 : mulSpeed) * Time.Delta, 0);
    }
}

namespace Quorrel.Gameplay;

/// <summary>A toy that, once started, drives on by itself while the cat hides.</summary>
public sealed class CarMove : Component
{
    /// <summary>Its own speed, to the right.</summary>
    public float insSpeed;

    /// <summary>The share of the world speed at which it falls back while the cat runs.</summary>
    public float configSpeed = 1;

    /// <summary>What the two become after a crash.</summary>
    public float revertInsSpeed, revertConfigSpeed = 1;

    public bool isMoveable;

    public void ActiveMoveable() => isMoveable = true;

    protected override void Start()
    {
        if (insSpeed < 0)
            Node.LocalScale = new Vector2(-1, 1);
    }

    protected override void Update()
    {
        if (GameStates.Instance.GameState != GameState.Playing)
            return;

        float world = World.Speed;
        float velocity = !isMoveable ? -world : world != 0 ? -world * configSpeed : insSpeed;
        Node.Translate(velocity * Time.Delta, 0);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            (insSpeed, configSpeed) = (revertInsSpeed, revertConfigSpeed);
    }
}

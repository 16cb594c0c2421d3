namespace Quorrel.Gameplay;

/// <summary>A pooled decoration of the wall, with another picture each time that it comes by.</summary>
public sealed class PropBack : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required Sprite[] _sprites;

    protected override void OnEnable() => _spriteRenderer.Sprite = _sprites[Rng.Range(0, _sprites.Length)];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Finish)
            Pool.Return(Node);
    }
}

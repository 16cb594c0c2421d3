namespace Quorrel.Gameplay;

/// <summary>Slides the tiled sprite on its node with the world.</summary>
public sealed class BGScrolling : Component
{
    /// <summary>World units after which the picture repeats.</summary>
    public const float TileLength = 6.5f;

    public float speed;

    private SpriteRenderer mat = null!;
    private Vector2 offset;

    public void SetOffsetTexture(float speed)
    {
        if (speed == 0)
            return;

        // Whole tiles are dropped, or a long run would lose the precision that keeps props from sliding.
        offset.X = (offset.X + speed / TileLength * Time.Delta + 1) % 1;
        mat.TextureOffset = offset;
    }

    protected override void Awake() => mat = Node.Require<SpriteRenderer>();

    protected override void Start() => offset = mat.TextureOffset;

    protected override void Update() => SetOffsetTexture(World.Speed);
}

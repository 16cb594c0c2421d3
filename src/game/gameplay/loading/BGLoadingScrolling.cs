namespace Quorrel.Gameplay;

/// <summary>Slides the tiled image on its node diagonally.</summary>
public sealed class BGLoadingScrolling : Component
{
    /// <summary>Tiles a second.</summary>
    public float speed;

    private Image mat = null!;
    private Vector2 offset;

    protected override void Awake() => mat = Node.Require<Image>();

    protected override void Start() => offset = mat.TextureOffset;

    protected override void Update() => mat.TextureOffset = offset += new Vector2(speed * Time.Delta);
}

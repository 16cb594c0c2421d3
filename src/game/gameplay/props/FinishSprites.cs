/*
 * Picks the finish and carpet sprites each time the node is enabled, by level while the lists last
 * and at random beyond them.
 */
namespace Quorrel.Gameplay;

/// <summary>Dresses the finish area, which changes every few levels.</summary>
public sealed class FinishSprites : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required SpriteRenderer _spriteRendererCarpet;
    public required IReadOnlyList<Sprite> _sprites;
    public required IReadOnlyList<Sprite> carpetSprites;
    public int numberLevelChangeSr = 10;

    protected override void OnEnable()
    {
        _spriteRenderer.Sprite = Choose(_sprites);
        _spriteRendererCarpet.Sprite = Choose(carpetSprites);
    }

    private Sprite Choose(IReadOnlyList<Sprite> sprites)
    {
        // With 10 levels a step, level 25 gives index 2; in a list of two that is past the end, so
        // one is drawn.
        int index = Math.Max(0, GameManager.Instance.Level / numberLevelChangeSr);
        return sprites[index < sprites.Count ? index : Rng.Range(0, sprites.Count)];
    }
}

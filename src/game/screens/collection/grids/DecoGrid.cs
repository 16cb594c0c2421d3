namespace Quorrel.Screens;

/// <summary>A grid of the playground's decorations.</summary>
public abstract class DecoGrid : SkinGrid
{
    protected override SkinType Kind => SkinType.Deco;

    public void OnUpdateDecoItem() => ShowStates();

    protected override void OnEnable() => OnUpdateDecoItem();
}

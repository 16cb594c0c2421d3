namespace Pallow.UIFramework.Examples;

/// <summary>Grows a screen out of nothing, or shrinks it away.</summary>
public sealed class ScaleScreenTransition : TweenedScreenTransition
{
    private const float SliverHeight = 0.02f;

    /// <summary>Coming in, it widens first and then grows tall.</summary>
    public bool splitXAndY = true;

    /// <summary>The share of the duration spent on the width.</summary>
    public float xYSplit = 0.25f;

    protected override Tween Move(Node target)
    {
        if (isOutAnimation)
            return target.TweenScale(0, duration).Eased(ease);

        target.LocalScale = new Vector2(0, SliverHeight);
        if (!splitXAndY)
            return target.TweenScale(1, duration).Eased(ease);

        return new Sequence(target)
            .Append(target.TweenScale(new Vector2(1, SliverHeight), duration * xYSplit).Eased(ease))
            .Append(target.TweenScale(1, duration * (1 - xYSplit)).Eased(ease));
    }

    protected override void Restore(Node target) => target.SetScale(1);
}

namespace Quorrel.Engine;

/// <summary>Shows the active children of its content one to a page, and always comes to rest on a page.</summary>
public sealed class Pager : Scroller
{
    /// <summary>A swipe counts as going as far as it would in this many more seconds.</summary>
    private const float FollowThrough = 0.25f;

    private int page;

    public Pager() => IsHorizontal = true;

    /// <summary>Raised with the new page after a swipe, <see cref="Next"/> or <see cref="Previous"/>.</summary>
    public event Action<int>? PageTurned;

    public int PageCount => Content.ActiveChildCount;

    /// <summary>Setting it jumps there and raises nothing.</summary>
    public int CurrentPage
    {
        get => page;
        set
        {
            page = value;
            Refresh();
        }
    }

    public void Next() => TurnTo(page + 1);

    public void Previous() => TurnTo(page - 1);

    /// <summary>Lays the pages out again, after some were added or taken away.</summary>
    public void Refresh()
    {
        Content.SizeDelta = Rect.Size * new Vector2(PageCount, 1);
        for (int i = 0, placed = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i] is RectNode { IsActive: true } child)
                child.LocalPosition = new Vector2(Content.Bounds.Min.X + (placed++ + 0.5f) * ViewLength, 0);
        }

        page = Existing(page);
        Offset = page * ViewLength;
        PlaceContent();
    }

    internal override void OnDragEnd()
    {
        base.OnDragEnd();
        int nearest = (int)MathF.Round((Offset + Velocity * FollowThrough) / ViewLength);
        if (Answers)
            TurnTo(Math.Clamp(nearest, page - 1, page + 1));
    }

    protected internal override void OnEnable() => Refresh();

    private protected override void Coast() => GlideTo(page * ViewLength);

    private int Existing(int wanted) => Math.Clamp(wanted, 0, Math.Max(0, PageCount - 1));

    private void TurnTo(int wanted)
    {
        if (Existing(wanted) == page)
            return;
        page = Existing(wanted);
        PageTurned?.Invoke(page);
    }
}

namespace Quorrel.Templates;

/// <summary>Turns a pager with two buttons, each of which greys out at its end.</summary>
public sealed class PagerArrows : Component
{
    public required Pager Pager { get; init; }

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    protected override void Awake()
    {
        Previous.AddListener(Pager.Previous);
        Next.AddListener(Pager.Next);
    }

    protected override void Update()
    {
        Previous.Interactable = Pager.CurrentPage > 0;
        Next.Interactable = Pager.CurrentPage < Pager.PageCount - 1;
    }
}

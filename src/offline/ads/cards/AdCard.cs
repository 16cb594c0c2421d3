namespace Quorrel.Offline;

/// <summary>A page over the whole game, which its buttons and the back key close.</summary>
public sealed class AdCard : Component
{
    private const float EntranceSeconds = 0.3f;

    public required CanvasGroup page;
    public required RectNode card;
    public required Button closeBtn;
    public Button? continueBtn;
    public AdCountdown? countdown;

    public bool IsClosed { get; private set; }

    /// <summary>A video has played to its end.</summary>
    public bool IsWatched => countdown is { IsOver: true };

    /// <summary>Nothing of the game shows through any more.</summary>
    public bool IsOpaque => page.Alpha >= 1;

    protected override void Awake()
    {
        closeBtn.Clicked += Close;
        continueBtn?.Clicked += Close;

        page.Alpha = 0;
        page.TweenFade(1, EntranceSeconds / 2);
        card.Scaled(0.8f).TweenScale(1, EntranceSeconds).Eased(Ease.OutBack);
    }

    protected override void Update() => IsClosed |= Input.IsBackPressed;

    private void Close() => IsClosed = true;
}

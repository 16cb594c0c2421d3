namespace Quorrel.Offline;

public sealed partial class AdStage
{
    /// <summary>How long an ad that needs no player stays up.</summary>
    private const int UnattendedFrames = 3;

    private Showing? next;
    private Showing? showing;
    private int framesShown;
    private bool isEarned;

    /// <summary>The full-screen ad, or the debugger, that is up.</summary>
    public AdCard? Card { get; private set; }

    /// <summary>Whether one has been asked for, and comes up in the next frame.</summary>
    public bool IsCardDue => next is not null;

    /// <summary>Brings it up in the next frame, unless something else has the screen.</summary>
    internal void Present(Showing request)
    {
        if (next is null && showing is null)
            next = request;
        else
            request.Failed?.Invoke();
    }

    private void BringUpNext()
    {
        if (next is not { } request)
            return;

        next = null;
        if (request.IsAd && Options.Ads is AdOutcome.Fail or AdOutcome.None)
        {
            request.Failed?.Invoke();
            return;
        }

        using (App.Enter())
        {
            RectNode canvas = Canvas.Create("Full screen", CardOrder);
            Card = request.Build();
            canvas.Adopt(Card.Node);
            canvas.SetParent(null);
        }

        (showing, framesShown, isEarned) = (request, 0, false);
        request.Shown?.Invoke();
    }

    private void TellIfEarned()
    {
        if (isEarned || showing is not { } watched || Card is not { IsWatched: true })
            return;

        isEarned = true;
        watched.Earned?.Invoke();
    }

    private void TakeDownIfClosed()
    {
        if (showing is not { } ending || Card is not { } card)
            return;

        bool isUnattended = ending.IsAd && Options.Ads != AdOutcome.Manual && ++framesShown > UnattendedFrames;
        if (!card.IsClosed && !isUnattended)
            return;

        using (App.Enter())
            card.Node.Parent!.DestroyNow();
        ReleaseInput();
        (showing, Card) = (null, null);
        ending.Closed?.Invoke(card.IsWatched || (isUnattended && Options.Ads == AdOutcome.Reward));
    }
}

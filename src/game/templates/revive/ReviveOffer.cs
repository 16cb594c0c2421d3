namespace Quorrel.Templates;

/// <summary>What every revive window shows: a face in a ring that runs down, the video and the way out.</summary>
public sealed record ReviveOffer(Image Face, TimeValid Timer, Button Video, Button Decline)
{
    /// <param name="headroom">Pixels kept free over the video button.</param>
    public static ReviveOffer Build(RectNode root, float declineY = -680, float headroom = 0)
    {
        float ringY = 110 + headroom / 2;
        RectNode card = root.Card(0, 90, Kit.CardWidth, 900 + headroom);
        card.Ribbon(Words.Key("second_chance"));
        card.Glow(0, ringY, 620);
        Image ring = card.Ring(0, ringY, 420);
        Image face = card.Rect("Face", 0, ringY + 6).Rocking(3, 0.5f).Picture("cats/faces/scared", 0, 0);

        Button video = card.VideoButton("Continue", 0, -262 - headroom / 2, 680, 188, Words.Key("continue"));
        video.Rect.Beckoning();

        Button decline = root.TextButton("NoThanks", Words.Key("no_thanks"), 0, declineY);
        decline.Label.Rect.PoppingIn();
        return new ReviveOffer(face, card.Add(new TimeValid { time = ring }), video, decline);
    }
}

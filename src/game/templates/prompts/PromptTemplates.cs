/*
 * Builds four question popups from one shared card. Ask lays out the root, ribbon, text and both
 * buttons and returns them as a Prompt; the public method then fills the empty picture area and
 * hands the Yes and No buttons to its own popup component. Emblem draws the picture for three of
 * them, and Rate draws its own.
 */
namespace Quorrel.Templates;

/// <summary>The small cards that ask one question: a picture, a few words and two answers.</summary>
public static class PromptTemplates
{
    public static Node NoInternet()
    {
        Prompt prompt = Ask("NoInternetPopup", "no_internet", "retry", "exit");
        Emblem(prompt.Picture, "no_wifi", "sad");
        return prompt.Root.AsPopup(new NoInternetPopup { retryBtn = prompt.Yes, exitBtn = prompt.No });
    }

    public static Node ForceUpdate()
    {
        Prompt prompt = Ask("ForceUpdatePopup", "update_needed", "update", "later");
        Emblem(prompt.Picture, "download", "calm");
        return prompt.Root.AsPopup(new ForceUpdatePopup { updateBtn = prompt.Yes, nopeBtn = prompt.No });
    }

    /// <summary>
    /// Refusing has two ways here, the No button and the card's close button, so both go into
    /// refuseButtons. The other prompts add no close button.
    /// </summary>
    public static Node UpdateNotice()
    {
        Prompt prompt = Ask("UpdateNotifyPopup", "update_out", "update", "later");
        Emblem(prompt.Picture, "download", "happy");
        return prompt.Root.AsPopup(new UpdateNotifier
        {
            updateButtons = prompt.Yes,
            refuseButtons = [prompt.No, prompt.Card.CloseButton()],
        });
    }

    public static Node Rate()
    {
        Prompt prompt = Ask("RatePopup", "rate", "rate_now", "no_thanks");
        prompt.Picture.Picture("cats/faces/happy", 0, -40, 270, 234).Rect.Rocking();
        for (int i = -2; i <= 2; i++)
        {
            // The five stars stand on a flattened arch, 320 wide to each side and 220 high,
            // lowered by 100. For i = -2 the direction is 150 degrees, the turn 28 and the
            // PoppingIn value 0.24; for i = 2 they are 30, -28 and 0.56, so the values climb by
            // 0.08 from star to star.
            Vector2 place = Angle.Direction(90 - i * 30) * new Vector2(320, 220);
            prompt.Picture.Icon("star", place.X, place.Y - 100, 116).Rect.Turned(-i * 14).PoppingIn(0.4f + i * 0.08f);
        }

        return prompt.Root.AsPopup(new RatePopup { rateBtn = prompt.Yes, noBtn = prompt.No });
    }

    /// <param name="topic">The texts are this key with "_title" and with "_text".</param>
    private static Prompt Ask(string name, string topic, string yesKey, string noKey)
    {
        RectNode root = new RectNode(name).Stretched();
        RectNode card = root.Card(0, -30, Kit.CardWidth, 1140);
        card.Ribbon(Words.Key(topic + "_title"));
        card.Glow(0, 250, 560);
        card.Paragraph(Words.Key(topic + "_text"), 0, -24, 720, 190);

        Button yes = card.Button("Yes", Paint.Green, 0, -232, 680, 180, Words.Key(yesKey));
        Button no = card.Button("No", Paint.Blue, 0, -420, 460, 138, Words.Key(noKey));
        // The Picture node is returned empty. What Emblem and Rate put into it is placed relative
        // to its centre at y 256, close to the glow at 250.
        return new Prompt(root, card, card.Rect("Picture", 0, 256), yes, no);
    }

    private static void Emblem(RectNode picture, string icon, string face)
    {
        picture.Picture($"cats/faces/{face}", -120, -10, 340, 296).Rect.Rocking(3, 2.4f);
        picture.Plate("ui/button_yellow", 176, 10, 220, 220).Rect.PoppingIn(0.15f).Icon(icon, 0, 13, 150);
    }

    private sealed record Prompt(RectNode Root, RectNode Card, RectNode Picture, Button Yes, Button No);
}

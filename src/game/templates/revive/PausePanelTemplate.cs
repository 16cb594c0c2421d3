namespace Quorrel.Templates;

/// <summary>A light veil that is one big button, through which the player can see what lies ahead.</summary>
public static class PausePanelTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("PausePanel").Stretched();
        Image veil = root.Dim();
        veil.Alpha = 0.45f;

        RectNode play = root.Plate("ui/button_green", 0, 60, 280, 240).Rect.PoppingIn();
        play.Icon("play", 8, 13, 160);
        return root.AsWindow(new PausePanel
        {
            continueButton = veil.Node.Add(new Button()),
            buttonText = root.Title(Words.Key("tap_to_continue"), 0, -150, 960, 92),
        });
    }
}

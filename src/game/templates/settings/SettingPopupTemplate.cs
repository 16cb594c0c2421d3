namespace Quorrel.Templates;

/// <summary>The settings card: a row for each setting, and the version line that hides the debug button.</summary>
public static class SettingPopupTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("SettingPopup").Stretched();
        RectNode card = root.Card(0, 0, 900, 960);
        card.Ribbon(Words.Key("settings"));

        Slider volume = Row(card, 240, "speaker", "sound").VolumeSlider(184, 0, 330);
        Toggle vibration = Row(card, 40, "vibration", "vibration").Switch("Vibration", 260, 0);
        Button language = Row(card, -160, "globe", "language")
            .Button("Language", Paint.Blue, 190, 0, 356, 156, Words.Key("language_name"));

        // The name gets all of the plate above the lip, and words of a size at which a name of two lines would fit
        // there whole too.
        Label languageName = language.Label;
        languageName.Rect.SizeDelta = languageName.Rect.SizeDelta with { Y = 128 };
        languageName.FontSize = 56;

        RectNode versionLine = card.Rect("Version", 0, -340, 520, 110).Touchable();
        versionLine.Add(new CheatButton { cheatBtn = versionLine.Add(new Button()) });

        var window = new SettingPopup
        {
            volumeSlider = volume.Node.Add(new SliderComponent { _slider = volume }),
            _toggle = vibration,
            closeBtn = card.CloseButton(),
            languageButton = language,
            versionTxt = versionLine.Text("", 0, 0, 520, 42).Colored(Palette.Mauve),
        };
        window.volumeSlider.action += window.ChangeSound;
        vibration.Changed += window.ChangeVibrate;
        return root.AsPopup(window);
    }

    private static RectNode Row(RectNode card, float y, string icon, string key)
    {
        RectNode row = card.Well(0, y, 784, 176);
        row.Icon(icon, -316, 0, 108);
        row.Text(Words.Key(key), -128, 0, 250, 48).Aligned(TextAlignment.Left);
        return row;
    }
}

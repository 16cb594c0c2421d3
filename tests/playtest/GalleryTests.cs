/*
 * Checks the rules by which the gallery calls a screen faulty: unreadable labels, words that leave
 * their button, text shrunk against English, and pictures drawn over letters. Each test launches
 * the game, puts its own labels and buttons on the main canvas, lets the driver run and then asks
 * Gallery or Covers for a verdict. Null, or no entry in the list, means that there is no fault.
 */
namespace Quorrel.Tests.Playtest;

public sealed class GalleryTests : DriverTest
{
    [Fact]
    public void LabelsThatAPlayerCouldNotReadAreFaults()
    {
        Driver.Launch();
        RectNode canvas = UIFrame.Instance.MainCanvas.Rect;
        // The order matches the expected faults below: a known key, an unknown key, a character
        // that the fonts lack, and a text too long for its label.
        Label[] labels =
        [
            canvas.Text(Words.Key("settings"), 0, 0),
            canvas.Text(Words.Key("no_such_key"), 0, 0),
            canvas.Text("\u16A0", 0, 0),
            canvas.Text(new string('W', 200), 0, 0),
        ];
        Driver.Frame();

        Assert.Equal([null, "has no translation", "lacks a glyph", "overflows"], labels.Select(Gallery.FindFault));
    }

    [Fact]
    public void WordsThatRunOverTheirButtonAreAFault()
    {
        Driver.Launch();
        RectNode canvas = UIFrame.Instance.MainCanvas.Rect;
        Button wide = canvas.Button("Wide", Paint.Blue, 0, 300, 600, 140, "Gift");
        Button narrow = canvas.Door("Narrow", "gift", 0, -300);
        Label beside = canvas.Title("Geschenk", 0, -340, 300, 38);
        // This text is as long as it is to show that a label on a tag of its own is not held
        // against the button beneath.
        Label onItsOwnTag = narrow.Face.ClockTag("Geschenk Geschenk", 0, 0, 38);
        Button snug = canvas.Button("Snug", Paint.Blue, 0, 600, 300, 140, "Snug");
        // A box of 296 on a button of 300 leaves 2 on either side, so the words stay inside but
        // still touch the sides.
        Label filling = canvas.Title("Geschenkkarten", 0, 600, 296, 38);
        Driver.Frame();
        Button[] buttons = [wide, narrow, snug];

        Assert.Null(Gallery.OverTheEdge(wide.Label, buttons));
        Assert.Equal("runs over the edge of Narrow", Gallery.OverTheEdge(beside, buttons));
        Assert.Null(Gallery.OverTheEdge(onItsOwnTag, buttons));
        Assert.Equal("touches the sides of Snug", Gallery.OverTheEdge(filling, buttons));
    }

    /// <summary>
    /// The label is set at 56. Against 60 that is 93 % and passes; against 75 it is 74.7 %,
    /// reported as 75 %.
    /// </summary>
    [Theory]
    [InlineData(56, null)]
    [InlineData(60, null)]
    [InlineData(75, "is set at 75 % of its English size")]
    public void ALabelFarSmallerThanInEnglishIsAFault(float englishSize, string? fault)
    {
        Driver.Launch();
        Label label = UIFrame.Instance.MainCanvas.Rect.Text("Roue", 0, 0, 720, 56);
        Driver.Frame();

        Assert.Equal(fault, Gallery.ShrunkFromEnglish(label, englishSize));
    }

    [Fact]
    public void APictureOnALabelsLettersIsAFaultButAWindowOverThemIsNot()
    {
        Driver.Launch();
        RectNode canvas = UIFrame.Instance.MainCanvas.Rect;
        canvas.Wallpaper(Palette.Teal);
        canvas.Title("Behind", 0, -100, 600, 80);
        canvas.Dim();
        // The dimming and this card lie over the title as a window would, so the hidden word is no
        // fault.
        canvas.Plate("ui/card", 200, -100, 400, 300);
        canvas.Button("Go", Paint.Green, 0, 600, 524, 200, "JOUER");
        canvas.Hand(150, 600);
        canvas.Button("Clear", Paint.Green, 0, 250, 524, 200, "JOUER");
        // The button ends at x 262, so a hand at 270 touches its corner but not the letters in the
        // middle, while the hand at 150 covers some.
        canvas.Hand(270, 160);
        canvas.Door("Gift", "gift", -300, -600).Face.Title("Morgen", 0, 40, 160, 40);
        canvas.Door("Tomorrow", "gift", 0, -600).Face.Title("Morgen", 0, -72, 160, 40);
        Driver.Wait(0.5);

        // As in the gallery, whose shot is drawn first, and so has its bitmaps decoded.
        Driver.Picture().Dispose();
        // Only the part of each fault before " on " is compared. A fault without those words would
        // make the slice throw.
        IEnumerable<(string, string)> faults = Covers
            .Find(Driver.Game, Screen.Width, Screen.Height, [.. Scenes.FindAll<Button>()])
            .Select(cover => (cover.Label.Text, cover.Fault[..cover.Fault.IndexOf(" on ", StringComparison.Ordinal)]));

        Assert.Equal([("JOUER", "is covered by hand"), ("Morgen", "touches gift"), ("Morgen", "runs off Face")],
            faults);
    }
}

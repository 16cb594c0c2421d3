namespace Quorrel.Tests.Playtest;

public sealed class GalleryTests : DriverTest
{
    [Fact]
    public void LabelsThatAPlayerCouldNotReadAreFaults()
    {
        Driver.Launch();
        RectNode canvas = UIFrame.Instance.MainCanvas.Rect;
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
}

/*
 * Feeds the level reader one faulty line at a time and checks that the exception gives the file,
 * the line and the mistake.
 */
namespace Quorrel.Tests.Gameplay;

public sealed class LevelFileTests
{
    [Theory]
    [InlineData("5 look rize=1", "look: \"rize\" is unknown; the fields are: peek, rise")]
    [InlineData("5 look rise=fast", "look: rise is \"fast\", but must be a number from 0.1")]
    [InlineData("5 boost time=0", "boost: time is \"0\"")]
    [InlineData("5 look rise=1 rise=2", "rise is given twice")]
    [InlineData("5 bird to=up", "to is \"up\", but must be left or right")]
    [InlineData("5 cover cup", "props/cup is no prop that gives cover")]
    [InlineData("5 cover", "the name of its prop is missing")]
    [InlineData("5 dragon", "dragon: there is no such piece")]
    [InlineData("look 5", "position is \"look\"")]
    [InlineData("1 coins", "position is before")]
    [InlineData("+1 coins", "the last line must be the finish")]
    public void AMistakeIsNamedWithItsFileAndLine(string line, string complaint)
    {
        // The faulty line is the fourth, so comments, blank lines and Windows line ends must each
        // be counted properly. In the "+1 coins" row the line itself is accepted, and the
        // complaint is that no finish follows.
        string text = $"# A comment\r\n2 coins # and another\r\n\r\n{line}";
        var error = Assert.Throws<LevelException>(() => LevelTemplate.Read(Driver.Assets, "07.level", text));
        Assert.StartsWith("07.level(4): ", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}

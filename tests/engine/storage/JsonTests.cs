/*
 * Pins the JSON form of records: Json.Write is compared with exact text, and Json.Read is checked
 * for what it tolerates and for how it names the place of a misfit. The two private types at the
 * end are the sample records.
 */
using System.Text.Json;

namespace Quorrel.Tests.Engine;

public sealed class JsonTests
{
    [Fact]
    public void RecordsAreWrittenCompactlyByFieldNameAndReadBack()
    {
        var team = new Team { name = "é\"", points = ulong.MaxValue };
        var board = new Board { Days = [DayOfWeek.Friday], teams = [team] };
        // Friday is written as its number 5, the quote is escaped while é is not, and NotData,
        // being a property, must not appear.
        const string Text = """{"Days":[5],"teams":[{"name":"é\"","points":18446744073709551615}],"share":0.1}""";

        Assert.Equal(Text, Json.Write(board));
        Assert.Equal(Text, Json.Write(Json.Read<Board>(Json.Write(board, pretty: true))));
    }

    [Fact]
    public void ReadingTakesEnumerationNamesKeepsDefaultsAndSkipsTheUnknown()
    {
        // The null and the absent share both leave what the field initialisers set; 2 is Tuesday.
        var board = Json.Read<Board>("""{"Days": ["Monday", 2], "teams": null, "other": {}}""");
        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Tuesday], board.Days);
        Assert.Equal((0, 0.1f), (board.teams.Length, board.share));
    }

    [Theory]
    [InlineData("""{"teams": [{"points": -1}]}""", "$.teams[0].points")]
    [InlineData("""{"teams": {}}""", "$.teams")]
    [InlineData("""{"Days": ["Someday"]}""", "$.Days[0]")]
    [InlineData("""{"share": "half"}""", "$.share")]
    [InlineData("[]", "$")]
    [InlineData("null", "$")]
    public void AMisfitIsNamed(string text, string place) =>
        Assert.StartsWith(place + " ", Assert.Throws<JsonException>(() => Json.Read<Board>(text)).Message);

    private struct Team
    {
        public string name;
        public ulong points;
    }

    private sealed class Board
    {
        public List<DayOfWeek> Days = [];
        public Team[] teams = [];
        public float share = 0.1f;

        public int NotData { get; set; }
    }
}

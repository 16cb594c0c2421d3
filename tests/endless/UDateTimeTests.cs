/*
 * Checks that a date survives being written and read as JSON, and that unreadable text gives
 * DateTime.MinValue instead of an exception.
 */
namespace Quorrel.Tests.Endless;

public sealed class UDateTimeTests
{
    [Fact]
    public void ADateIsStoredAsTextAndAnUnreadableOneIsTheEarliest()
    {
        var date = new DateTime(2030, 1, 22, 21, 5, 9);
        Assert.Equal(date, Json.Read<UDateTime>(Json.Write((UDateTime)date)).dateTime);
        Assert.Equal(DateTime.MinValue, Json.Read<UDateTime>("""{"_dateTime":"soon"}""").dateTime);
    }
}

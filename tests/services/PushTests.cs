/*
 * Tests the push messaging log: what it takes in, what it keeps out and how it stays within its
 * size. Each test launches the game, feeds the handler a message, a line or a failed task, and
 * reads logText, where every entry ends in a line break.
 */
using Quorrel.Offline;

namespace Quorrel.Tests.Services;

public sealed class PushTests : ServiceTest
{
    private static PushMessagingBase Push => PushMessagingBase.Instance;

    [Fact]
    public void AMessageFromAnotherThreadIsLoggedAndTheTokenNeverIs()
    {
        Driver.Files = DiskFileSystem.Instance;
        Launch();
        LocalPush service = App.Current.Service<LocalPush>();
        var sender = new Thread(() => service.Deliver(new PushMessage
        {
            Notification = new PushNotification("Fish", "Fresh today", "news"),
            From = "shop",
            Data = new Dictionary<string, string> { ["kind"] = "tuna" },
        }));
        sender.Start();
        // No frame runs between the join and the checks, so the message must be logged by the time
        // Deliver returns.
        sender.Join();

        string[] lines =
        [
            "Push Messaging Initialized", "Received Registration Token", "SubscribeAsync completed",
            "RequestPermissionAsync completed", "Received a new message", "title: Fish", "body: Fresh today",
            "android channel_id: news", "from: shop", "data:", "  kind: tuna",
        ];
        // The final empty string stands for the line break that ends the log.
        Assert.Equal([.. lines, ""], Push.logText.Split('\n'));
        // Filtering by the expected lines ignores other output but still catches a wrong order or
        // a repeat.
        Assert.Equal(lines, Driver.Log.Infos.Where(lines.Contains));
        Assert.Equal(["TestTopic"], service.Topics);

        // Quitting comes first, so that the search below covers what the game writes on its way
        // out.
        Driver.Quit();
        IEnumerable<string> files = Directory.GetFiles(Driver.DataPath).Select(File.ReadAllText);
        Assert.DoesNotContain(
            [.. Driver.Log.Infos, .. Driver.Log.Warnings, .. files],
            text => text.Contains(service.Token, StringComparison.Ordinal));
    }

    [Fact]
    public void TheLogDropsWholeLinesFromItsFront()
    {
        Launch();
        // With its line break each half takes kMaxLogSize / 2, so two fill the log exactly and
        // nothing is dropped.
        string half = new('x', PushMessagingBase.kMaxLogSize / 2 - 1);
        Push.DebugLog(half);
        Push.DebugLog(half);
        Assert.Equal($"{half}\n{half}\n", Push.logText);

        // Two more characters exceed the limit, and the whole first half goes, not just two
        // characters.
        Push.DebugLog("y");
        Assert.Equal($"{half}\ny\n", Push.logText);

        // This line and its break are longer than the limit by themselves, so nothing remains.
        Push.DebugLog(new string('z', PushMessagingBase.kMaxLogSize));
        Assert.Equal("", Push.logText);
    }

    [Fact]
    public void AFailedTaskIsLoggedWithTheCodeOfTheService()
    {
        Launch();

        Assert.False(Push.LogTaskCompletion(Task.FromException(new PushException("NoTopic", "gone")), "Subscribe"));
        Assert.Matches("Subscribe encounted an error.\nError.NoTopic: .*gone\n$", Push.logText);
    }
}

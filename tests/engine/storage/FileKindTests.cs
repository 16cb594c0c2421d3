/*
 * Puts oversized files, pipes, links and unfinished journals at names the data folder uses, then
 * starts the driver or opens a DataFolder and checks what was read, set aside, logged and left
 * untouched. Put makes the obstacle, and a Pipe reports whether anyone waited on it. Obstacles
 * must be in place before the start or opening that meets them. A derived class runs the same
 * tests again with PlainFile.SkipsStatx set.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quorrel.Tests.Engine;

/// <summary>What a hostile machine may put where the game's files belong: none of it may stop or stall play.</summary>
public class FileKindTests : DriverTest
{
    /// <summary>
    /// The tests make links and pipes on the real disk, so the driver has to work on that disk too.
    /// </summary>
    public FileKindTests() => Driver.Files = DiskFileSystem.Instance;

    /// <summary>
    /// It lies in a subfolder of the data path, reached only through a link made by Put. Kinds that
    /// need no target leave it absent, hence the existence check in the first test.
    /// </summary>
    private string Outside => Path.Join(Driver.DataPath, "elsewhere", "notes.txt");

    private static Node Empty() => new("Empty");

    [LinuxTheory]
    [InlineData("far too large")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a link to a file outside")]
    [InlineData("a hard link to a file outside")]
    public void AFileThatCannotBeReadAsTheGamesOwnGivesWayToItsLastGoodCopy(string kind)
    {
        Driver.Start(Empty);
        DataFiles.WriteText("Saved list", "[1]");
        Driver.Quit();
        string path = PathOf("Saved list");
        // The first run left a saved file and its good copy. The file must go before Put can make
        // a link or pipe at the same name.
        File.Delete(path);
        using Pipe? pipe = Put(kind, path);

        Driver.Start(Empty);
        // The parser accepts any text, so turning the obstacle away must happen while reading, not
        // while parsing.
        Assert.True(DataFiles.TryLoad("Saved list", text => text, out string kept));
        Assert.Equal("[1]", kept);
        Driver.Quit();
        // Kinds other than a pipe give null here, which counts as not waited on.
        Assert.False(pipe?.WasWaitedOn == true);
        Assert.Contains("damaged", Assert.Single(Driver.Log.Warnings));
        Assert.True(File.Exists(path + ".bad"));
        // The good copy is not just handed back; it is also a proper file at the original name
        // again.
        Assert.Equal("[1]", File.ReadAllText(path));
        if (File.Exists(Outside))
            Assert.Equal("[9]", File.ReadAllText(Outside));
    }

    [LinuxTheory]
    [InlineData("a link to a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a hard link to a file outside")]
    public void ALockOfTheWrongKindStillKeepsASecondGameOut(string kind)
    {
        Directory.CreateDirectory(Driver.DataPath);
        using Pipe? pipe = Put(kind, PathOf(".lock"));

        Driver.Start(Empty);
        // Sharing the first driver's data path makes the two compete for one lock, which must hold
        // even though an obstacle stood at its name.
        using var second = new Driver(Driver.DataPath);
        Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
        Assert.Contains("kept as \".lock.bad\"", Assert.Single(Driver.Log.Warnings));
        Assert.False(pipe?.WasWaitedOn == true);
    }

    [LinuxTheory]
    [InlineData("far too large")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    public void AJournalThatCannotBeReadIsKeptAsideAndSavingGoesOn(string kind)
    {
        Directory.CreateDirectory(Driver.DataPath);
        using Pipe? pipe = Put(kind, PathOf(".saving"));

        Driver.Start(Empty);
        Prefs.SetInt("Level", 2);
        DataFiles.WriteText("Saved list", "[1]");
        Driver.Quit();
        Assert.Contains("damaged", Assert.Single(Driver.Log.Warnings));

        // A second start reads everything back from disk, showing that saves made after the bad
        // journal was set aside really lasted.
        Driver.Start(Empty);
        Assert.Equal((2, "[1]"), (Prefs.GetInt("Level"), DataFiles.ReadText("Saved list")));
        Assert.False(pipe?.WasWaitedOn == true);
        Assert.True(File.Exists(PathOf(".saving.bad")));
        Assert.False(File.Exists(PathOf(".saving")));
    }

    [Fact]
    public void AJournalThatAnEditorBeganWithAByteOrderMarkIsStillFinished()
    {
        Directory.CreateDirectory(Driver.DataPath);
        // The journal is a JSON list of names whose ".tmp" files still have to be moved into
        // place. Starting must finish that move despite the mark before the bracket.
        File.WriteAllText(PathOf(".saving"), "\uFEFF[\"Saved list\"]");
        File.WriteAllText(PathOf("Saved list.tmp"), "[1]");

        Driver.Start(Empty);
        Assert.Equal("[1]", DataFiles.ReadText("Saved list"));
        Assert.Empty(Driver.Log.Warnings);
    }

    [Fact]
    public void AJournalThatNamesTheLockLeavesItHeld()
    {
        Directory.CreateDirectory(Driver.DataPath);
        // Were the journal obeyed for ".lock", the temporary file would replace the one being
        // held, and a second game could lock the newcomer.
        File.WriteAllText(PathOf(".saving"), "[\"Saved list\", \".lock\"]");
        File.WriteAllText(PathOf("Saved list.tmp"), "[1]");
        File.WriteAllText(PathOf(".lock.tmp"), "");

        Driver.Start(Empty);
        // A save of the game's own also passes before the lock is tried, so that it too is shown
        // to leave the lock held.
        Prefs.SetInt("Level", 2);
        Driver.Frame();
        using var second = new Driver(Driver.DataPath);
        Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
    }

    [Fact]
    public void NothingOutsideTheFolderIsWrittenThroughALinkInIt()
    {
        string outside = Directory.CreateDirectory(PathOf("outside")).FullName;
        // Names the folder uses for temporary, good, set-aside, journal and log files; writing
        // through any of these links would change the text "outside".
        string[] links = ["list.tmp", "list.good.tmp", "list.bad", "other.tmp", "other.good.tmp", ".saving.tmp", "log"];
        string folder = Directory.CreateDirectory(PathOf("saves")).FullName;
        foreach (string link in links)
        {
            File.WriteAllText(Path.Join(outside, link), "outside");
            File.CreateSymbolicLink(Path.Join(folder, link), Path.Join(outside, link));
        }

        // This link's target does not exist, so following it while taking the lock would create a
        // file outside, which is checked below.
        File.CreateSymbolicLink(Path.Join(folder, ".lock"), Path.Join(outside, ".lock"));
        // The loader rejects this because it does not begin with a bracket, so list.good is used.
        // As list.bad is already taken by a link, the damaged file becomes list.2.bad.
        File.WriteAllText(Path.Join(folder, "list"), "damaged");
        File.WriteAllText(Path.Join(folder, "list.good"), "[1]");

        using (var data = new DataFolder(folder, DiskFileSystem.Instance))
        {
            Assert.True(data.TryLoad("list", bytes => bytes[0] == (byte)'[' ? bytes : null, out _));
            data.Write("other", [2]);
            new LineFile(data, "log").Append("a line");
        }

        Assert.All(links, link => Assert.Equal("outside", File.ReadAllText(Path.Join(outside, link))));
        Assert.False(File.Exists(Path.Join(outside, ".lock")));
        // Whatever stands at a kept copy's name is kept too.
        Assert.Equal(("[1]", "damaged", "[1]"), (Read("list"), Read("list.2.bad"), Read("list.good")));
        Assert.Equal([2], File.ReadAllBytes(Path.Join(folder, "other.good")));

        string Read(string name) => File.ReadAllText(Path.Join(folder, name));
    }

    /// <summary>
    /// The log and the analytics are added to, never made anew: a link that shares one is refused and kept aside, and
    /// the line goes into a file of the game's own.
    /// </summary>
    [LinuxFact]
    public void NothingIsAddedToAFileOutsideThroughAHardLinkInTheFolder()
    {
        Directory.CreateDirectory(Driver.DataPath);
        Put("a hard link to a file outside", PathOf(FileLog.FileName));
        using (var folder = new DataFolder(Driver.DataPath, DiskFileSystem.Instance))
        {
            new LineFile(folder, FileLog.FileName).Append("a line");
            // The report is taken from the folder directly, as no driver is running here to log
            // it.
            Assert.True(folder.TryTakeReport(out (LogLevel Level, string Message) report));
            Assert.Equal((LogLevel.Warning, $"\"{FileLog.FileName}\" was not a file of the game's, and was kept as "
                + $"\"{FileLog.FileName}.bad\"."), report);
        }

        Assert.Equal("[9]", File.ReadAllText(Outside));
        Assert.StartsWith("a line", File.ReadAllText(PathOf(FileLog.FileName)));
    }

    [LinuxTheory]
    [InlineData("a link to a file outside")]
    [InlineData("a hard link to a file outside")]
    public void AFileThatTheGameIsPointedAtMayBeReachedThroughALink(string kind)
    {
        Directory.CreateDirectory(Driver.DataPath);
        Put(kind, PathOf("settings.json"));
        // A path the player names may be a link, unlike the names inside the data folder, where
        // the tests above refuse the same two kinds.
        Assert.Equal("[9]", OutsideFile.ReadText(PathOf("settings.json")));
    }

    [LinuxFact]
    public void ALogThatIsAPipeHoldsUpNoSave()
    {
        Directory.CreateDirectory(Driver.DataPath);
        // Opening a pipe for writing normally blocks until someone reads it. Here that would stall
        // the background writing, and the save queued after the log line with it.
        using var pipe = new Pipe(PathOf(FileLog.FileName));
        using (var folder = new DataFolder(Driver.DataPath, DiskFileSystem.Instance, writeInBackground: true))
        {
            new LineFile(folder, FileLog.FileName).Append("a line");
            folder.Write("list", [1]);
        }

        // Both checks come after the folder is disposed, by which time the background writing must
        // be done.
        Assert.False(pipe.WasWaitedOn);
        Assert.Equal([1], File.ReadAllBytes(PathOf("list")));
    }

    private string PathOf(string name) => Path.Join(Driver.DataPath, name);

    /// <summary>Puts that kind of thing at the path; a pipe is handed back to be closed.</summary>
    private Pipe? Put(string kind, string path)
    {
        switch (kind)
        {
            case "far too large":
                // Only the length is set, so no content is written. It is still below int.MaxValue
                // (2,147,483,647), so the size does not overflow an int.
                using (FileStream file = File.Create(path))
                    file.SetLength(1_900_000_000);
                return null;
            case "a pipe":
                return new Pipe(path);
            case "a link to an endless device":
                // Reading this device never reaches an end, so a read without a limit would not
                // return.
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "a link to a file outside":
            case "a hard link to a file outside":
                Directory.CreateDirectory(Path.GetDirectoryName(Outside)!);
                File.WriteAllText(Outside, "[9]");
                // "a link…" matches the symbolic kind only, since the other begins with "a hard".
                // Both share the target made above.
                if (kind.StartsWith("a link", StringComparison.Ordinal))
                    File.CreateSymbolicLink(path, Outside);
                else if (link(Encoding.UTF8.GetBytes(Outside + "\0"), Encoding.UTF8.GetBytes(path + "\0")) != 0)
                    throw new IOException($"No link at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
                return null;
            // Takes kinds not named above, which in these tests is "a link to a folder".
            default:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(PathOf("elsewhere")).FullName);
                return null;
        }
    }

    /// <summary>
    /// The byte arrays are passed as they are, so callers must end each path with a zero byte. A
    /// result other than 0 means failure, with the reason kept as the last P/Invoke error.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int link(byte[] existing, byte[] name);
}

/// <summary>The same cases where statx is refused, as some sandboxes do: the older call must tell as well.</summary>
[Collection(WithoutStatx.Name)]
public sealed class FileKindTestsWithoutStatx : FileKindTests
{
    /// <summary>
    /// Runs after the base constructor and before the test body, so every start within a test sees
    /// the switch.
    /// </summary>
    public FileKindTestsWithoutStatx() => PlainFile.SkipsStatx = true;

    public override void Dispose()
    {
        // The switch is static and outlives the test, so it must be turned back or later tests
        // would skip statx as well.
        PlainFile.SkipsStatx = false;
        base.Dispose();
    }
}

namespace Quorrel.Tests.Engine;

/// <summary>What a hostile machine may put where the game's files belong: none of it may stop or stall play.</summary>
public sealed class FileKindTests : DriverTest
{
    public FileKindTests() => Driver.Files = DiskFileSystem.Instance;

    private static Node Empty() => new("Empty");

    [LinuxTheory]
    [InlineData("far too large")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    public void AFileThatCannotBeReadWholeGivesWayToItsLastGoodCopy(string kind)
    {
        Driver.Start(Empty);
        DataFiles.WriteText("Saved list", "[1]");
        Driver.Quit();
        string path = PathOf("Saved list");
        File.Delete(path);
        using Pipe? pipe = Put(kind, path);

        Driver.Start(Empty);
        Assert.True(DataFiles.TryLoad("Saved list", text => text, out string kept));
        Assert.Equal("[1]", kept);
        Driver.Quit();
        Assert.False(pipe?.WasWaitedOn == true);
        Assert.Contains("damaged", Assert.Single(Driver.Log.Warnings));
        Assert.True(File.Exists(path + ".bad"));
        Assert.Equal("[1]", File.ReadAllText(path));
    }

    [LinuxTheory]
    [InlineData("a link to a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    public void ALockOfTheWrongKindStillKeepsASecondGameOut(string kind)
    {
        Directory.CreateDirectory(Driver.DataPath);
        using Pipe? pipe = Put(kind, PathOf(".lock"));

        Driver.Start(Empty);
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

        Driver.Start(Empty);
        Assert.Equal((2, "[1]"), (Prefs.GetInt("Level"), DataFiles.ReadText("Saved list")));
        Assert.False(pipe?.WasWaitedOn == true);
        Assert.True(File.Exists(PathOf(".saving.bad")));
        Assert.False(File.Exists(PathOf(".saving")));
    }

    [Fact]
    public void AJournalThatNamesTheLockLeavesItHeld()
    {
        Directory.CreateDirectory(Driver.DataPath);
        File.WriteAllText(PathOf(".saving"), "[\"Saved list\", \".lock\"]");
        File.WriteAllText(PathOf("Saved list.tmp"), "[1]");
        File.WriteAllText(PathOf(".lock.tmp"), "");

        Driver.Start(Empty);
        Prefs.SetInt("Level", 2);
        Driver.Frame();
        using var second = new Driver(Driver.DataPath);
        Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
    }

    [Fact]
    public void NothingOutsideTheFolderIsWrittenThroughALinkInIt()
    {
        string outside = Directory.CreateDirectory(PathOf("outside")).FullName;
        string[] links = ["list.tmp", "list.good.tmp", "list.bad", "other.tmp", "other.good.tmp", ".saving.tmp", "log"];
        string folder = Directory.CreateDirectory(PathOf("saves")).FullName;
        foreach (string link in links)
        {
            File.WriteAllText(Path.Join(outside, link), "outside");
            File.CreateSymbolicLink(Path.Join(folder, link), Path.Join(outside, link));
        }

        File.CreateSymbolicLink(Path.Join(folder, ".lock"), Path.Join(outside, ".lock"));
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
        Assert.Equal(("[1]", "damaged", "[1]"), (Read("list"), Read("list.bad"), Read("list.good")));
        Assert.Equal([2], File.ReadAllBytes(Path.Join(folder, "other.good")));

        string Read(string name) => File.ReadAllText(Path.Join(folder, name));
    }

    [LinuxFact]
    public void ALogThatIsAPipeHoldsUpNoSave()
    {
        Directory.CreateDirectory(Driver.DataPath);
        using var pipe = new Pipe(PathOf(FileLog.FileName));
        using (var folder = new DataFolder(Driver.DataPath, DiskFileSystem.Instance, writeInBackground: true))
        {
            new LineFile(folder, FileLog.FileName).Append("a line");
            folder.Write("list", [1]);
        }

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
                using (FileStream file = File.Create(path))
                    file.SetLength(1_900_000_000);
                return null;
            case "a pipe":
                return new Pipe(path);
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            default:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(PathOf("elsewhere")).FullName);
                return null;
        }
    }
}

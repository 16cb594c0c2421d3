namespace Quorrel.Tests.Engine;

/// <summary>What a hostile machine may put where the game's files belong: none of it may stop or stall play.</summary>
public sealed class FileKindTests : DriverTest
{
    public FileKindTests() => Driver.Files = DiskFileSystem.Instance;

    private static Node Empty() => new("Empty");

    [Theory]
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

    [Theory]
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
        Assert.Empty(Driver.Log.Warnings);
        Assert.False(pipe?.WasWaitedOn == true);
    }

    [Fact]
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

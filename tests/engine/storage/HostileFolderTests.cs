using System.Runtime.InteropServices;
using System.Text;
using Quorrel.Offline;

namespace Quorrel.Tests.Engine;

/// <summary>
/// Every kind of thing that a hostile machine may put at each path that the data folder holds. Whatever it is, the
/// next change is saved, a second game is still kept out, and nothing outside the folder is written.
/// </summary>
public sealed class HostileFolderTests : DriverTest
{
    private const string List = "Saved list";
    private const string Outsider = "outsider";
    private const string SecondName = "a second name of a file outside";

    private static readonly string[] Paths =
    [
        PreferenceStore.FileName, PreferenceStore.FileName + ".tmp", PreferenceStore.FileName + ".good",
        PreferenceStore.FileName + ".good.tmp", PreferenceStore.FileName + ".bad",
        List, List + ".tmp", List + ".good", List + ".good.tmp", List + ".bad",
        ".saving", ".saving.tmp", ".lock", FileLog.FileName, LocalAnalytics.FileName,
    ];

    private static readonly string[] Kinds =
    [
        "a folder", "a folder with a file in it", "a pipe", "a link into the folder", "a link out of the folder",
        SecondName, "a file of 0 bytes", "a file over 1 MB",
    ];

    private readonly string outside = Directory.CreateTempSubdirectory("outside-").FullName;

    public HostileFolderTests() => Driver.Files = DiskFileSystem.Instance;

    public static Combinations Cases { get; } = new(Paths, Kinds);

    private static Node Empty() => new("Empty");

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public void WhateverStandsAtAPathTheNextChangeIsSavedAndNothingOutsideIsWritten(string name, string kind)
    {
        Save(level: 2, list: "[1]", line: "first");
        string target = Path.Join(outside, Outsider);
        File.WriteAllText(target, "outside");
        DateTime untouched = File.GetLastWriteTimeUtc(target);

        using (Pipe? pipe = Put(kind, PathOf(name), target))
        {
            Save(level: 3, list: "[2]", line: "second");
            Assert.False(pipe?.WasWaitedOn == true);
        }

        Driver.Start(Empty);
        Assert.Equal((3, "[2]"), (Prefs.GetInt("Level"), DataFiles.ReadText(List)));
        Driver.Quit();
        Assert.All((string[])[FileLog.FileName, LocalAnalytics.FileName],
            lines => Assert.Contains("second\n", Lines(lines)));
        Assert.Equal([target], Directory.GetFileSystemEntries(outside));
        Assert.Equal(("outside", untouched), (File.ReadAllText(target), File.GetLastWriteTimeUtc(target)));
    }

    /// <summary>What is kept aside takes a name of its own, and never replaces a copy kept there before.</summary>
    [LinuxFact]
    public void WhatIsKeptAsideReplacesNoCopyKeptBefore()
    {
        Save(level: 2, list: "[1]", line: "first");
        File.WriteAllText(PathOf(List + ".bad"), "kept before");
        File.Delete(PathOf(List));
        Directory.CreateDirectory(Path.Join(PathOf(List), "inside"));

        Save(level: 3, list: "[2]", line: "second");
        Assert.Equal("kept before", File.ReadAllText(PathOf(List + ".bad")));
        Assert.True(Directory.Exists(Path.Join(PathOf(List + ".2.bad"), "inside")));
        Assert.Equal("[2]", File.ReadAllText(PathOf(List)));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    // One launch's change of two files and two appends; while it runs, a second game is kept out.
    private void Save(int level, string list, string line)
    {
        Driver.Start(Empty);
        Prefs.SetInt("Level", level);
        DataFiles.WriteText(List, list);
        DataFiles.Lines(FileLog.FileName).Append(line);
        DataFiles.Lines(LocalAnalytics.FileName).Append(line);
        Driver.Frame();
        using (var second = new Driver(Driver.DataPath))
            Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
        Driver.Quit();
        string[] told = [.. Driver.Log.Warnings];
        Assert.Equal(told.Distinct(), told);
    }

    // What the game added to a line file, whether it has been rolled over or not.
    private string Lines(string name) => string.Concat(
        new[] { name + ".old", name }.Select(PathOf).Where(IsPlainFile).Select(File.ReadAllText));

    private static bool IsPlainFile(string path) => File.Exists(path) && new FileInfo(path).LinkTarget is null;

    private string PathOf(string name) => Path.Join(Driver.DataPath, name);

    /// <summary>Puts that kind of thing at the path in place of what stands there; a pipe is handed back.</summary>
    private Pipe? Put(string kind, string path, string target)
    {
        File.Delete(path);
        string inside = PathOf(Path.GetFileName(path).StartsWith(List, StringComparison.Ordinal)
            ? PreferenceStore.FileName
            : List);
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a folder with a file in it":
                File.WriteAllText(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "a pipe":
                return new Pipe(path);
            case "a link into the folder":
                File.CreateSymbolicLink(path, inside);
                break;
            case "a link out of the folder":
                File.CreateSymbolicLink(path, target);
                break;
            case SecondName:
                if (Link(Encoding.UTF8.GetBytes(target + "\0"), Encoding.UTF8.GetBytes(path + "\0")) != 0)
                    throw new IOException($"No second name at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
                break;
            case "a file of 0 bytes":
                File.WriteAllBytes(path, []);
                break;
            default:
                using (FileStream file = File.Create(path))
                    file.SetLength(PlainFile.MaxBytes + 1);
                break;
        }

        return null;
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(byte[] existing, byte[] made);
}

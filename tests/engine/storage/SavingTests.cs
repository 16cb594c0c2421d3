/*
 * Checks that saved data survives cut-off writes, power cuts, kills, damaged files, refusing disks
 * and a second game in the same folder. The first tests call Save and Load straight on a simulated
 * disk, which stops one operation later each round until a round runs through. Others play
 * launches through Driver, on the real disk unless they put another in Driver.Files before the
 * start, or test DataFolder, LineFile and PlainFile directly. The last class runs the same tests
 * with PlainFile.SkipsStatx set.
 */
using System.Text;

namespace Quorrel.Tests.Engine;

public class SavingTests : DriverTest
{
    public SavingTests() => Driver.Files = DiskFileSystem.Instance;

    private static Node Empty() => new("Empty");

    /// <summary>
    /// Level, gold and the byte in Owned, as Load returns them. A mix such as (2, 20, 1) would mean
    /// that the two files did not change together.
    /// </summary>
    private static readonly (int, int, byte)[] OldAndNew = [(1, 10, 1), (2, 20, 2)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveCutOffAtAnyOperationLeavesTheWholeOldOrTheWholeNewState(bool beginsDamaged)
    {
        HashSet<(int, int, byte)> outcomes = [];
        // Each round takes a new disk and lets one more change through. The first round without a
        // refusal is the last, so the number of operations in a save need not be known.
        for (int changes = 0; ; changes++)
        {
            var disk = new MemoryFileSystem();
            Save(disk, level: 1, gold: 10);
            if (beginsDamaged)
                disk.Write(Path.GetFullPath(Path.Join("saves", PreferenceStore.FileName)), "{\"Lev"u8);
            var failing = new FailingFileSystem(disk, changes);
            Save(failing, level: 2, gold: 20);

            // Load has to come first, because LoadFromGoodCopies deletes the main files from the
            // same disk.
            outcomes.Add(Load(disk));
            outcomes.Add(LoadFromGoodCopies(disk));
            if (!failing.HasFailed)
                break;
        }

        // The set drops repeats and Order sorts it, so equality demands that both states were met
        // and no third one was.
        Assert.Equal(OldAndNew, outcomes.Order());
    }

    [Fact]
    public void ARecoveryCutOffAtAnyOperationStillLeavesAWholeState()
    {
        HashSet<(int, int, byte)> outcomes = [];
        // Two loops in one: first is where the save is cut, second where the recovery is. While
        // the recovery fails, only second grows; once it runs through, first moves on and second
        // becomes -1, which the loop's own step turns into 0. The round in which neither was cut
        // is the last.
        for (int first = 0, second = 0; ; second++)
        {
            var disk = new MemoryFileSystem();
            Save(disk, level: 1, gold: 10);
            var cut = new FailingFileSystem(disk, first);
            Save(cut, level: 2, gold: 20);
            var recovery = new FailingFileSystem(disk, second);
            new DataFolder("saves", recovery).Dispose();

            outcomes.Add(Load(disk));
            if (recovery.HasFailed)
                continue;
            if (!cut.HasFailed)
                break;
            (first, second) = (first + 1, -1);
        }

        Assert.Equal(OldAndNew, outcomes.Order());
    }

    [Fact]
    public void APowerCutAtAnyOperationLeavesTheWholeOldOrTheWholeNewStateAndWhatWasSavedStays()
    {
        HashSet<(int, int, byte)> outcomes = [];
        for (int changes = 0; ; changes++)
        {
            var disk = new PowerCutFileSystem(int.MaxValue);
            Save(disk, level: 1, gold: 10);
            disk.CutAfter(changes);
            Save(disk, level: 2, gold: 20);
            bool isSaved = !disk.IsCut;

            // Names not yet flushed may be kept in any mix, so 3 of them give 8 disks. Each is
            // separate, so loading from one, which may write to it, leaves the others alone.
            foreach (MemoryFileSystem left in disk.WhatACutMayLeave())
            {
                (int, int, byte) loaded = Load(left);
                // Once the save has run through, the old state is no longer good enough: what is
                // still unflushed must make no difference.
                Assert.True(!isSaved || loaded == OldAndNew[1], $"{loaded} after the save");
                outcomes.Add(loaded);
                outcomes.Add(LoadFromGoodCopies(left));
            }

            if (isSaved)
                break;
        }

        Assert.Equal(OldAndNew, outcomes.Order());
    }

    // The coins and what they bought are two files that change together.
    private static void Save(IFileSystem files, int level, int gold)
    {
        using var folder = new DataFolder("saves", files);
        var store = new PreferenceStore(folder);
        store.Set("Level", level);
        store.Set("Gold", gold);
        store.Flush();
        // Owned is handed over after the preferences are flushed, yet a cut between the two must
        // not show: level 2 is accepted only together with the byte 2.
        folder.Write("Owned", [(byte)level]);
    }

    /// <summary>Reads the state as the next launch finds it, which then finishes what a cut left.</summary>
    private static (int, int, byte) Load(IFileSystem files)
    {
        using var folder = new DataFolder("saves", files);
        var store = new PreferenceStore(folder);
        // A missing Owned reads as 0, which no save here writes, so a loss shows up as a third
        // outcome and cannot pass for the old state.
        return (store.GetInt("Level"), store.GetInt("Gold"), folder.TryLoad("Owned", bytes => bytes, out byte[] owned)
            ? owned[0]
            : (byte)0);
    }

    /// <summary>Reads the state once the main files are lost, from the good copies alone.</summary>
    private static (int, int, byte) LoadFromGoodCopies(MemoryFileSystem files)
    {
        // DataFolder addresses the disk by full paths, so the names are made full here too, or the
        // deletes would miss.
        foreach (string name in new[] { PreferenceStore.FileName, "Owned" })
            files.Delete(Path.GetFullPath(Path.Join("saves", name)));
        return Load(files);
    }

    [Fact]
    public void PreferencesKeepTheirKindsAcrossLaunches()
    {
        Driver.Start(Empty);
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        // JSON has no number for NaN, so this checks that such a value does not spoil the file for
        // the other keys.
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetBool("bool", true);
        Prefs.SetString("text", "\"แมว\"\0\n");
        Prefs.SetInt("deleted", 1);
        Prefs.Delete("deleted");
        Driver.Quit();

        Driver.Start();
        Assert.Equal((int.MinValue, 0.1f, true), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetBool("bool")));
        Assert.Equal("\"แมว\"\0\n", Prefs.GetString("text"));
        Assert.False(Prefs.Has("deleted"));
        Assert.Equal((5, "none"), (Prefs.GetInt("text", 5), Prefs.GetString("int", "none")));
    }

    [Theory]
    [InlineData("wait 0.1", "missing")]
    [InlineData("wait 1", "7")]
    [InlineData("suspend", "7")]
    public void AKillLosesOnlyTheLastMoment(string meanwhile, string expected)
    {
        Driver.Start(Empty);
        // Game time stands still, so the delayed save must not depend on it. A preference alone is
        // not written at once: a kill after 0.1 seconds still loses it, while 1 second or a
        // suspend is enough to save it.
        Time.Scale = 0;
        Prefs.SetInt("Level", 7);
        Driver.Run($"{meanwhile}\nkill\nexpect pref \"Level\" = {expected}");
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": ")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAndItsLastGoodCopyIsUsed(string damage)
    {
        Driver.SetPref("Level", 7);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        File.WriteAllText(path, damage);

        Driver.Start(Empty);
        Assert.Equal(7, Prefs.GetInt("Level"));
        Assert.Equal(damage, File.ReadAllText(path + ".bad"));
        Assert.Contains("damaged", Assert.Single(Driver.Log.Warnings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatIsGoneOrAFolderInItsPlaceGivesWayToItsLastGoodCopy(bool leavesAFolder)
    {
        Driver.SetPref("Level", 7);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        File.Delete(path);
        // The inner folder lets the end of the test see that the content was moved aside whole,
        // not deleted.
        if (leavesAFolder)
            Directory.CreateDirectory(Path.Join(path, "inside"));

        Driver.Start(Empty);
        Assert.Equal(7, Prefs.GetInt("Level"));
        Prefs.SetInt("Level", 8);
        Driver.Quit();
        Assert.Contains("missing", Driver.Log.Warnings[0]);
        // A folder at the path counts as a missing file, which is the first warning; moving it
        // aside adds the second.
        Assert.Equal(leavesAFolder ? 2 : 1, Driver.Log.Warnings.Count);
        Assert.True(!leavesAFolder
            || Driver.Log.Warnings[1].EndsWith("kept as \"preferences.json.bad\".", StringComparison.Ordinal));

        Driver.Start(Empty);
        Assert.Equal(8, Prefs.GetInt("Level"));
        Assert.Empty(Driver.Log.Warnings);
        Assert.Equal(leavesAFolder, Directory.Exists(Path.Join(path + ".bad", "inside")));
    }

    [Fact]
    public void AGoodCopyThatCannotBeReadIsKeptRatherThanWrittenOver()
    {
        Driver.SetPref("Level", 7);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        File.Delete(path);
        File.WriteAllText(path + ".good", "{\"Lev");

        Driver.Start(Empty);
        // The change forces a save, which writes a new good copy; the unreadable one must have
        // moved to .bad by then.
        Prefs.SetInt("Level", 1);
        Driver.Quit();
        Assert.Equal("{\"Lev", File.ReadAllText(path + ".bad"));
        Assert.Contains("afresh", Assert.Single(Driver.Log.Warnings));
    }

    [Fact]
    public void ARefusedSaveIsLoggedOnceForEachFileAndCauseAndTriedAgainWhilePlayGoesOn()
    {
        var disk = new FailingFileSystem(new MemoryFileSystem(), 0);
        Driver.Files = disk;
        Driver.ExpectsErrors = true;
        Driver.Start(Empty);
        DataFiles.WriteText("Cat Skin State", "a\0b");
        Prefs.SetInt("Level", 2);
        Driver.Frame();
        string[] told = [.. Driver.Log.Errors];
        int refusals = disk.Refusals;

        // Three retries fall into this wait, and the new text brings a fourth attempt with its
        // frame. Each attempt meets one refusal, which makes the 4 counted below, and none of them
        // may log the error again.
        Driver.Wait((3 * DataFolder.RetrySeconds) + 0.5);
        DataFiles.WriteText("Cat Skin State", "c");
        Driver.Frame();

        Assert.Contains("Cannot save", Assert.Single(told));
        Assert.Equal(told, Driver.Log.Errors);
        Assert.Equal(refusals + 4, disk.Refusals);
        Assert.Equal(("c", 2), (DataFiles.ReadText("Cat Skin State"), Prefs.GetInt("Level")));
        Assert.True(Driver.Game.Data.IsRefusing);
    }

    [Theory]
    [InlineData("wait 2.1")]
    [InlineData("suspend")]
    [InlineData("quit")]
    public void WhatTheDiskRefusedIsSavedSoonAfterThereIsRoomAgain(string meanwhile)
    {
        var disk = new FailingFileSystem(new MemoryFileSystem(), 0);
        Driver.Files = disk;
        Driver.ExpectsErrors = true;
        Driver.Start(Empty);
        DataFiles.WriteText("list", "1");
        Driver.Frame();
        Assert.True(Driver.Game.Data.IsRefusing);

        disk.Repair();
        // The kill follows at once, so the next launch finds only what was saved meanwhile. The
        // disk itself lives on in Driver.Files.
        Driver.Run($"{meanwhile}\nkill");
        Driver.Start();
        Assert.Equal("1", DataFiles.ReadText("list"));
        Assert.False(Driver.Game.Data.IsRefusing);
    }

    [Fact]
    public void ASaveThatFailsOnlyOnQuittingIsStillLogged()
    {
        Driver.Files = new FailingFileSystem(new MemoryFileSystem(), 0);
        Driver.ExpectsErrors = true;
        Driver.Start(Empty);
        Prefs.SetInt("Level", 2);
        Driver.Quit();
        Assert.Contains("Cannot save", Assert.Single(Driver.Log.Errors));
    }

    [Fact]
    public void ADataFolderThatIsGoneIsMadeAgainAndLockedBeforeAnythingGoesIn()
    {
        Driver.Start(Empty);
        // The lock file goes with the folder, so the save must make and lock a new one; otherwise
        // the second game below would get in.
        Directory.Delete(Driver.DataPath, recursive: true);
        Prefs.SetInt("Level", 3);
        Driver.Wait(1);
        using (var second = new Driver(Driver.DataPath))
            Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
        Driver.Kill();

        Driver.Start();
        Assert.Equal(3, Prefs.GetInt("Level"));
    }

    /// <summary>A folder taken away while the game runs comes back whole with the next save.</summary>
    [Fact]
    public void ADataFolderThatIsGoneComesBackWholeWithTheNextSave()
    {
        Driver.Start(Empty);
        Prefs.SetInt("Level", 2);
        DataFiles.WriteText("Saved list", "[2]");
        Driver.Frame();
        Directory.Delete(Driver.DataPath, recursive: true);
        // Only the preference changes after the folder is gone, yet the list must come back too,
        // so the save cannot write just what changed.
        Prefs.SetInt("Level", 3);
        Driver.Wait(1);
        Driver.Kill();

        Driver.Start(Empty);
        Assert.Equal((3, "[2]"), (Prefs.GetInt("Level"), DataFiles.ReadText("Saved list")));
    }

    /// <summary>A frame saves what it changed as it ends; a kill before then loses that, and only that.</summary>
    [Fact]
    public void AKillLosesWhatTheFrameHadNotSavedYet()
    {
        Driver.Start(Empty);
        Prefs.SetInt("Level", 2);
        DataFiles.WriteText("Saved list", "[2]");
        Driver.Frame();
        Prefs.SetInt("Level", 3);
        DataFiles.WriteText("Saved list", "[3]");
        Driver.Kill();

        Driver.Start(Empty);
        Assert.Equal((2, "[2]"), (Prefs.GetInt("Level"), DataFiles.ReadText("Saved list")));
    }

    /// <summary>
    /// What is in the way moves to the first free name: with .lock.bad taken that is .lock.2.bad,
    /// and with both taken .lock.3.bad.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { ".lock" }, ".lock.bad")]
    [InlineData(new[] { ".lock", ".lock.bad" }, ".lock.2.bad")]
    [InlineData(new[] { ".lock", ".lock.bad", ".lock.2.bad" }, ".lock.3.bad")]
    public void ASecondGameIsRefusedUntilTheFirstHasEnded(string[] foldersInTheWay, string? keptAs)
    {
        foreach (string folder in foldersInTheWay)
            Directory.CreateDirectory(Path.Join(Driver.DataPath, folder, "inside"));

        Driver.Start(Empty);
        using var second = new Driver(Driver.DataPath);
        Assert.Throws<DataFolderInUseException>(() => second.Start(Empty));
        Assert.Equal(keptAs is null ? [] : [$"\".lock\" was not a file of the game's, and was kept as \"{keptAs}\"."],
            Driver.Log.Warnings);
        // Skip drops .lock, which was moved, and OfType drops the null of the first case, leaving
        // the folders that must still hold their content.
        Assert.All(foldersInTheWay.Skip(1).Append(keptAs).OfType<string>(),
            folder => Assert.True(Directory.Exists(Path.Join(Driver.DataPath, folder, "inside"))));
        Driver.Kill();
        Assert.True(second.Start(Empty).IsRunning);
    }

    [Fact]
    public void AGameThatHasLostItsLockSavesNothingUntilItHoldsItAgain()
    {
        Driver.SetPref("Level", 2);
        Driver.Start(Empty);
        // This takes away the name, not the first game's handle, so a second game can make and
        // lock a new file. The first has to notice that what it holds is no longer the file at
        // that path.
        File.Delete(Path.Join(Driver.DataPath, ".lock"));
        using var second = new Driver(Driver.DataPath);
        second.Start(Empty);

        // Prefs acts on the current game, which is the second one since its start; without this
        // the 5 would go to the wrong game.
        Driver.Game.MakeCurrent();
        Driver.ExpectsErrors = true;
        Prefs.SetInt("Level", 5);
        Driver.Wait(1);
        Assert.True(Driver.Game.Data.IsRefusing);
        Assert.Equal(2, StoredLevel());
        Assert.Contains("Cannot save \".lock\"", Assert.Single(Driver.Log.Errors));

        second.Kill();
        Driver.Game.MakeCurrent();
        Driver.Wait(DataFolder.RetrySeconds + 0.5);
        Assert.False(Driver.Game.Data.IsRefusing);
        Assert.Equal(5, StoredLevel());
        using var third = new Driver(Driver.DataPath);
        Assert.Throws<DataFolderInUseException>(() => third.Start(Empty));

        // Read from the file itself, because Prefs would answer with the 5 held in memory.
        int StoredLevel() => (int)Preference.ParseEach(
            File.ReadAllBytes(Path.Join(Driver.DataPath, PreferenceStore.FileName))).Values["Level"].AsNumber()!;
    }

    [Fact]
    public void AGameThatCannotTakeTheLockWritesNothingUntilItCan()
    {
        var disk = new FailingFileSystem(new MemoryFileSystem(), int.MaxValue) { RefusesLocks = true };
        string journal = Path.Join(Driver.DataPath, DiskChange.JournalName);
        // A journal cut off in an earlier launch. Clearing it is a write as well, so it must stay
        // while the lock is refused and be gone once the lock is held.
        disk.Write(journal, "[\"Saved"u8);
        Driver.Files = disk;
        Driver.ExpectsErrors = true;
        Driver.Start(Empty);
        Prefs.SetInt("Level", 4);
        Driver.Wait(1);
        Assert.True(Driver.Game.Data.IsRefusing);
        Assert.True(disk.Exists(journal));
        Assert.Contains("Cannot save \".lock\"", Assert.Single(Driver.Log.Errors));

        disk.RefusesLocks = false;
        Driver.Wait(DataFolder.RetrySeconds + 0.5);
        Assert.False(Driver.Game.Data.IsRefusing);
        Assert.False(disk.Exists(journal));
        Driver.Kill();
        Driver.Start(Empty);
        Assert.Equal(4, Prefs.GetInt("Level"));
    }

    [Fact]
    public void WhatACutOffWriteLeftBesideIsClearedAtTheNextLaunchButForTheChangeThatCounts()
    {
        string[] left = ["Cat Skin State.tmp", "List Id Lock.good.tmp", ".saving.tmp", "Saved list.tmp"];
        foreach (string name in left)
            File.WriteAllText(Path.Join(Driver.DataPath, name), "[2]");
        Directory.CreateDirectory(Path.Join(Driver.DataPath, "Other list.tmp", "inside"));
        // The journal names the files whose .tmp counts: Saved list.tmp becomes Saved list, while
        // the other three files are deleted. Another list has no .tmp at all, and that must not
        // stop the rest.
        File.WriteAllText(Path.Join(Driver.DataPath, DiskChange.JournalName), "[\"Saved list\", \"Another list\"]");

        Driver.Start(Empty);
        Assert.Equal("[2]", DataFiles.ReadText("Saved list"));
        Driver.Quit();
        Assert.Empty(Directory.GetFiles(Driver.DataPath, "*.tmp"));
        Assert.True(Directory.Exists(Path.Join(Driver.DataPath, "Other list.tmp.bad", "inside")));
        Assert.Contains("kept as \"Other list.tmp.bad\"", Assert.Single(Driver.Log.Warnings));
        Assert.Equal("[2]", File.ReadAllText(Path.Join(Driver.DataPath, "Saved list")));
    }

    [Fact]
    public void BackgroundWritesCanBeReadAtOnceAndEndOnTheNewest()
    {
        var disk = new MemoryFileSystem();
        using (var folder = new DataFolder("saves", disk, writeInBackground: true))
        {
            for (byte i = 0; i <= 200; i++)
            {
                folder.Write("list", [i]);
                // The read follows at once, so it must give the newest bytes whether or not the
                // background write is done.
                Assert.Equal([i], folder.Read("list"));
            }

            Assert.Throws<ArgumentException>(() => folder.Write("../list", []));
        }

        // Disposing the folder has to wait for writes still under way, or the disk could hold an
        // older number here.
        Assert.Equal([200], disk.Read(Path.GetFullPath("saves/list")));
    }

    [Fact]
    public void ALineFileKeepsItsNewestLinesWithinBounds()
    {
        using var folder = new DataFolder("saves", new MemoryFileSystem());
        var file = new LineFile(folder, "log", limit: 100);
        for (int i = 1000; i <= 1990; i++)
            file.Append($"{i}");

        // Each line is 5 bytes, so the limit of 100 holds 20 lines. The rolled-over part and the
        // current one together keep 20 to 40 of the 991 lines, the newest among them.
        string kept = Encoding.UTF8.GetString([.. folder.Read("log.old"), .. folder.Read("log")]);
        Assert.InRange(kept.Length, 100, 200);
        Assert.EndsWith("1989\n1990\n", kept);
    }

    /// <summary>
    /// The refused line has 9 bytes: with room for 0 nothing is written, with 5 it stops after the
    /// colon, and with 8 only the line end is missing. In each case AppendWhole has to cut the
    /// stream back to its first 8 bytes, or the next line would follow a remnant.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(8)]
    public void AnAppendThatAFullDiskCutsShortLeavesNothingOfItBehind(int room)
    {
        using var disk = new FillingStream("{\"a\":1}\n"u8, room);

        Assert.Throws<IOException>(() => PlainFile.AppendWhole(disk, "{\"b\":22}\n"u8));
        PlainFile.AppendWhole(disk, "{\"c\":3}\n"u8);
        Assert.Equal("{\"a\":1}\n{\"c\":3}\n", Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>Takes so many bytes more and refuses the rest once, as a disk that fills and is cleared does.</summary>
    private sealed class FillingStream : MemoryStream
    {
        private int room;

        public FillingStream(ReadOnlySpan<byte> content, int room)
        {
            base.Write(content);
            this.room = room;
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The part that fits is written before the exception, as a short write on a full disk
            // leaves it. The room is then lifted, so that the next append goes through.
            int taken = Math.Min(buffer.Length, room);
            base.Write(buffer[..taken]);
            room -= taken;
            if (taken < buffer.Length)
            {
                room = int.MaxValue;
                throw new IOException("No space left on device");
            }
        }
    }
}

/// <inheritdoc cref="FileKindTestsWithoutStatx"/>
[Collection(WithoutStatx.Name)]
public sealed class SavingTestsWithoutStatx : SavingTests
{
    /// <summary>
    /// The flag is static and outlives the test, so Dispose must clear it again.
    /// </summary>
    public SavingTestsWithoutStatx() => PlainFile.SkipsStatx = true;

    public override void Dispose()
    {
        // Cleared first, so that a base.Dispose that throws cannot leave it set for later tests.
        PlainFile.SkipsStatx = false;
        base.Dispose();
    }
}

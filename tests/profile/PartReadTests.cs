/*
 * Damages or blocks the reading of one stored list and checks that neither the lost list nor a
 * half-loaded profile costs the player anything. Both tests begin with Play, which builds a known
 * profile and quits so that its files are written. One then stretches a file on the real disk, and
 * the other puts BreaksOn in front of the test disk for a single launch. The stored bytes are
 * compared before and after, so a stray save shows up even where the profile's values would look
 * right.
 */
namespace Quorrel.Tests.Profile;

/// <summary>A profile that cannot be read whole must never be saved over the whole one.</summary>
public sealed class PartReadTests : DriverTest
{
    /// <summary>
    /// Stored takes each name twice, plain and with ".good", so these seven names stand for
    /// fourteen compared files.
    /// </summary>
    private static readonly string[] Files =
    [
        PreferenceStore.FileName, "Cat Skin State", "Shiba Glass Skin State", "Shiba Hat Skin State", "Deco States",
        "List Id Lock", "LuckySpin Skin Id",
    ];

    [Fact]
    public void AListFarTooLargeToReadGivesWayToItsLastGoodCopy()
    {
        // The file is stretched through File.Open below, so the driver has to work on the real
        // disk as well.
        Driver.Files = DiskFileSystem.Instance;
        (int Level, int Gold, List<int> Locked) before = Play();
        string path = Path.Join(Driver.DataPath, "List Id Lock");
        // 1100L << 20 is 1,153,433,600 bytes, more than the 1,073,741,791 characters that a .NET
        // string can hold.
        using (FileStream file = File.Open(path, FileMode.Open))
            file.SetLength(1100L << 20);

        Driver.Launch();
        Assert.Equal(before.Locked, Profile.ListIdLock);
        Assert.Equal((before.Level, before.Gold), (Profile.Level, Profile.Gold));
        Assert.Contains("List Id Lock", Assert.Single(Driver.Log.Warnings));
        Assert.Equal(1100L << 20, new FileInfo(path + ".bad").Length);
    }

    [Fact]
    public void ALoadThatFailsPartWaySavesNothingOverWhatIsThere()
    {
        Play();
        IFileSystem disk = Driver.Files;
        Dictionary<string, string> stored = Stored(disk);

        // Only the exact name breaks; "List Id Lock.good" still reads, and even so nothing may be
        // saved.
        Driver.Files = new BreaksOn(disk, "List Id Lock");
        Driver.ExpectsErrors = true;
        Driver.Launch();
        // These changes give the profile something to save; without them the files would stay
        // equal for want of a reason to write.
        Profile.Level++;
        Profile.UpdateGold(27, isBuy: false);
        Profile.SelectSkin(Skin(305));
        Driver.Quit();
        Assert.Equal(stored, Stored(disk));
        Assert.Contains(Driver.Log.Warnings, warning => warning.Contains("Nothing is saved", StringComparison.Ordinal));

        // With the plain disk back, level 5 and 400 coins return, without the added level or the
        // 27 coins.
        Driver.Files = disk;
        Driver.ExpectsErrors = false;
        Driver.Launch();
        Assert.Equal((5, 400), (Profile.Level, Profile.Gold));
    }

    /// <summary>
    /// The locked ids are copied into a new list, so the result does not depend on the live profile
    /// after Quit.
    /// </summary>
    private (int Level, int Gold, List<int> Locked) Play()
    {
        Driver.SaveAtLevel(5).SetPref("Gold", 400).Launch();
        Profile.AddIdLockSkin(302);
        (int, int, List<int>) played = (Profile.Level, Profile.Gold, [.. Profile.ListIdLock]);
        Driver.Quit();
        return played;
    }

    private Dictionary<string, string> Stored(IFileSystem disk) => Files
        .SelectMany(name => new[] { name, name + ".good" })
        .Select(name => Path.Join(Driver.DataPath, name))
        .ToDictionary(path => path, path => Convert.ToBase64String(disk.Read(path)));

    /// <summary>A disk on which reading one file fails in a way that nothing expects.</summary>
    private sealed class BreaksOn(IFileSystem disk, string name) : IFileSystem
    {
        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public bool Exists(string path) => disk.Exists(path);

#pragma warning disable CA2201 // The one failure that a load does not take for damage.
        public byte[] Read(string path) =>
            Path.GetFileName(path) == name ? throw new OutOfMemoryException() : disk.Read(path);
#pragma warning restore CA2201

        /// <summary>
        /// Writes do reach the wrapped disk, so a save tried after the broken load would change the
        /// bytes that Stored compares.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

        public long Append(string path, ReadOnlySpan<byte> bytes) => disk.Append(path, bytes);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string path) => disk.FlushFolder(path);

        public IHeldFile? TryLock(string path) => disk.TryLock(path);

        public IEnumerable<string> Names(string folder) => disk.Names(folder);

        public string? SetAside(string path) => disk.SetAside(path);
    }
}

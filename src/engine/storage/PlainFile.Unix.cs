using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorrel.Engine;

// Linux and macOS, through the system's own calls. The runtime's own open waits on a pipe, follows a link, and tells
// of the kind of a file only after it has opened it, so on Linux the game's files are opened here; macOS only flushes
// here. Calls, flags and codes keep the names of their manual pages, so that each can be held against its page.
public static partial class PlainFile
{
    private const int O_RDONLY = 0x0;
    private const int O_WRONLY = 0x1;

    // Linux's alone, the same on x64 and on Arm64.
    private const int AT_EMPTY_PATH = 0x1000;
    private const uint STATX_TYPE = 0x1;
    private const uint STATX_NLINK = 0x4;
    private const uint STATX_INO = 0x100;
    private const int StatxNlinkOffset = 16;
    private const int StatxModeOffset = 28;
    private const int StatxInoOffset = 32;
    private const int StatxDevMajorOffset = 136;
    private const int S_IFMT = 0xF000;
    private const int S_IFIFO = 0x1000;
    private const int S_IFDIR = 0x4000;
    private const int S_IFREG = 0x8000;
    private const int S_IFSOCK = 0xC000;
    private const int LOCK_EX = 0x2;
    private const int LOCK_NB = 0x4;
    private const int LOCK_UN = 0x8;
    private const int ENOENT = 2;
    private const int ENXIO = 6;
    private const int EACCES = 13;
    private const int EISDIR = 21;
    private const int EROFS = 30;
    private const int ELOOP = 40;

    // macOS's alone.
    private const int F_FULLFSYNC = 51;

    private static readonly Flags? ThisSystem = Flags.Of(RuntimeInformation.ProcessArchitecture);

    /// <summary>
    /// Tests set this to take the road of a system that refuses statx, as some sandboxes do, so that the older call
    /// is proved too.
    /// </summary>
    internal static bool SkipsStatx { get; set; }

    private static Flags Native => ThisSystem ?? throw new PlatformNotSupportedException(
        $"The game opens its files only on x64 and Arm64, not on {RuntimeInformation.ProcessArchitecture}.");

    /// <summary>
    /// Opens without waiting. Whatever is not a plain file is refused, and so, unless the file was named from outside,
    /// is a link of either kind, since what is written through one lands outside the folder.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static SafeFileHandle OpenWithoutWaiting(string path, FileMode mode, FileAccess access, bool isOwn)
    {
        Flags native = Native;
        int flags = native.O_CLOEXEC | native.O_NONBLOCK | native.O_NOCTTY | (isOwn ? native.O_NOFOLLOW : 0)
            | (access == FileAccess.Read ? O_RDONLY : O_WRONLY) | mode switch
            {
                FileMode.Open => 0,
                FileMode.CreateNew => native.O_CREAT | native.O_EXCL,
                FileMode.Append => native.O_CREAT | native.O_APPEND,
                _ => native.O_CREAT,
            };
        byte[] name = NameOf(path);
        SafeFileHandle file = (flags & native.O_CREAT) == 0
            ? Opened(path, open(name, flags))
            : Opened(path, open(name, flags, Convert.ToInt32("666", 8)));

        // Where nothing tells, the file is taken as it is: it was opened without waiting, and no more than the limit is
        // ever read of it.
        (int kind, long links, _, _) = StatusOf(file) ?? new Status(S_IFREG, 1, 0, 0);
        string? refused = kind switch
        {
            S_IFREG when links > 1 && isOwn => "a hard link",
            S_IFREG => null,
            S_IFIFO => "a pipe",
            S_IFDIR => "a folder",
            S_IFSOCK => "a socket",
            _ => "a device",
        };
        if (refused is null)
            return file;

        file.Dispose();
        throw new NotOrdinaryFileException(path, refused);
    }

    /// <summary>
    /// The file's kind, of <see cref="S_IFMT"/>, how many names it has, and the device and the node that it is; null
    /// where neither statx nor fstat tells.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static Status? StatusOf(SafeFileHandle file)
    {
        byte[] status = new byte[256];
        try
        {
            if (!SkipsStatx && statx(file, [0], AT_EMPTY_PATH, STATX_TYPE | STATX_NLINK | STATX_INO, status) == 0)
            {
                ulong device = ((ulong)BitConverter.ToUInt32(status, StatxDevMajorOffset) << 32)
                    | BitConverter.ToUInt32(status, StatxDevMajorOffset + 4);
                int kind = BitConverter.ToUInt16(status, StatxModeOffset) & S_IFMT;
                return new(kind, BitConverter.ToUInt32(status, StatxNlinkOffset), device,
                    BitConverter.ToUInt64(status, StatxInoOffset));
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than statx.
        }

        // Some sandboxes refuse statx; the older call then tells, laid out as this processor has it. st_dev and st_ino
        // begin it on both; st_nlink is eight bytes long and before st_mode on x64, four bytes long and after it on
        // Arm64.
        try
        {
            if (fstat(file, status) == 0)
            {
                (ulong device, ulong node) = (BitConverter.ToUInt64(status, 0), BitConverter.ToUInt64(status, 8));
                bool isX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
                int kind = BitConverter.ToInt32(status, isX64 ? 24 : 16) & S_IFMT;
                long links = isX64 ? (long)BitConverter.ToUInt64(status, 16) : BitConverter.ToUInt32(status, 20);
                return new(kind, links, device, node);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library that knows fstat only by another name.
        }

        return null;
    }

    // The runtime's own exclusive open takes the same lock, so an older game is kept out as well.
    [SupportedOSPlatform("linux")]
    private static Held HoldWithoutWaiting(string path)
    {
        SafeFileHandle file = OpenWithoutWaiting(path, FileMode.OpenOrCreate, FileAccess.Read, isOwn: true);
        if (flock(file, LOCK_EX | LOCK_NB) == 0)
            return new Held(file, path);

        int error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw new IOException($"{path} is held by another game.", error);
    }

    // Let go of in so many words: a process that has just been started may still share the handle for a moment.
    [SupportedOSPlatform("linux")]
    private sealed class Held(SafeFileHandle file, string path) : IHeldFile
    {
        public bool IsInPlace => IsAt(file, path);

        public void Dispose()
        {
            if (file.IsClosed)
                return;
            _ = flock(file, LOCK_UN);
            file.Dispose();
        }
    }

    // The file held is the one at the path when both are the same node of the same device. Where nothing tells, it is
    // taken to be, so that the game never stops saving for want of an answer.
    [SupportedOSPlatform("linux")]
    private static bool IsAt(SafeFileHandle held, string path)
    {
        if (StatusOf(held) is not { } identity)
            return true;
        Flags native = Native;
        int flags = O_RDONLY | native.O_CLOEXEC | native.O_NONBLOCK | native.O_NOCTTY | native.O_NOFOLLOW;
        int descriptor = open(NameOf(path), flags);
        if (descriptor < 0)
            return false;
        using var there = new SafeFileHandle(descriptor, ownsHandle: true);
        return StatusOf(there) is not { } found || (found.Device, found.Node) == (identity.Device, identity.Node);
    }

    /// <summary>What statx or fstat tells of a file.</summary>
    private readonly record struct Status(int Kind, long Links, ulong Device, ulong Node);

    /// <summary>Wraps what open returned at once, so that the descriptor is closed on every path from there.</summary>
    private static SafeFileHandle Opened(string path, int descriptor) => descriptor >= 0
        ? new SafeFileHandle(descriptor, ownsHandle: true)
        : throw Failure(path, Marshal.GetLastPInvokeError());

    private static byte[] NameOf(string path) => Encoding.UTF8.GetBytes(path + "\0");

    private static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            ENOENT => new FileNotFoundException(message, path),
            ENXIO => new NotOrdinaryFileException(path, "a pipe"),
            ELOOP => new NotOrdinaryFileException(path, "a link"),
            EACCES or EROFS or EISDIR => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    // A rename is lasting only once the folder that holds it is.
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    private static void FlushFolderOnUnix(string path)
    {
        Flags native = Native;
        int flags = O_RDONLY | native.O_DIRECTORY | native.O_CLOEXEC | native.O_NONBLOCK;
        using SafeFileHandle folder = Opened(path, open(NameOf(path), flags));
        FlushOnUnix(folder, path);
    }

    // On macOS fsync leaves what the drive holds in its cache there, and only F_FULLFSYNC empties it. A file system
    // that cannot, such as one shared over the network, refuses it, and fsync is then the most there is.
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    private static void FlushOnUnix(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsMacOS() && fcntl(file, F_FULLFSYNC) == 0)
            return;
        if (fsync(file) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>The flags whose values differ between systems and processors, as their headers give them.</summary>
    private sealed record Flags(
        int O_CREAT,
        int O_EXCL,
        int O_NOCTTY,
        int O_APPEND,
        int O_NONBLOCK,
        int O_DIRECTORY,
        int O_NOFOLLOW,
        int O_CLOEXEC)
    {
        /// <summary>None for a processor whose values are not known here, rather than a guess.</summary>
        public static Flags? Of(Architecture processor) => processor switch
        {
            Architecture.X64 or Architecture.Arm64 when OperatingSystem.IsMacOS() =>
                new(0x200, 0x800, 0x20000, 0x8, 0x4, 0x100000, 0x100, 0x1000000),
            Architecture.X64 when OperatingSystem.IsLinux() =>
                new(0x40, 0x80, 0x100, 0x400, 0x800, 0x10000, 0x20000, 0x80000),
            Architecture.Arm64 when OperatingSystem.IsLinux() =>
                new(0x40, 0x80, 0x100, 0x400, 0x800, 0x4000, 0x8000, 0x80000),
            _ => null,
        };
    }

    // open is variadic, and reads its mode only when O_CREAT asks for one. Apple's Arm64 passes variadic arguments on
    // the stack, where fixed ones go in registers, so a mode declared as a fixed argument would be read from whatever
    // the stack holds. A call that makes no file therefore passes the two fixed arguments alone, which is sound
    // everywhere, and only Linux makes a file with a mode here: its x64 and Arm64 pass a variadic int in the register
    // of a fixed one (x64 also counts vector registers in al, which open never reads). The descriptor comes back as an
    // int, and is wrapped at once.
    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [SupportedOSPlatform("linux")]
    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(SafeFileHandle dirfd, byte[] path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(SafeFileHandle fd, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle fd);

    // Variadic too, and F_FULLFSYNC takes no third argument.
    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeFileHandle fd, int cmd);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle fd, int operation);
}

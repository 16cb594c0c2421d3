using System.Runtime.InteropServices;
using System.Text;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quorrel.Engine;

// The runtime's own open waits on a pipe, and tells of the kind of a file only after it has opened it.
public static partial class PlainFile
{
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int New = 0x80;
    private const int AtTheEnd = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint TypeOnly = 0x1;
    private const int KindMask = 0xF000;
    private const int OrdinaryKind = 0x8000;
    private const int PipeKind = 0x1000;
    private const int FolderKind = 0x4000;
    private const int SocketKind = 0xC000;
    private const int ModeOffset = 28;
    private const uint NodeOnly = 0x100;
    private const int NodeOffset = 32;
    private const int DeviceOffset = 136;
    private const int Exclusive = 0x2;
    private const int OrFail = 0x4;
    private const int Unlock = 0x8;

    // ENOENT, ENXIO (a pipe that nobody reads), EACCES, EROFS, EISDIR and ELOOP (a link where none is followed).
    private const int NoSuchFile = 2;
    private const int NoReader = 6;
    private const int AccessDenied = 13;
    private const int ReadOnlyDisk = 30;
    private const int IsAFolder = 21;
    private const int IsALink = 40;

    // The few flags that differ between processors, and on macOS.
    private static readonly bool IsArm =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    private static readonly int NotALink = IsArm ? 0x8000 : 0x20000;
    private static readonly int OnlyAFolder = OperatingSystem.IsMacOS() ? 0x100000 : IsArm ? 0x4000 : 0x10000;
    private static readonly int FolderFlags =
        OnlyAFolder | (OperatingSystem.IsMacOS() ? 0x1000000 | 0x4 : CloseOnExec | NonBlocking);

    // What is read may be reached through a link; what is added to or held never is, so that it stays in the folder.
    [SupportedOSPlatform("linux")]
    private static SafeFileHandle OpenWithoutWaiting(string path, FileMode mode, FileAccess access)
    {
        int flags = CloseOnExec | NonBlocking | (access == FileAccess.Read ? 0 : WriteOnly) | mode switch
        {
            FileMode.Open => 0,
            FileMode.CreateNew => Create | New,
            FileMode.Append => Create | AtTheEnd | NotALink,
            _ => Create | NotALink,
        };
        int descriptor = OpenFile(Encoding.UTF8.GetBytes(path + "\0"), flags, Convert.ToInt32("666", 8));
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        int kind = KindOf(descriptor);
        if (kind == OrdinaryKind)
            return file;

        file.Dispose();
        throw new NotOrdinaryFileException(path, kind switch
        {
            PipeKind => "a pipe",
            FolderKind => "a folder",
            SocketKind => "a socket",
            _ => "a device",
        });
    }

    // Some sandboxes refuse statx; the older call then tells, laid out as this processor has it.
    [SupportedOSPlatform("linux")]
    private static int KindOf(int descriptor)
    {
        byte[] status = new byte[256];
        if (Status(descriptor, [0], EmptyPath, TypeOnly, status) == 0)
            return BitConverter.ToUInt16(status, ModeOffset) & KindMask;
        int offset = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 24,
            Architecture.Arm64 => 16,
            _ => -1,
        };
        try
        {
            if (offset >= 0 && OldStatus(descriptor, status) == 0)
                return BitConverter.ToInt32(status, offset) & KindMask;
        }
        catch (EntryPointNotFoundException)
        {
        }

        // Nothing tells, and the file is taken as it is: it was opened without waiting, and no more than the limit is
        // ever read of it.
        return OrdinaryKind;
    }

    // The runtime's own exclusive open takes the same lock, so an older game is kept out as well.
    [SupportedOSPlatform("linux")]
    private static Held HoldWithoutWaiting(string path)
    {
        SafeFileHandle file = OpenWithoutWaiting(path, FileMode.OpenOrCreate, FileAccess.Read);
        if (Lock(file, Exclusive | OrFail) == 0)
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
            _ = Lock(file, Unlock);
            file.Dispose();
        }
    }

    // The file held is the one at the path when both are the same node of the same device. Where nothing tells, it is
    // taken to be, so that the game never stops saving for want of an answer.
    [SupportedOSPlatform("linux")]
    private static bool IsAt(SafeFileHandle held, string path)
    {
        if (IdentityOf(held) is not { } identity)
            return true;
        int descriptor = OpenFile(Encoding.UTF8.GetBytes(path + "\0"), CloseOnExec | NonBlocking | NotALink, 0);
        if (descriptor < 0)
            return false;
        using var there = new SafeFileHandle(descriptor, ownsHandle: true);
        return IdentityOf(there) is not { } found || found == identity;
    }

    [SupportedOSPlatform("linux")]
    private static (ulong Device, ulong Node)? IdentityOf(SafeFileHandle file)
    {
        int descriptor = (int)file.DangerousGetHandle();
        byte[] status = new byte[256];
        try
        {
            if (Status(descriptor, [0], EmptyPath, NodeOnly, status) == 0)
            {
                ulong device = ((ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32)
                    | BitConverter.ToUInt32(status, DeviceOffset + 4);
                return (device, BitConverter.ToUInt64(status, NodeOffset));
            }
        }
        catch (EntryPointNotFoundException)
        {
        }

        // The older call starts with the device and the node on both processors that it is read on.
        try
        {
            if (RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64
                && OldStatus(descriptor, status) == 0)
                return (BitConverter.ToUInt64(status, 0), BitConverter.ToUInt64(status, 8));
        }
        catch (EntryPointNotFoundException)
        {
        }

        return null;
    }

    private static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NoReader => new NotOrdinaryFileException(path, "a pipe"),
            IsALink => new NotOrdinaryFileException(path, "a link"),
            AccessDenied or ReadOnlyDisk or IsAFolder => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    // A rename is lasting only once the folder that holds it is.
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    private static void FlushFolderOnUnix(string path)
    {
        int descriptor = OpenFile(Encoding.UTF8.GetBytes(path + "\0"), FolderFlags, 0);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flush(folder) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile(byte[] path, int flags, int mode);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int OldStatus(int file, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Flush(SafeFileHandle file);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, byte[] path, int flags, uint mask, [Out] byte[] status);
}

using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quorrel.Engine;

// Windows, through its own call, under the name that its documentation gives it.
public static partial class PlainFile
{
    // FILE_STANDARD_INFO, which a handle may be asked for whatever it was opened for, even for writing alone.
    private const int FileStandardInfo = 1;
    private const int StandardInfoLength = 24;
    private const int NumberOfLinksOffset = 16;

    /// <summary>Hands the file back if it has no other name; where the system cannot tell, it is taken as is.</summary>
    [SupportedOSPlatform("windows")]
    private static SafeFileHandle WithOneName(SafeFileHandle file, string path)
    {
        byte[] information = new byte[StandardInfoLength];
        if (!GetFileInformationByHandleEx(file, FileStandardInfo, information, information.Length)
            || BitConverter.ToUInt32(information, NumberOfLinksOffset) <= 1)
        {
            return file;
        }

        file.Dispose();
        throw new NotOrdinaryFileException(path, "a hard link");
    }

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandleEx(
        SafeFileHandle file,
        int informationClass,
        [Out] byte[] information,
        int length);
}

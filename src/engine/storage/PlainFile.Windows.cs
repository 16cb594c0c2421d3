using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quorrel.Engine;

// Windows, through its own call, under the name that its documentation gives it.
public static partial class PlainFile
{
    // Where BY_HANDLE_FILE_INFORMATION, 52 bytes long, holds nNumberOfLinks.
    private const int InformationLength = 52;
    private const int NumberOfLinksOffset = 40;

    /// <summary>Hands the file back if it has no other name; where the system cannot tell, it is taken as is.</summary>
    [SupportedOSPlatform("windows")]
    private static SafeFileHandle WithOneName(SafeFileHandle file, string path)
    {
        byte[] information = new byte[InformationLength];
        if (!GetFileInformationByHandle(file, information)
            || BitConverter.ToUInt32(information, NumberOfLinksOffset) <= 1)
        {
            return file;
        }

        file.Dispose();
        throw new NotOrdinaryFileException(path, "a hard link");
    }

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandle(SafeFileHandle file, [Out] byte[] information);
}

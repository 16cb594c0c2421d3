using System.Text;

namespace Quorrel.Engine;

/// <summary>An append-only text file that, with its one predecessor, stays within about twice its limit.</summary>
public sealed class LineFile(DataFolder folder, string name, long limit = LineFile.DefaultLimit)
{
    public const long DefaultLimit = 512 * 1024;

    public void Append(string line) => folder.Append(name, Encoding.UTF8.GetBytes(line + "\n"), limit);
}

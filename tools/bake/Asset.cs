using System.Text;

namespace Quorrel.Bake;

/// <summary>An authored file, under its path from the asset folder with forward slashes.</summary>
public sealed record Asset(string Path, byte[] Bytes)
{
    private static readonly string[] NotShipped = [".csproj", ".user", ".sh", ".py", ".js", ".mjs", ".ps1"];

    /// <summary>The first folder of the path, which decides how the file is baked.</summary>
    public string Folder => Path.Split('/')[0];

    /// <summary>The path below <see cref="Folder"/> without its extension, such as <c>props/clock</c>.</summary>
    public string Name => System.IO.Path.ChangeExtension(Path[(Path.IndexOf('/') + 1)..], null);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Reads everything under a folder but the project file, scripts and hidden files.</summary>
    public static List<Asset> ListAll(string folder) =>
    [
        .. from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
           let path = System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/')
           where !path.Split('/').Any(part => part.StartsWith('.'))
           where !NotShipped.Contains(System.IO.Path.GetExtension(path))
           orderby path
           select new Asset(path, File.ReadAllBytes(file)),
    ];
}

namespace Quorrel.Bake;

/// <summary>Writes a file beside its target and renames it, so that a cancelled build leaves no half of one.</summary>
internal static class WholeFile
{
    public static void Write(string path, Action<Stream> write)
    {
        string draft = $"{path}.{Guid.NewGuid():N}";
        using (var stream = File.Create(draft))
            write(stream);

        File.Move(draft, path, overwrite: true);
    }
}

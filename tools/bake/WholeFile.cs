namespace Quorrel.Bake;

/// <summary>Writes a file beside its target and renames it, so that a cancelled build leaves no half of one.</summary>
internal static class WholeFile
{
    public static void Write(string path, Action<Stream> write)
    {
#pragma warning disable RS0030 // A name that no build beside this one can be writing to.
        string draft = $"{path}.{Guid.NewGuid():N}";
#pragma warning restore RS0030
        using (FileStream stream = File.Create(draft))
            write(stream);

        File.Move(draft, path, overwrite: true);
    }
}

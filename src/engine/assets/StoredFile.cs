namespace Quorrel.Engine;

/// <summary>A file to be read piece by piece. <c>Read</c> fills a buffer from an offset, on any thread.</summary>
internal readonly record struct StoredFile(int Length, Action<int, Span<byte>> Read)
{
    public static StoredFile Of(byte[] bytes) =>
        new(bytes.Length, (offset, buffer) => bytes.AsSpan(offset, buffer.Length).CopyTo(buffer));
}

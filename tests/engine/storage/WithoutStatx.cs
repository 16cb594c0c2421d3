namespace Quorrel.Tests.Engine;

/// <summary>
/// Tests that make the file layer skip statx, which it then skips for every test: they run alone, after the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WithoutStatx
{
    public const string Name = "Without statx";
}

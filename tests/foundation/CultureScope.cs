using System.Globalization;

namespace Quorrel.Tests.Foundation;

/// <summary>Lets the calling thread run on a device of another culture for a while.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}

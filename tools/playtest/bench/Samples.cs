namespace Quorrel.Playtest;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public double Percentile(int percent) => this.Order().ElementAt(Count * percent / 100);
}

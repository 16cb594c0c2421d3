namespace Quorrel.Offline;

public enum RecordKind
{
    Event,
    UserProperty,
    UserId,

    // These three are the second service's.
    Progression,
    Custom,
    Ad,
}

/// <summary>One thing that an analytics service was told.</summary>
public sealed record AnalyticsRecord(RecordKind Kind, string Name, IReadOnlyList<Parameter> Parameters)
{
    public override string ToString() =>
        string.Join(' ', [Name, .. Parameters.Select(p => FormattableString.Invariant($"{p.Name}={p.Value}"))]);
}

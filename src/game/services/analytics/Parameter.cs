namespace Quorrel.Services;

/// <summary>One named value of an analytics event.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }
}

namespace Quorrel.Engine;

/// <summary>How a positioned sound would fade with distance.</summary>
public enum AudioRolloffMode
{
    Logarithmic,
    Linear,
    Custom,
}

namespace Quorrel.Services;

/// <summary>An ad network that needs setting up before mediation can draw on it.</summary>
public interface IAdNetwork
{
    void Initialize();

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);
}

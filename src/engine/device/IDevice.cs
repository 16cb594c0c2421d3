namespace Quorrel.Engine;

/// <summary>What a launch can ask of the machine that it runs on.</summary>
public interface IDevice
{
    TimeProvider Clock { get; }

    SystemLanguage Language { get; }

    bool IsReachable { get; }

    /// <summary>Shows a web or store address outside the game.</summary>
    void Open(Uri address);

    void Vibrate();
}

namespace Quorrel.Offline;

/// <summary>The base of the stand-ins for services that check the device first.</summary>
public abstract class StandInService(StandInOptions options) : IDependentService
{
    protected StandInOptions Options => options;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(options.Dependencies);
}

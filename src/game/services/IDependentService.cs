namespace Quorrel.Services;

/// <summary>Whether the device has all that an outside service needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}

/// <summary>An outside service that must check the device before it can be used.</summary>
public interface IDependentService
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

namespace Quorrel.Services;

/// <summary>Brings the answers of outside services, which come on any thread, back to the main loop.</summary>
public static class ServiceTasks
{
    /// <summary>Runs <paramref name="next"/> on the main loop once the task has ended, however it ended.</summary>
    public static void ContinueOnMainLoop<T>(this T task, Action<T> next) where T : Task
    {
        App app = App.Current;
        task.ContinueWith(_ => app.Post(() => next(task)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Hands over the service's status on the main loop, and logs why when it cannot be used.</summary>
    public static void CheckDependencies(this IDependentService service, Action<DependencyStatus> next) =>
        service.CheckAndFixDependenciesAsync().ContinueOnMainLoop(check =>
        {
            DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
            if (status != DependencyStatus.Available)
                Log.Error($"Could not resolve all service dependencies: {status}");
            next(status);
        });
}

namespace Quorrel.Offline;

/// <summary>What the window or the driver hands to a launch.</summary>
public sealed record LaunchOptions
{
    public required Assets Assets { get; init; }

    public required GameSettings Settings { get; init; }

    public required string DataPath { get; init; }

    public required IDevice Device { get; init; }

    public IFileSystem Files { get; init; } = DiskFileSystem.Instance;

    /// <inheritdoc cref="AppOptions.WriteInBackground"/>
    public bool WriteInBackground { get; init; }

    public IAudioOutput? Audio { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    public StandInOptions StandIns { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <inheritdoc cref="AppOptions.RequestClock"/>
    public TimeProvider RequestClock { get; init; } = TimeProvider.System;

    /// <summary>Has the last word on the game's options, so that a test can run a scene of its own.</summary>
    public Func<AppOptions, AppOptions> Adjust { get; init; } = options => options;
}

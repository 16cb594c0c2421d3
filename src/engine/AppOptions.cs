namespace Quorrel.Engine;

/// <summary>Everything that one launch is handed from outside.</summary>
public sealed record AppOptions
{
    public required Assets Assets { get; init; }

    /// <summary>The scenes by build index. The first is loaded at launch.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>Run once, in order, before the first scene.</summary>
    public IReadOnlyList<Action> Initialisers { get; init; } = [];

    /// <summary>What <see cref="Resources"/> can load besides files, by resource path.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>Settings and outside services, found by type through <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    public int Seed { get; init; } = 1;

    public string ApplicationId { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    public IDevice Device { get; init; } = new VirtualDevice();

    public string DataPath { get; init; } = "data";

    /// <summary>Without one, the launch's files are kept in memory and vanish with it.</summary>
    public IFileSystem? Files { get; init; }

    /// <summary>
    /// Looks at the data folder before anything else reads or writes it. What it throws ends the launch, which then
    /// has written nothing.
    /// </summary>
    public Action<DataFolder>? CheckData { get; init; }

    /// <summary>The preferences that hold numbers. Anything else under one of them is damage.</summary>
    public IReadOnlySet<string> NumberPreferences { get; init; } = new HashSet<string>();

    /// <summary>The preferences that hold whole numbers within an int's range. Anything else is damage.</summary>
    public IReadOnlySet<string> CountPreferences { get; init; } = new HashSet<string>();

    /// <summary>Moves writing off the frame. Otherwise a write returns once the file is on the disk.</summary>
    public bool WriteInBackground { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>Called at the first web request. Without it, every request fails.</summary>
    public Func<HttpMessageHandler>? CreateHttpHandler { get; init; }

    /// <summary>
    /// What a web request's time limit is measured on. A server on the network keeps real time, however fast the
    /// device's clock is turned; one that lives in the process and keeps the device's time may say so here.
    /// </summary>
    public TimeProvider RequestClock { get; init; } = TimeProvider.System;
}

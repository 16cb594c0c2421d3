using Orvell.Localization;
using Quorrel;
using Quorrel.Desktop;
using Quorrel.Offline;
using Quorrel.Profile;

Cultures.DoWithoutIcuIfMissing();
#pragma warning disable RS0030 // Help, the version and what went wrong are answered on the console.
try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
        Console.WriteLine(CommandLine.Help);
    else if (commandLine.WantsVersion)
        Console.WriteLine($"quorrel {Launch.Version}");
    else
        return Play(commandLine);
    return 0;
}
catch (Exception e)
{
    Tell(e);
    return 1;
}

// Whatever it was, a player can do more with one line than with a stack trace.
static void Tell(Exception e)
{
    Exception cause = e is TypeInitializationException ? e.GetBaseException() : e;
    Console.Error.WriteLine($"quorrel: {cause.Message.ReplaceLineEndings(" ")}");
}
#pragma warning restore RS0030

static int Play(CommandLine commandLine)
{
    var settings = GameSettings.Shipped();
    if (commandLine.SettingsFile is { } file)
        settings = settings.WithFile(file);

    using var assets = Assets.Open();
    using var speakers = Speakers.TryOpen();
    // The launch comes before the window, so that a start that is refused says why, with a display or without.
    using Launch? game = StartOrTell(assets, new LaunchOptions
    {
        Assets = assets,
        Settings = settings,
        DataPath = commandLine.DataPath,
        WriteInBackground = true,
        Device = new DesktopDevice(),
        Audio = speakers,
        LogSinks = [new ConsoleLog(), new FileLog()],
#pragma warning disable RS0030 // Every game that is played is a new run.
        Seed = Random.Shared.Next(),
#pragma warning restore RS0030
    });
    if (game is null)
        return 1;

    using var window = new GameWindow(DrawingChoice.Asked(commandLine.Drawing, settings.GlOnProcessor));
    window.SetIcon(assets);
    game.Game.MakeCurrent();
    Log.Info($"Quorrel {Launch.Version}, {window.HowItDraws}, {With(speakers is not null)} sound");
    if (commandLine.WantsMilestones)
        Milestones.Announce(window, () => game.IsReady);
    window.Play(game);
    return 0;
}

// Null where the start is refused. The reason goes to the console first: the box after it is a courtesy to a player
// who sees no console, and a display that is missing or goes away under it leaves the reason said all the same.
static Launch? StartOrTell(Assets assets, LaunchOptions options)
{
    try
    {
        return Launch.Start(options);
    }
    catch (Exception e) when (e is DataFolderInUseException or ListsOfAnotherKeyException)
    {
        Tell(e);
        SystemLanguage language =
            GameManager.LanguageBeforeLaunch(options.Files, options.DataPath, options.Device.Language);
        string key = e is DataFolderInUseException ? "already_running" : "saved_by_other_settings";
        MessageBox.Show(assets, Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo).Name,
            Localization.TextBeforeLaunch(assets, language, key),
            Localization.TextBeforeLaunch(assets, language, "ok"));
        return null;
    }
}

static string With(bool isThere) => isThere ? "with" : "without";

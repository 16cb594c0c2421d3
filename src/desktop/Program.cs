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
        Play(commandLine);
    return 0;
}
catch (Exception e)
{
    // Whatever it was, a player can do more with one line than with a stack trace.
    Exception cause = e is TypeInitializationException ? e.GetBaseException() : e;
    Console.Error.WriteLine($"quorrel: {cause.Message.ReplaceLineEndings(" ")}");
    return 1;
}
#pragma warning restore RS0030

static void Play(CommandLine commandLine)
{
    var settings = GameSettings.Shipped();
    if (commandLine.SettingsFile is { } file)
        settings = settings.WithFile(file);

    using var assets = Assets.Open();
    using var window = new GameWindow(DrawingChoice.Asked(commandLine.Drawing, settings.GlOnProcessor));
    window.SetIcon(assets);
    using var speakers = Speakers.TryOpen();
    using Launch game = StartOrTell(assets, new LaunchOptions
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
    game.Game.MakeCurrent();
    Log.Info($"Quorrel {Launch.Version}, {window.HowItDraws}, {With(speakers is not null)} sound");
    if (commandLine.WantsMilestones)
        Milestones.Announce(window, () => game.IsReady);
    window.Play(game);
}

// The console line follows, for those who started the game there.
static Launch StartOrTell(Assets assets, LaunchOptions options)
{
    try
    {
        return Launch.Start(options);
    }
    catch (Exception e) when (e is DataFolderInUseException or ListsOfAnotherKeyException)
    {
        SystemLanguage language =
            GameManager.LanguageBeforeLaunch(options.Files, options.DataPath, options.Device.Language);
        string key = e is DataFolderInUseException ? "already_running" : "saved_by_other_settings";
        MessageBox.Show(assets, Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo).Name,
            Localization.TextBeforeLaunch(assets, language, key));
        throw;
    }
}

static string With(bool isThere) => isThere ? "with" : "without";

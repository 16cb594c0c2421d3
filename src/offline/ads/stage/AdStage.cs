using System.Globalization;
using SkiaSharp;

namespace Quorrel.Offline;

/// <summary>Where placeholder ads are shown: in an App of their own, which runs while the game is suspended.</summary>
public sealed partial class AdStage : IDisposable
{
    private const int ViewOrder = 0;
    private const int CardOrder = 1;

    private readonly LaunchOptions launch;
    private readonly Func<CultureInfo> gameLanguage;
    private readonly List<(RectNode View, Box Area)> views = [];
    private App? app;

    internal AdStage(LaunchOptions launch, Func<CultureInfo> gameLanguage)
    {
        (this.launch, this.gameLanguage) = (launch, gameLanguage);
        Courier = new Courier(Options);
    }

    /// <summary>Made when it is first needed. It has no camera, so it clears nothing when it is drawn.</summary>
    public App App => app ??= new App(new AppOptions
    {
        Assets = launch.Assets,
        Scenes = [new Scene("Ads", () => new Node("Ads"))],
        Resources = Languages(),
        LogSinks = launch.LogSinks,
    });

    /// <summary>Where the banner and the rectangle lie, in canvas pixels from the top left.</summary>
    public IEnumerable<Box> ViewAreas => views.Select(view => view.Area);

    internal Courier Courier { get; }

    internal StandInOptions Options => launch.StandIns;

    internal bool ShowsAds => launch.Settings.PlaceholderAds;

    private bool IsEmpty => Card is null && views.Count == 0;

    public bool HasViewAt(Vector2 point) => ViewAreas.Any(area => area.Contains(point));

    public void Dispose()
    {
        Courier.Dispose();
        app?.Dispose();
    }

    internal bool Fills(string adUnitId) =>
        adUnitId != "" && Options.Ads != AdOutcome.None && !Options.EmptyAdUnits.Contains(adUnitId);

    /// <summary>Notes a load, and tells whether the unit has an ad for it.</summary>
    internal bool Request(string adUnitId)
    {
        Options.AdRequested?.Invoke(adUnitId);
        return Fills(adUnitId);
    }

    internal RectNode AddView(Vector2 topLeft, Vector2 size, Action<RectNode> dress)
    {
        using AppScope scope = App.Enter();
        Vector2 offset = topLeft + (size - Screen.Size) / 2;
        RectNode view = Canvas.Create("Ad view", ViewOrder);
        dress(view.Rect("Ad", offset.X, -offset.Y, size.X, size.Y));
        view.SetParent(null);
        views.Add((view, new Box(topLeft, topLeft + size)));
        return view;
    }

    internal void RemoveView(RectNode view)
    {
        using AppScope scope = App.Enter();
        views.RemoveAt(views.FindIndex(shown => shown.View == view));
        view.DestroyNow();
    }

    internal void Step()
    {
        BringUpNext();
        if (!IsEmpty)
        {
            FollowGameLanguage();
            App.Step();
        }

        TellIfEarned();
        TakeDownIfClosed();
    }

    internal void Draw(SKCanvas canvas, SKRectI viewport)
    {
        if (!IsEmpty)
            App.Draw(canvas, viewport);
    }

    internal void ReleaseInput() => app?.Input.ReleaseAll();

    private Dictionary<string, Func<object>> Languages()
    {
        Dictionary<string, Func<object>> resources = [];
        LanguageData.AddResources(resources, launch.Assets);
        return resources;
    }

    private void FollowGameLanguage()
    {
        using AppScope scope = App.Enter();
        Localization.Current.localCultureInfo = gameLanguage();
    }
}

namespace Quorrel.Offline;

/// <summary>Gives the ad stage its words, in the language that the game is played in.</summary>
internal sealed class AdTexts(Func<string, string> translate)
{
    private readonly Func<string, string> translate = translate;

    public static string Get(string key) => App.Current.Service<AdTexts>().translate(key);
}

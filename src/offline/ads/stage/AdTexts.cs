namespace Quorrel.Offline;

/// <summary>Gives the ad stage its words, in the language that the game is played in.</summary>
internal sealed class AdTexts
{
    public App? Game { get; set; }

    public static string Get(string key)
    {
        using AppScope scope = App.Current.Service<AdTexts>().Game!.Enter();
        return Localization.Text(key);
    }
}

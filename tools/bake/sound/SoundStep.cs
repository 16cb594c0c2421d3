/*
 * Renders each recipe to a WAV file through the cache. The kits are read one after another before
 * any recipe, because they fill one plain dictionary that the recipes then read in parallel.
 */
namespace Quorrel.Bake;

/// <summary>Plays each recipe of <c>sounds/</c> into a WAV file, with the instruments that all of them share.</summary>
public sealed class SoundStep : IBakeStep
{
    public bool Takes(Asset asset) =>
        asset.Folder == "sounds" && Path.GetExtension(asset.Path) is (".sound" or ".kit");

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        var kits = assets.Where(asset => Path.GetExtension(asset.Path) == ".kit").ToList();
        var instruments = new Dictionary<string, Instrument>();
        foreach (Asset kit in kits)
            bakery.Try(kit, () => Instrument.ReadAll(Block.Split(kit.Text), instruments));

        // The text of all kits is part of each cache key, so a change to any kit gives every sound
        // a new key.
        string kitText = string.Concat(kits.Select(kit => kit.Text));
        bakery.ForEach(assets.Except(kits), asset =>
        {
            byte[] wav = bakery.Cache.GetOrMake(
                kitText + asset.Text,
                () => Wav.Encode(Mixdown.Render(Recipe.Read(asset.Text, instruments))));
            bakery.Pak.Add($"sounds/{asset.Name}.wav", wav);
        });
    }
}

/*
 * Bakes a folder of assets into one pak, and returns 2 for wrong arguments, 1 when any asset has a
 * fault and 0 on success. The pak is saved only if no fault was found, so a failed bake leaves an
 * earlier pak as it was.
 */
#pragma warning disable RS0030 // The baker speaks to the build on standard error.
using Quorrel.Bake;

if (args is not [var assetFolder, var pakPath, var cacheFolder, var bakerVersion])
{
    Console.Error.WriteLine("usage: bake ASSET_FOLDER PAK_FILE CACHE_FOLDER BAKER_VERSION");
    return 2;
}

var cache = new BakeCache(cacheFolder, bakerVersion);
var bakery = new Bakery(cache);
bakery.Bake(Asset.ListAll(assetFolder));

// MSBuild recognises this shape and shows it as an error in that file.
foreach (AssetFault fault in bakery.Faults)
{
    string file = Path.GetFullPath(Path.Combine(assetFolder, fault.Path));
    Console.Error.WriteLine($"{file}({fault.Line}): error BAKE1: {fault.Message}");
}

if (bakery.Faults.Count > 0)
    return 1;

bakery.Pak.Save(pakPath);
cache.DropUnused();
return 0;

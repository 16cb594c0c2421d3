namespace Quorrel.Foundation;

/// <summary>Loads resources by folder and name, and remembers each answer for the life of the scene.</summary>
public sealed class LoadResourcesController : SingletonMono<LoadResourcesController>
{
    private readonly Dictionary<string, object?> resourceCache = [];

    public T? Load<T>(string path, string fileName) where T : class
    {
        string key = path + fileName;
        if (!resourceCache.TryGetValue(key, out object? resource))
            resourceCache[key] = resource = Resources.Load<T>(key);
        return resource as T;
    }

    public SoundData? LoadSoundData() => Load<SoundData>(ResourcesFolderPath.FOLDER_CONFIGURATION, "SoundData");
}

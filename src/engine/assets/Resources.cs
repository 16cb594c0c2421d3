namespace Quorrel.Engine;

/// <summary>Templates and data assets by resource path, such as "UI/HomePanel".</summary>
public static class Resources
{
    /// <summary>Null when the path holds nothing, or something else. Each launch makes a resource once.</summary>
    public static T? Load<T>(string path) where T : class
    {
        Dictionary<string, object> loaded = App.Current.State<Loaded>();
        if (!loaded.TryGetValue(path, out object? resource) && Exists(path))
            loaded[path] = resource = App.Current.Options.Resources[path]();
        return resource as T;
    }

    public static bool Exists(string path) => App.Current.Options.Resources.ContainsKey(path);

    private sealed class Loaded : Dictionary<string, object>;
}

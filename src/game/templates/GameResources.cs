namespace Quorrel.Templates;

/// <summary>Everything that the game loads by resource path.</summary>
public static class GameResources
{
    public static Dictionary<string, Func<object>> Create(Assets assets)
    {
        var resources = new Dictionary<string, Func<object>>();

        // Data
        resources.Add("Configuration/SoundData", () => SoundData.Read(assets));

        // Managers
        resources.AddTemplate("Managers/GameManager", ProfileTemplate.Build);
        resources.AddTemplate("Managers/ResourcesUtil", ProfileTemplate.BuildResourcesUtil);
        ServicesTemplate.AddResources(resources);

        // Screens

        return resources;
    }

    public static void AddTemplate(this Dictionary<string, Func<object>> resources, string path, Template template) =>
        resources.Add(path, () => template);
}

namespace Quorrel.Engine;

/// <summary>The sprites that dress a rig, by attachment name.</summary>
public sealed class Skin
{
    internal Skin(string name, Dictionary<string, Sprite> attachments) => (Name, Attachments) = (name, attachments);

    public string Name { get; }

    internal Dictionary<string, Sprite> Attachments { get; }

    /// <summary>A new skin of these layers; a later one covers an earlier one, and null adds nothing.</summary>
    public static Skin Compose(string name, params IEnumerable<Skin?> layers)
    {
        var attachments = new Dictionary<string, Sprite>();
        foreach ((string attachment, Sprite sprite) in layers.OfType<Skin>().SelectMany(layer => layer.Attachments))
            attachments[attachment] = sprite;
        return new Skin(name, attachments);
    }

    /// <summary>A copy whose sprites all lie on one atlas, which must outlive it.</summary>
    public (Skin Skin, SpriteAtlas Atlas) Repack(string name, int atlasSize, int padding)
    {
        var atlas = new SpriteAtlas(Attachments.Values, atlasSize, padding);
        return (new Skin(name, Attachments.ToDictionary(pair => pair.Key, pair => atlas.CopyOf(pair.Value))), atlas);
    }

    public override string ToString() => Name;
}

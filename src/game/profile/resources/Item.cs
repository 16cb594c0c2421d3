using System.Globalization;

namespace Quorrel.Profile;

/// <summary>Names one resource.</summary>
public class ItemBase
{
    public TypeResources type;
    public int id;
}

/// <summary>An amount of one resource, such as a price or a reward.</summary>
public sealed class Item : ItemBase
{
    public int value;

    public Item() : this(TypeResources.None, -1, 0) { }

    public Item(Item item) : this(item.type, item.id, item.value) { }

    public Item(TypeResources type, int id, int value) => (this.type, this.id, this.value) = (type, id, value);

    /// <summary>Reads a text such as "Resources:Gold:50". An amount that is missing or no number is 0.</summary>
    public Item(string itemData)
    {
        string[] parts = itemData.Split(':');
        type = Enum.Parse<TypeResources>(parts[0]);
        id = type == TypeResources.Resources
            ? (int)Enum.Parse<TypeResourcesValue>(parts[1])
            : int.Parse(parts[1], CultureInfo.InvariantCulture);
        value = int.TryParse(parts.ElementAtOrDefault(2), CultureInfo.InvariantCulture, out int amount) ? amount : 0;
    }
}

/*
 * Parses the JSON of a rig into the index-based form that posing uses. Read opens the document,
 * and ReadRig builds the sections, taking a missing one from the rig named by "extends". Names
 * become indices on the way, so bones must be read before slots, and both before animations.
 */
using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>Reads a rig file, and names the file and the field when something in it is wrong.</summary>
internal sealed class RigReader(Assets assets, JsonElement file)
{
    private Bone[] bones = [];
    private Slot[] slots = [];

    public static Rig Read(Assets assets, string path)
    {
        try
        {
            // The document is disposed on return, so the rig must hold no JsonElement or unread
            // lazy sequence; the spreads into arrays below see to that.
            using var document = JsonDocument.Parse(assets.Read(path), Json.Lenient);
            return new RigReader(assets, document.RootElement).ReadRig();
        }
        catch (Exception e) when (IsFaultOfFile(e))
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    // A field of the wrong kind, or a key that is too short, shows as a misuse of the JSON reader.
    private static bool IsFaultOfFile(Exception e) => e is JsonException or IOException or InvalidDataException
        or InvalidOperationException or IndexOutOfRangeException;

    private static string NameOf(JsonElement item) =>
        item.Text("name") ?? throw new InvalidDataException($"no \"name\" in {item}");

    /// <summary>
    /// A null name, from a missing field, throws like an unknown one; of duplicates the first wins.
    /// </summary>
    private static int IndexOf(string kind, IEnumerable<string> names, string? name)
    {
        int index = names.ToList().IndexOf(name!);
        return index >= 0 ? index : throw new InvalidDataException($"no {kind} \"{name}\"");
    }

    /// <summary>
    /// Null for no keys lets Pose fall back to 0 for an offset, 1 for a scale or the slot's present
    /// alpha.
    /// </summary>
    private static Curve? ReadCurve(JsonElement owner, string field) =>
        owner.Items(field).Select(ReadKey).ToArray() is { Length: > 0 } keys ? new Curve(keys) : null;

    /// <summary>
    /// The ease is optional: [0.5, 12] gets InOutSine, and [0.5, 12, "step"] gets Step.
    /// </summary>
    private static Key ReadKey(JsonElement key) => new(
        key[0].GetSingle(),
        key[1].GetSingle(),
        (key.GetArrayLength() > 2 ? key[2].GetString() : "smooth") switch
        {
            "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "step" => Ease.Step,
            var other => throw new InvalidDataException($"no ease \"{other}\""),
        });

    private Rig ReadRig()
    {
        Rig? extended = file.Text("extends") is { } name ? Rig.Named(assets, name) : null;
        bones = Section("bones", ReadBone, extended?.Bones);
        slots = Section("slots", ReadSlot, extended?.Slots);
        return new Rig
        {
            Bones = bones,
            Slots = slots,
            Skins = Section("skins", ReadSkin, extended?.Skins),
            Events = Section("events", item => item.GetString()!, extended?.Events),
            Animations = Section("animations", ReadAnimation, extended?.Animations),
        };
    }

    /// <summary>
    /// A section that is present replaces the inherited one whole; nothing is merged. Inherited
    /// slots and animations keep their bone indices, so replacement bones must keep the order of
    /// the base.
    /// </summary>
    private T[] Section<T>(string field, Func<JsonElement, T> read, IReadOnlyList<T>? inherited) =>
        file.TryGetProperty(field, out _) ? [.. file.Items(field).Select(read)] : [.. inherited ?? []];

    private int BoneIndex(string? name) => IndexOf("bone", bones.Select(bone => bone.Name), name);

    /// <summary>
    /// Names come from the file, since the bones field is still empty while bones are read. With
    /// hip, arm and hand, the parent of hand can be hip (0) or arm (1); itself or a later bone
    /// throws.
    /// </summary>
    private IEnumerable<string> BonesBefore(string bone) =>
        file.Items("bones").Select(NameOf).TakeWhile(name => name != bone);

    private Bone ReadBone(JsonElement bone) => new(
        NameOf(bone),
        bone.Text("parent") is { } parent ? IndexOf("earlier bone", BonesBefore(NameOf(bone)), parent) : -1,
        new BonePose(
            new Vector2(bone.Number("x"), bone.Number("y")),
            bone.Number("rotation"),
            new Vector2(bone.Number("scaleX", 1), bone.Number("scaleY", 1))));

    private Slot ReadSlot(JsonElement slot) =>
        new(NameOf(slot), BoneIndex(slot.Text("bone")), new SlotPose(slot.Text("attachment"), slot.Number("alpha", 1)));

    private Skin ReadSkin(JsonElement skin)
    {
        // Keys drop the sheet's name and one more character: for sheet "hero", the first five
        // characters go.
        Dictionary<string, Sprite> attachments = skin.Text("sheet") is { } sheet
            ? Sprite.Sheet(assets, sheet).ToDictionary(sprite => sprite.Name[(sheet.Length + 1)..])
            : [];
        // Runs after the sheet, so a sprite listed here replaces one of the same name from it.
        foreach (JsonProperty attachment in skin.Members("attachments"))
            attachments[attachment.Name] = Sprite.Named(assets, attachment.Value.GetString()!);
        return new Skin(NameOf(skin), attachments);
    }

    /// <summary>
    /// Bones and slots are looked up by name here, so one that the rig lacks fails at load, not
    /// when drawn.
    /// </summary>
    private RigAnimation ReadAnimation(JsonElement animation) => new()
    {
        Name = NameOf(animation),
        Duration = animation.Number("duration"),
        Bones = [.. animation.Members("bones").Select(bone => new RigAnimation.BoneKeys(
            BoneIndex(bone.Name),
            ReadCurve(bone.Value, "x"),
            ReadCurve(bone.Value, "y"),
            ReadCurve(bone.Value, "rotation"),
            ReadCurve(bone.Value, "scaleX"),
            ReadCurve(bone.Value, "scaleY")))],
        Slots = [.. animation.Members("slots").Select(slot => new RigAnimation.SlotKeys(
            IndexOf("slot", slots.Select(known => known.Name), slot.Name),
            ReadCurve(slot.Value, "alpha"),
            [.. slot.Value.Items("attachment").Select(key => (key[0].GetSingle(), key[1].GetString()))]))],
        Events = [.. animation.Items("events").Select(key => (key[0].GetSingle(), key[1].GetString()!))],
    };
}

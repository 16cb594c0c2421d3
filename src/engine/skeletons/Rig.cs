namespace Quorrel.Engine;

/// <summary>A cut-out skeleton as it is authored, in art space. See docs/art.md for the file.</summary>
public sealed class Rig
{
    /// <summary>In the order of the file. The first is the default, which fills in for the others.</summary>
    public required IReadOnlyList<Skin> Skins { get; init; }

    public required IReadOnlyList<RigAnimation> Animations { get; init; }

    public required IReadOnlyList<string> Events { get; init; }

    internal Bone[] Bones { get; init; } = [];

    internal Slot[] Slots { get; init; } = [];

    public static Rig Named(string name) => Named(App.Current.Assets, name);

    public static Rig Named(Assets assets, string name) => assets.Cached($"rigs/{name}.json", RigReader.Read);

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    public string? FindEvent(string name) => Events.Contains(name) ? name : null;

    public RigAnimation Animation(string name)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == name)
                return Animations[i];
        }

        throw new ArgumentException($"The rig has no animation {name}.", nameof(name));
    }
}

/// <param name="Parent">The index of an earlier bone, or -1.</param>
internal readonly record struct Bone(string Name, int Parent, BonePose Setup);

internal readonly record struct Slot(string Name, int Bone, SlotPose Setup);

internal record struct SlotPose(string? Attachment, float Alpha);

internal record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public readonly Matrix3x2 Matrix =>
        (Matrix3x2.CreateScale(Scale) * Angle.Turn(Rotation)) with { Translation = Position };

    public static BonePose Lerp(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.Lerp(from.Scale, to.Scale, t));
}

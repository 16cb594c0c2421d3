/*
 * Writes the pose of an animation at a given time into spans that the caller has filled from the
 * rig's setup. Keys find their bone or slot by index into the rig. Tracks pose in turn, so a later
 * one overrides an earlier one.
 */
namespace Quorrel.Engine;

/// <summary>The keys of one named animation of a rig.</summary>
public sealed class RigAnimation
{
    public required string Name { get; init; }

    public required float Duration { get; init; }

    internal BoneKeys[] Bones { get; init; } = [];

    internal SlotKeys[] Slots { get; init; } = [];

    internal (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>Poses the bones that this animation has keys for, and leaves the others.</summary>
    internal void Pose(Rig rig, float time, Span<BonePose> bones)
    {
        foreach (BoneKeys keys in Bones)
        {
            BonePose setup = rig.Bones[keys.Bone].Setup;
            // Keys are relative to the setup, not to the span, so this replaces all that an
            // earlier track gave the bone.
            bones[keys.Bone] = new BonePose(
                setup.Position + new Vector2(keys.X?.At(time) ?? 0, keys.Y?.At(time) ?? 0),
                setup.Rotation + (keys.Rotation?.At(time) ?? 0),
                setup.Scale * new Vector2(keys.ScaleX?.At(time) ?? 1, keys.ScaleY?.At(time) ?? 1));
        }
    }

    internal void Pose(float time, Span<SlotPose> slots)
    {
        foreach (SlotKeys keys in Slots)
        {
            ref SlotPose slot = ref slots[keys.Slot];
            slot.Alpha = keys.Alpha?.At(time) ?? slot.Alpha;
            // There is no early exit: the last listed key that has been reached wins, and a null
            // name empties the slot.
            foreach ((float from, string? attachment) in keys.Attachments)
            {
                if (from <= time)
                    slot.Attachment = attachment;
            }
        }
    }

    internal sealed record BoneKeys(int Bone, Curve? X, Curve? Y, Curve? Rotation, Curve? ScaleX, Curve? ScaleY);

    internal sealed record SlotKeys(int Slot, Curve? Alpha, (float Time, string? Name)[] Attachments);
}

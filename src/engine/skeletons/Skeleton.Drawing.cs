/*
 * Turns the current state of the tracks into sprites. Bones are posed, blended with the pose in
 * fadingFrom and chained into matrices; slots then choose sprites and alpha. Changing a track of a
 * running skeleton calls PoseBones too, to capture the pose that the fade starts from.
 */
namespace Quorrel.Engine;

// The pose is worked out only when it is drawn, so a frame without a picture costs next to nothing.
public sealed partial class Skeleton
{
    private readonly BonePose[] fadingFrom = new BonePose[rig.Bones.Length];
    private readonly SlotPose[] slots = new SlotPose[rig.Slots.Length];
    private float fadeLeft;

    protected internal override void Draw(Painter painter)
    {
        Span<BonePose> poses = stackalloc BonePose[rig.Bones.Length];
        Span<Matrix3x2> bones = stackalloc Matrix3x2[rig.Bones.Length];
        PoseBones(poses);
        // A parent has a lower index than its children, so its matrix is ready when they need it.
        for (int i = 0; i < bones.Length; i++)
            bones[i] = rig.Bones[i].Parent < 0 ? poses[i].Matrix : poses[i].Matrix * bones[rig.Bones[i].Parent];

        PoseSlots();
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].Attachment is { } attachment && Dress(attachment) is { } sprite)
                painter.Draw(sprite, bones[rig.Slots[i].Bone], Color.WithAlpha(Alpha * slots[i].Alpha));
        }
    }

    private Sprite? Dress(string attachment) =>
        Skin.Attachments.GetValueOrDefault(attachment) ?? rig.Skins[0].Attachments.GetValueOrDefault(attachment);

    private void PoseBones(Span<BonePose> result)
    {
        // A separate buffer, because result can be fadingFrom itself, which the blend below still
        // reads.
        Span<BonePose> poses = stackalloc BonePose[rig.Bones.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = rig.Bones[i].Setup;
        foreach (Track track in tracks)
            track.Animation?.Pose(rig, track.Time, poses);

        // With 0.04 of the 0.08 seconds left, the ease gets 0.5.
        float faded = Ease.OutQuad.At(1 - fadeLeft / CrossFade);
        for (int i = 0; i < poses.Length; i++)
            result[i] = BonePose.Lerp(fadingFrom[i], poses[i], faded);
    }

    private void PoseSlots()
    {
        // The array outlives the frame, so without this reset the attachments of an ended
        // animation would linger.
        for (int i = 0; i < slots.Length; i++)
            slots[i] = rig.Slots[i].Setup;
        foreach (Track track in tracks)
            track.Animation?.Pose(track.Time, slots);
    }
}

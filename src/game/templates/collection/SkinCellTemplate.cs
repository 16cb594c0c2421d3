/*
 * Builds the tiles for cats, accessories and decorations, which share one layout and differ in
 * their component and in the mark of a skin that is ready. Tile creates the nodes from back to
 * front and hands them to the SkinItem. The worn, ready and locked states begin hidden.
 */
namespace Quorrel.Templates;

/// <summary>The tile of one skin: green when worn, yellow when it waits to be taken, veiled when locked.</summary>
public static class SkinCellTemplate
{
    public static readonly Vector2 Size = new(234, 254);

    public static CatSkinItem Cat(RectNode grid) => Tile<CatSkinItem>(grid, waitsForVideo: true);

    public static ShibaSkinItem Accessory(RectNode grid) => Tile<ShibaSkinItem>(grid, waitsForVideo: true);

    /// <summary>
    /// A decoration that is ready gets a plain badge; cats and accessories get the video tag.
    /// </summary>
    public static DecoItem Deco(RectNode grid) => Tile<DecoItem>(grid, waitsForVideo: false);

    private static T Tile<T>(RectNode grid, bool waitsForVideo) where T : SkinItem, new()
    {
        Button button = grid.PlateButton("Cell", "ui/cell", 0, 0, Size.X, Size.Y);
        RectNode face = button.Face;
        // Made before the picture so that they lie under it. The marks, and the veil after them,
        // are made later and lie over it.
        RectNode worn = State(face, "ui/cell_selected"), ready = State(face, "ui/cell_ready");
        Image picture = face.SkinPicture(0, 16, 196);

        // The item is given only the plate; Mark makes the tick follow whenever the plate is shown
        // or hidden.
        Mark(worn, face.Icon("check", 82, 92, 72).Rect);
        Mark(ready, waitsForVideo ? VideoTag(face) : button.Badge());

        RectNode locked = face.Rect("Locked").Stretched().Hidden();
        // Half opaque, so that the locked skin can still be made out.
        locked.Plate("ui/cell_locked", 0, 0, Size.X, Size.Y).Alpha = 0.5f;
        locked.Icon("lock", 76, 86, 60);
        Label condition = locked.Plate("ui/cell_label", 0, -91, Size.X, 72).Rect.Caption("", 0, 3, 194, 34);

        return button.Node.Add(new T
        {
            _button = button,
            active = worn,
            skinImg = picture,
            notification = ready,
            block = locked,
            conditionTxt = condition,
        });
    }

    private static RectNode VideoTag(RectNode face)
    {
        RectNode tag = face.Plate("ui/button_yellow", 0, -92, 150, 80).Rect.Pulsing(1.1f);
        tag.Icon("video", 0, 7, 54);
        return tag;
    }

    /// <summary>A state's plate lies under the picture and its mark over it, so one has to show the other.</summary>
    private static void Mark(RectNode state, RectNode mark) =>
        state.Add(new WhileShown { Changed = mark.Hidden().SetActive });

    private static RectNode State(RectNode face, string plate) =>
        face.Plate(plate, 0, 0, Size.X, Size.Y).Rect.Hidden();
}

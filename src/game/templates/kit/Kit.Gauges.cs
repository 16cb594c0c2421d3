/*
 * Builds the controls that show or take a value: bars, a dial, sliders, a switch and a text field.
 * Each method hangs its pictures under the given parent and hands back the one component that the
 * caller then drives, so the nodes between stay out of the caller's sight. Both sliders are made
 * from the plain bar and share its rim arithmetic. The dial alone needs work after it is built,
 * which a follower does at the end of each frame while it is shown.
 */
namespace Quorrel.Templates;

public static partial class Kit
{
    /// <summary>
    /// The fill's inset at the standard height of 52; a thinner bar scales it down, so a height of
    /// 26 gives 4.5. The sliders subtract it unscaled, which holds only while their bars keep the
    /// standard height.
    /// </summary>
    private const float BarRim = 9;

    /// <summary>How far an empty field's placeholder stands from its start, where the caret blinks.</summary>
    private const float CaretRoom = 16;

    extension(RectNode parent)
    {
        /// <summary>A bar that fills from the left. Returns the fill.</summary>
        public Image Bar(float x, float y, float width, float height = 52, Paint paint = Paint.Green) =>
            parent.Plate("ui/bar_track", x, y, width, height).Rect
                .Rect("Fill").Stretched(BarRim * Math.Min(1, height / 52))
                .Add(new Image { Sprite = Sprite.Named($"ui/bar_{paint.Suffix}"), Fill = Fill.FromLeft });

        /// <summary>A white dial whose rim fills clockwise. Returns the fill.</summary>
        public Image Ring(float x, float y, float size = 388)
        {
            RectNode ring = parent.Plate("ui/ring_track", x, y, size, size).Rect;
            Image fill = ring.Rect("Fill").Stretched()
                .Add(new Image { Sprite = Sprite.Named("ui/ring_fill"), Fill = Fill.Radial });
            Image tail = fill.Rect.Plate("ui/ring_end", 0, 0, size, size);
            Image head = fill.Rect.Plate("ui/ring_end", 0, 0, size, size);
            // The caller changes only the fill, so the caps have to read its amount and colour
            // again each frame.
            ring.Following(RoundOffEnds);
            return fill;

            void RoundOffEnds()
            {
                // An empty dial would otherwise show a lone dot, and a full one has no ends to
                // round.
                tail.Color = head.Color = fill.FillAmount is > 0 and < 1 ? fill.Color : Color.Clear;
                // The tail stays at the start while the head turns clockwise with the fill: 0.25
                // gives -90 degrees.
                head.Node.LocalRotation = -360 * fill.FillAmount;
            }
        }

        /// <summary>A bar along which the cat's head travels, and which the player cannot move.</summary>
        public Slider Progress(float x, float y, float width, float max = 1)
        {
            // As long as the fill, not the track: a width of 380 gives a rail of 362, which is
            // also what the rim leaves of the track.
            RectNode rail = parent.Rect("Progress", x, y, width - 2 * BarRim, 52);
            Image fill = rail.Bar(0, 0, width);
            RectNode head = rail.Icon("cat", 0, 4, 108).Rect;
            return rail.Add(new Slider { Max = max, Fill = fill, Handle = head, Interactable = false });
        }

        public Slider VolumeSlider(float x, float y, float width = 440)
        {
            // Taller than the bar of 52, so a touch slightly above or below it still counts.
            RectNode rail = parent.Rect("Volume", x, y, width - 2 * BarRim, 110).Touchable();
            Image fill = rail.Bar(0, 0, width);
            Image knob = rail.Picture("ui/knob", 0, 0);
            knob.TakesTouches = true;
            return rail.Add(new Slider { Fill = fill, Handle = knob.Rect });
        }

        public Toggle Switch(string name, float x, float y)
        {
            RectNode rect = parent.Rect(name, x, y, 200, 120).Touchable();
            rect.Picture("ui/switch_off", 0, 0);
            Toggle toggle = rect.Add(new Toggle());
            rect.Add(new SwitchSlide
            {
                Toggle = toggle,
                Lit = rect.Picture("ui/switch_on", 0, 0),
                Knob = rect.Picture("ui/knob", 0, 0).Rect,
                Travel = 41,
            });
            return toggle;
        }

        public TextField Field(string name, Words placeholder, float x, float y, float width, bool isMasked = false)
        {
            RectNode box = parent.Rect(name, x, y, width, 112);
            box.Add(new Image { Sprite = Sprite.Named("ui/field"), TakesTouches = true });
            // The indent moves only the left edge. At a width of 600 the label spans -264 to 264,
            // and the placeholder, 16 narrower and shifted by 8, spans -248 to 264.
            return box.Add(new TextField
            {
                IsMasked = isMasked,
                Selection = box.Rect("Selection", 0, 0, 0, 60).Add(new Image { Color = Palette.Yellow }),
                Placeholder = Line(placeholder, CaretRoom).Colored(Palette.Plum.WithAlpha(0.35f)),
                Label = Line("", 0),
                Caret = box.Rect("Caret", 0, 0, 5, 56).Add(new Image { Color = Palette.Red }),
            });

            // The caret of an empty field blinks at its start, before the placeholder.
            Label Line(Words text, float indent) =>
                box.Text(text, indent / 2, -4, width - 72 - indent, 52).Aligned(TextAlignment.Left);
        }
    }
}

/*
 * Builds the mini-game's window as one tree and hands its parts to the Minigame controller that
 * AsWindow attaches. Build lays out the background, the stall and the buttons, while Box fills the
 * prize box with a bar, lamps and slots through Lamp and Slot. Siblings made later lie in front,
 * so the order of the calls is also the order of depth, and the hidden prize burst is made last to
 * cover the rest.
 */
namespace Quorrel.Templates;

/// <summary>The mini-game's stall: the box of prizes, and under it the dog at its big red button.</summary>
public static class MinigameTemplate
{
    private const float SlotPitch = 246;
    private const float ButtonRow = -745;

    public static Node Build()
    {
        RectNode root = new RectNode("MiniGame1").Stretched();
        root.Wallpaper(Palette.Teal);
        MiniBox box = Box(root.Picture("ui/mini_game/box", 0, 540).Rect);

        Skeleton dog = root.Rect("Dog", 0, -90).Scaled(0.8f).Add(new Skeleton(Rig.Named("dog")));
        RectNode stall = root.Rect("Stall", 0, -730, Screen.Width, 460).With(new Image { Color = Color.Hex(0x5d3a4c) });
        stall.Picture("ui/mini_game/counter", 0, 210);
        // Made before the button's skeleton so that the light pulses behind it.
        RectNode glow = root.Glow(0, -430, 400).Rect.Pulsing(1.15f);
        Skeleton button = root.Rect("Button", 0, -480).Scaled(0.8f).Add(new Skeleton(Rig.Named("smash_button")));

        // The free and the video button fill the same rectangle, so they are alternatives: with
        // both visible, one would cover the other. The text button lies 146 lower, at -891.
        Button free = root.Button("FreeHit", Paint.Green, 0, ButtonRow, 700, 172, Words.Key("free_hit"), "paw");
        Button smash = root.VideoButton("SmashHit", 0, ButtonRow, 700, 172, Words.Key("hit_again"));
        Button next = root.TextButton("Continue", Words.Key("continue"), 0, ButtonRow - 146);
        free.Label.FontSize = smash.Label.FontSize = 72;

        (RectNode prize, Image picture, Label amount) = root.PrizeBurst();
        return root.AsWindow(new Minigame
        {
            freeHitBtn = free,
            smashHitBtn = smash,
            continueBtn = next,
            _miniBox = box,
            shiba = dog,
            button = button,
            _miniGameReward = prize.Add(new MiniGameReward { rewardImg = picture, goldValueTxt = amount }),
            idleShiningButton = glow,
        });
    }

    private static MiniBox Box(RectNode box)
    {
        box.Title(Words.Key("mini_game"), 0, 250, 440, 76);
        RectNode face = box.Rect("Face", 0, -40);
        // The box swells to 1.07 at 0.08 s, shrinks to 0.97 at 0.22 s and is back at 1 when the
        // clip ends. The last key has to stay at 1, or the box would be left at another size.
        Clip jolt = new Clip("MiniGameBest", 0.45f)
            .Track(box.SetScale, new(0, 1, Ease.OutQuad), new(0.08f, 1.07f), new(0.22f, 0.97f), new(0.45f, 1));
        // The slots go from left to right at x -246, 0 and 246, which leaves 26 between cells 220
        // wide. The lamps keep the order in which LampPlaces yields them.
        return box.Add(new MiniBox
        {
            processImg = face.Bar(0, -118, 712, 52, Paint.Yellow),
            animator = box.Add(new Animator(jolt)),
            _knots = [.. LampPlaces().Select(place => Lamp(face, place))],
            _miniRewardItems = [Slot(face, -SlotPitch), Slot(face, 0), Slot(face, SlotPitch)],
        });
    }

    /// <summary>
    /// Yields 22 places: x runs from -350 to 350 in 8 steps, each giving a top and a bottom lamp,
    /// then y takes 3 values, each giving a left and a right one. Neighbours in the list are
    /// therefore not neighbours on the frame: index 0 is (-350, 198), index 1 is (-350, -195) and
    /// index 16 is (-422, -100).
    /// </summary>
    private static IEnumerable<Vector2> LampPlaces()
    {
        for (int x = -350; x <= 350; x += 100)
        {
            yield return new Vector2(x, 198);
            yield return new Vector2(x, -195);
        }

        for (int y = -100; y <= 100; y += 100)
        {
            yield return new Vector2(-422, y);
            yield return new Vector2(422, y);
        }
    }

    private static Knot Lamp(RectNode face, Vector2 place)
    {
        RectNode lamp = face.Picture("ui/mini_game/lamp", place.X, place.Y).Rect;
        // The bulb lies over the lamp and starts fully transparent, so the lamp looks unlit until
        // the group's alpha is raised through the Knot.
        CanvasGroup light = lamp.Picture("ui/wheel/bulb", 0, 0).Node.Add(new CanvasGroup { Alpha = 0 });
        return lamp.Add(new Knot { activeCGr = light });
    }

    private static MiniRewardItem Slot(RectNode face, float x)
    {
        RectNode slot = face.Cell(x, 34, 220, 220).Rect;
        return slot.Add(new MiniRewardItem
        {
            light = slot.Picture("ui/mini_game/lit_slot", 0, 0),
            reward = slot.SkinPicture(0, 22, 140),
            goldValue = slot.Title("", 0, -60, 180, 56),
        });
    }
}

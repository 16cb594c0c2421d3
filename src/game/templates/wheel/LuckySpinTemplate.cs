/*
 * Assembles the lucky wheel's window out of nodes and components. Build places the wheel, buttons,
 * purse and bonus track under one root, then hands them to a LuckySpin that works on these same
 * objects. Wheel and Track each return the component they attach to their part, so that the window
 * can reach it. Item and ChasingBulbs place things round a circle through OnDial, in degrees
 * clockwise from the top.
 */
namespace Quorrel.Templates;

/// <summary>The wheel's screen: the bonus track, the wheel in its ring of bulbs, and the two ways to spin it.</summary>
public static class LuckySpinTemplate
{
    /// <summary>
    /// Slots times Spin.SlotDegrees must come to 360, or the items would leave a gap or overlap, so
    /// change the two together.
    /// </summary>
    private const int Slots = 8;
    private const int Bonuses = 4;
    /// <summary>
    /// Keep this even: with 17, bulbs 0 and 16 would be neighbours in the same half and light up
    /// together.
    /// </summary>
    private const int Bulbs = 16;
    private const float IconRadius = 268;
    private const float BulbRadius = 421;
    private const float ButtonRow = -752;

    public static Node Build()
    {
        RectNode root = new RectNode("LuckySpin").Stretched();
        root.Wallpaper(Palette.Violet);
        Spin wheel = Wheel(root.Rect("Stand", 0, -82));
        root.Ribbon(Words.Key("lucky_wheel"), 0, -546, 900);

        Button free = root.Button("Spin", Paint.Green, -255, ButtonRow, 470, 172, Words.Key("spin"));
        Button video = root.VideoButton("VideoSpin", 255, ButtonRow, 470, 172, Words.Key("spin"));
        Label gold = root.CoinPurse(365, 845);
        Label heading = root.Title(Words.Key("wheel_bonus"), -80, 841, 540, 50);
        Button close = root.CloseButton(-440, 880);
        ProcessSpin track = Track(root.Rect("Track", -ProcessSpin.Length / 2 - 10, 506));
        Label wait = Note(root, free, "clock"), spinsLeft = Note(root, video, "calendar");
        (RectNode prize, Image picture, Label amount) = root.PrizeBurst();

        var window = new LuckySpin
        {
            spinBtn = free,
            closeBtn = close,
            videoSpin = video,
            timeWaitSpin = wait,
            spinGetTxt = spinsLeft,
            goldTxt = gold,
            _spin = wheel,
            _processSpin = track,
            goldSr = Sprite.Named(Kit.CoinsPrize),
            goldHandler = gold.Whole,
            _processSpinText = heading.Node,
            rewardGr = prize,
            rewardImg = picture,
            goldValueRewardTxt = amount,
        };
        window.SpinStarted += window.CheckBonusReward;
        return root.AsWindow(window);
    }

    private static Spin Wheel(RectNode stand)
    {
        // Half a slot puts the pointer between two pegs. At a rotation of 0, PointerFlick would
        // find a peg touching and bend by 3.5 / 7 * 26 = 13 degrees.
        RectNode disc = stand.Picture("ui/wheel/disc", 0, 0).Rect.Turned(Spin.SlotDegrees / 2);
        RewardItem[] items = [.. Enumerable.Range(0, Slots).Select(i => Item(disc, (i + 0.5f) * Spin.SlotDegrees))];
        stand.Picture("ui/wheel/rim", 0, 0);
        ChasingBulbs(stand);
        stand.Picture("ui/wheel/hub", 0, -4);

        RectNode pointer = stand.Rect("Pointer", 0, 440);
        pointer.Picture("ui/wheel/pointer", 0, -33);
        pointer.Add(new PointerFlick { Wheel = disc });
        return disc.Add(new Spin { timeRotate = 5, _ease = Ease.OutQuart, _rewardItems = items });
    }

    private static RewardItem Item(RectNode disc, float clockwise)
    {
        Vector2 place = OnDial(clockwise, IconRadius);
        RectNode item = disc.Rect("Slot", place.X, place.Y);
        return item.Add(new RewardItem
        {
            rewardImg = item.SkinPicture(0, 6, 169),
            rewardTxt = item.Title("", 0, -42, 150, 58),
            _golSprite = Sprite.Named("ui/prizes/few_coins"),
            giftSprite = Sprite.Named("ui/icons/gift"),
        });
    }

    /// <summary>Every other bulb is lit, in turn.</summary>
    private static void ChasingBulbs(RectNode stand)
    {
        RectNode[] halves = [stand.Rect("Even bulbs"), stand.Rect("Odd bulbs")];
        for (int i = 0; i < Bulbs; i++)
        {
            Vector2 place = OnDial((i + 0.5f) * 360 / Bulbs, BulbRadius);
            halves[i % 2].Picture("ui/wheel/bulb", place.X, place.Y);
        }

        foreach ((int i, RectNode half) in halves.Index())
        {
            CanvasGroup lit = half.Add(new CanvasGroup());
            // The even half runs between 2 and -1 and the odd one between -1 and 2, so one
            // brightens as the other dims. Clamping holds a half fully lit above 1 and dark below
            // 0, with a short fade between.
            half.Swaying(alpha => lit.Alpha = Math.Clamp(alpha, 0, 1), 2 - 3 * i, 3 * i - 1, 1);
        }
    }

    /// <summary>The track's node lies at its left end.</summary>
    private static ProcessSpin Track(RectNode track)
    {
        Image fill = track.Bar(ProcessSpin.Length / 2, 0, ProcessSpin.Length + 18, 52, Paint.Yellow);
        fill.FillAmount = 0;
        // Made into an array because it is read twice below: a lazy query would create a second
        // set of bubbles.
        Image[] markers = [.. Enumerable.Range(0, Bonuses).Select(_ => track.Picture("ui/wheel/bubble", 0, 112))];
        RectNode knob = track.Disc(Palette.Green, 0, 0, 88).Rect;
        return track.Add(new ProcessSpin
        {
            luckySpinBonus = markers,
            bonusPictures = [.. markers.Select(marker => marker.Rect.Picture(null, 0, 10, 96, 96))],
            process = fill,
            arrow = knob,
            spinTimesTxt = knob.Caption("0", 0, 0, 64, 42),
        });
    }

    private static Label Note(RectNode root, Button above, string icon)
    {
        // Reading the button's own position keeps the note under it if the button moves: -255
        // gives -245, and 255 gives 265.
        Label note = root.Counter(icon, above.Rect.AnchoredPosition.X + 10, ButtonRow - 138, 470, size: 52);
        note.Whole.Scaled(0.85f);
        return note;
    }

    /// <summary>
    /// Angle.Direction counts anticlockwise from the right, hence the subtraction: bulb 0, at 11.25
    /// clockwise, becomes 78.75, just right of the top.
    /// </summary>
    private static Vector2 OnDial(float clockwise, float radius) => Angle.Direction(90 - clockwise) * radius;
}

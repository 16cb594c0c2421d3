namespace Quorrel.Templates;

/// <summary>The home screen: doors on both sides of the cat, and the start button between the switches.</summary>
public static class HomePanelTemplate
{
    private const float Side = 421;
    private const float UpperDoors = -180;
    private const float LowerDoors = -390;
    private const float BottomRow = -786;
    private const float SwitchSide = 400;

    /// <summary>
    /// Where the onboarding's hand aims on a mode switch, as a share of its height: level with the icon, so that the
    /// fingertip stays clear of a long name under it.
    /// </summary>
    private const float IconHeight = 0.68f;

    private const float GoHeight = 200;

    /// <summary>How far above the pivot the hand aims on the classic start button.</summary>
    private const float ClassicGoAbove = 146;

    /// <summary>
    /// Where the onboarding's hand aims on a start button, as shares of its size. The fingertip reaches up and to the
    /// left of that, and rests past the word's end, half-way up, with the thumb below the word.
    /// </summary>
    private static readonly Vector2 GoAim = new(1, 0.33f);

    public static Node Build()
    {
        RectNode root = new RectNode("HomePanel").Stretched();
        Button tapToPlay = TapToPlay(root);
        Button inventory = root.Door("Inventory", "cat", -Side, UpperDoors);
        Button playground = root.Door("PlayGround", "house", -Side, LowerDoors);
        Button wheel = root.Door("LuckySpin", "wheel", Side, LowerDoors);
        Button teams = Pivoted(
            ModeSwitch(root, "UI_button_VezidivUre", "trophy", "mode_teams", SwitchSide), 0.5f, IconHeight);
        Button levels = ModeSwitch(root, "UI_button_Adventure", "flag", "mode_classic", -SwitchSide);

        return root.AsPanel(new HomePanel
        {
            settingBtn = root.Door("Settings", "gear", -Side, 776 + BannerOffset.Height),
            goBtn = Pivoted(Go(root, "UI_button_Go"), GoAim.X, GoAim.Y - ClassicGoAbove / GoHeight),
            endlessGoBtn = Pivoted(TeamGo(root), GoAim.X, GoAim.Y),
            inventoryBtn = inventory,
            shopBtn = playground,
            luckySpinBtn = wheel,
            tapToPlayBtn = tapToPlay,
            endlessMode = Pivoted(
                ModeSwitch(root, "UI_button_EndlessMode", "infinity", "mode_endless", SwitchSide), 0.5f, IconHeight),
            classicMode = ModeSwitch(root, "UI_button_ClassicMode", "flag", "mode_classic", -SwitchSide),
            vezidivUreMode = teams,
            adventureMode = Pivoted(levels, 0.64f, 0.9f),
            inventoryNoti = inventory.Badge().Hidden(),
            shopNoti = playground.Badge().Hidden(),
            luckySpinNoti = wheel.Badge().Hidden(),
            giftBoxUI = GiftBoxTemplates.Door(root, Side, UpperDoors),
            seasonRemainTime = teams.Face.ClockTag("…", 0, 146, 44, 262, 78),
        });
    }

    /// <summary>On the first level the whole screen starts the game.</summary>
    private static Button TapToPlay(RectNode root)
    {
        RectNode screen = root.Rect("TapToPlay").Stretched().Touchable();
        screen.Picture("ui/logo", -230, 836, 540, 206);
        screen.Title(Words.Key("tap_to_play"), 0, -858, 900, 92).Rect.Pulsing();
        return screen.Add(new Button());
    }

    private static Button Go(RectNode root, string name)
    {
        Button go = root.Button(name, Paint.Green, 0, BottomRow, 524, GoHeight, Words.Key("go"));
        go.Label.FontSize = 112;
        return go;
    }

    /// <summary>The onboarding's hand aims at a fixed offset from the pivot, and must not hide the word.</summary>
    private static Button Pivoted(Button button, float x, float y)
    {
        var pivot = new Vector2(x, y);
        button.Rect.AnchoredPosition += (pivot - button.Rect.Pivot) * button.Rect.Size;
        button.Rect.Pivot = pivot;
        return button;
    }

    /// <summary>The team's cat peeks over the top edge.</summary>
    private static Button TeamGo(RectNode root)
    {
        Button go = Go(root, "UI_button_Endless_Go");
        var cat = new Skeleton(Rig.Named("team_button"));
        go.Face.Rect("TeamCat", 0, 96).Scaled(0.78f)
            .With(cat, new SkeletonEnableReload { _skeletonAnimation = cat, loop = true });
        return go;
    }

    private static Button ModeSwitch(RectNode root, string name, string icon, string key, float x)
    {
        Button button = root.PlateButton(name, "ui/button_blue", x, BottomRow, 226, 200);
        button.Face.Icon(icon, 0, 41, 88);
        button.Face.Title(Words.Key(key), 0, -34, 196, 42);
        button.Hide();
        return button;
    }
}

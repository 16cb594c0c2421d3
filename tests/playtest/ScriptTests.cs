/*
 * Checks the script language of the driver, from single commands to whole rounds of the real game.
 * Most tests run a script against Form, a small scene whose fields the scripts name directly,
 * while others launch the game or go through the command-line tool. A failing command raises a
 * PlaytestException that names its line; the tool turns that into a FAILED line and exit code 1.
 */
namespace Quorrel.Tests.Playtest;

public sealed class ScriptTests : DriverTest
{
    /// <summary>
    /// Catches what print writes, so that a test can read it back.
    /// </summary>
    public ScriptTests() => Driver.Output = new StringWriter();

    [Fact]
    public void AScriptTouchesTypesAndLooks()
    {
        // The first tap has to wait until the cover goes after one second. The tap and the back
        // between suspend and resume must leave no trace: clicks stays at 2, and backFrames comes
        // to exactly 30, which is 0.5 s at 60 frames a second. An index past the end of the list,
        // as in buttons[9], counts as not shown and is no error.
        Driver.Start(Form.Build).Run("""
            # The cover is in the way for the first second.
            tap Form.buttons[1]
            expect value Form.clicks = 1
            tap 540 960
            press
            release
            expect value Form.clicks = 2
            type Form.input "first"
            type Form.input "a \"#1\""  # replaces it
            expect text Form.input.Label = "a \"#1\""
            expect enabled Form.buttons[0] = false
            expect shown Form.cover = false
            expect shown Form.buttons[9] = false
            print timescale
            suspend
            tap 540 960
            back
            resume
            wait 0.1
            expect value Form.clicks = 2
            back 0.5
            expect value Form.backFrames = 30
            """);
        Assert.Equal("1", Driver.Output.ToString()!.Trim());
    }

    [Fact]
    public void AScriptSetsUpTheDevice()
    {
        // These commands run before anything is started, as the check on running confirms. Quotes
        // decide the type: "07" stays text and differs from "7", and the quoted "missing" is a
        // stored value, unlike the bare word for an absent key.
        Driver.Run("""
            pref "Level" 7
            pref "Volume" 0.1
            pref "Sound" true
            pref "Name" "07"
            expect pref "Level" >= 7
            expect pref "Volume" = 0.1
            expect pref "Sound" = true
            expect pref "Name" != "7"
            expect pref "Gold" = missing
            pref "Lines" "a\nb"
            expect pref "Lines" != "a\\nb"
            pref "Lost" "missing"
            expect pref "Lost" != missing
            expect running = false
            clock 2020-02-28T23:00:00
            clock +25h
            wait 60
            language Thai
            network off
            setting "AccessCode" "abc123"
            setting "DesktopPlatform" false
            """);
        Driver.Start(Form.Build);
        // 2020 is a leap year, so 23:00 on 28 February plus 25 hours is midnight on 1 March, and
        // the wait of 60 seconds adds the minute although nothing is running.
        Assert.Equal("2020-03-01T00:01:00", $"{Device.Now:s}");
        Assert.Equal((SystemLanguage.Thai, false), (Device.Language, Device.IsReachable));
        Assert.True(App.Current.Service<GameSettings>() is { AccessCode: "abc123", DesktopPlatform: false });
    }

    /// <summary>
    /// A misspelt field or component fails even where the script expects it not to be shown, so a
    /// typo cannot pass for a hidden object. The pref command is refused here because the form is
    /// already running. Form.buried lies under the middle button, which takes the touch once the
    /// cover is gone.
    /// </summary>
    [Theory]
    [InlineData("expect timescale > 1", "expected timescale > 1, but it is 1")]
    [InlineData("expect pref \"Gold\" < 1", "but it is missing")]
    [InlineData("until running = false", "after 60 s")]
    [InlineData("tap Form.buttons[0]", "it is disabled")]
    [InlineData("tap Form.buried", "a touch there hits Button")]
    [InlineData("expect shown Form.typo = false", "Form has no field typo")]
    [InlineData("expect shown Typo.cover = false", "no component called Typo")]
    [InlineData("tap Form.buttons[2]", "the game logged an error")]
    [InlineData("pref \"Level\" 1", "not running")]
    [InlineData("shot ../out", "not a plain file name")]
    [InlineData("wait 1 2", "one value too many")]
    [InlineData("wait -1", "cannot be negative")]
    [InlineData("shot flat 0", "cannot be 0 pixels high")]
    [InlineData("setting \"StoreUrl\" nowhere", "no number, truth value or quoted text")]
    [InlineData("dance", "no command dance")]
    public void AFailureNamesItsLine(string line, string complaint)
    {
        Driver.Start(Form.Build);
        string message = Assert.Throws<PlaytestException>(() => Driver.Run($"wait 0.1\n\n{line}")).Message;
        Assert.StartsWith("line 3: ", message);
        Assert.Contains(complaint, message);
    }

    /// <summary>
    /// The until lines wait for a state to come, whereas expect checks what is there at that
    /// moment. The stored level is 2 at the end because the first level was won.
    /// </summary>
    [Fact]
    public void AScriptPlaysTheRealGame() => Driver.Run("""
        launch
        expect mode = Classic
        expect window = ""
        tap HomePanel.tapToPlayBtn
        until cat = Run
        expect speed > 0
        autoplay
        expect state = Win
        until window = "UI/CompletePopup"
        tap CompletePopup.claimBtn
        until state = Pause
        expect pref "Level" = 2
        expect events "level_start" = 1
        """);

    /// <summary>
    /// An interstitial comes up on the way to the inventory, and the tap has to wait for its end;
    /// the event count proves that it was shown. Item 20 is reached only by scrolling the list.
    /// </summary>
    [Fact]
    public void ATapOutwaitsAnAdScrollsAListAndMeansThePageInView() => Driver.LaunchAtLevel(2).Run("""
        tap HomePanel.goBtn
        autoplay
        tap CompletePopup.claimBtn
        tap RewardedPopup.noThankBtn
        tap HomePanel.inventoryBtn
        expect events "ads_interstitial" = 1
        tap TabSystem.tabItems[1]
        tap CatSkin.CatSkinItems[20]
        expect text DetailPlate.nameTxt = "Bamboo"
        tap DetailPlate.goShopBtn
        until window = "UI/ShopPopup"
        """);

    /// <summary>
    /// The same tap without the expect line is a failure, as one of the cases above shows.
    /// </summary>
    [Fact]
    public void AScriptThatAsksForErrorsMayHaveThem() =>
        Driver.Start(Form.Build).Run("tap Form.buttons[2]\nexpect errors = 1");

    [Theory]
    [InlineData("print running", 0, "false")]
    [InlineData("\nexpect running = true", 1, "FAILED line 2: expected running = true, but it is false")]
    public void TheToolEndsOnItsVerdict(string script, int exitCode, string lastLine)
    {
        var output = new StringWriter();
        Assert.Equal(exitCode, Cli.Run(["-"], new StringReader(script), output));
        Assert.Equal(lastLine, output.ToString().TrimEnd());
    }

    /// <summary>
    /// Scripts address these fields by name, private ones included, so renaming a field breaks the
    /// scripts above.
    /// </summary>
    private sealed class Form : Component
    {
        public readonly List<Button> buttons = [];
        public Node cover = null!, buried = null!;
        public TextField input = null!;
        private int clicks, backFrames;

        public static Node Build()
        {
            var scene = new Node("Scene");
            RectNode canvas = scene.Adopt(Canvas.Create("Canvas", 0));
            Form form = canvas.Add(new Form());
            // The order of creation decides which object takes a touch, the later one lying on
            // top. Buried comes first and shares its place with the middle button; the cover comes
            // last and is stretched over everything.
            form.buried = Touchable("Buried", 0);
            // Index 0 lies at 300, index 1 in the middle, where a tap at 540 960 lands, and index
            // 2 at -300.
            foreach (int y in new[] { 300, 0, -300 })
                form.buttons.Add(Touchable("Button", y).Add(new Button()));
            form.buttons[0].Interactable = false;
            form.buttons[1].Clicked += () => form.clicks++;
            // Gives the scripts a click that makes the game log an error.
            form.buttons[2].Clicked += () => throw new InvalidOperationException("Broken");
            RectNode field = Touchable("Field", 600);
            form.input = field.Add(new TextField { Label = field.Rect("Text").Stretched().Add(new Label()) });
            form.cover = Touchable("Cover", 0).Stretched();
            return scene;

            // The image takes touches, so even a field without a button can be hit or can block
            // what lies beneath it.
            RectNode Touchable(string name, float y) =>
                canvas.Rect(name, 0, y, 400, 100).With(new Image { TakesTouches = true });
        }

        protected internal override void Update()
        {
            // Real time is used here, so the cover goes after one second whatever the time scale
            // is.
            cover.SetActive(Time.RealTime < 1);
            if (Input.IsBackHeld)
                backFrames++;
        }
    }
}

/*
 * Lets a tester jump to a level, bring up the daily gifts, open the ad mediation debugger or set a
 * test segment. Start wires the buttons, and each of these four handlers checks isUnlocked itself,
 * since the buttons stay clickable while locked. CheckPassword sets that flag and nothing here
 * clears it, so the same window object stays unlocked when shown again.
 */
using System.Globalization;

namespace Quorrel.Screens;

/// <summary>The debug window. Its actions are locked until the access code has been typed.</summary>
public sealed class CheatPopup : AWindowController
{
    /// <summary>Smaller numbers in the segment field are values of the ad-pacing test.</summary>
    private const int FirstSegment = 1500;
    private const float DebuggerDelay = 0.1f;

    public required Button goBtn;
    public required Button testDailyBtn;
    public required Button closeBtn;
    public required Button testSegmentBtn;
    public required Button testMediationBtn;
    public required TextField input;
    public required TextField passwordField;
    public required TextField testSegmentField;

    private bool isUnlocked;

    private static string PASSWORD => App.Current.Service<GameSettings>().AccessCode;

    private static GameManager Profile => GameManager.Instance;

    public void CheckPassword()
    {
        // A build without a code has no way in.
        if (PASSWORD.Length == 0 || passwordField.Text != PASSWORD)
            return;

        isUnlocked = true;
        closeBtn.Hide();
    }

    public void GoToLevel()
    {
        // An unreadable number is null and fails the pattern too, so level is set only from 1 to
        // HighestLevel.
        if (!isUnlocked || NumberIn(input) is not (> 0 and <= GameManager.HighestLevel and var level))
            return;

        Log.Info(level.ToText());
        // Must come before LoadLevel, which is not passed the level.
        Profile.Level = level;
        CloseAll();
        GameController.Instance.LoadLevel(isReplay: false);
    }

    public void TestDaily()
    {
        if (!isUnlocked)
            return;

        CloseAll();
        // Dates the last daily gift to yesterday's midnight before the check: at 15:00 on the
        // 10th, it becomes 00:00 on the 9th.
        Profile.DailyTime = GameHelper.StartOfDay(GameHelper.AddSaturating(Device.Now, -TimeSpan.FromDays(1)));
        Profile.CheckGifts(BuyType.DailyGifts);
    }

    public void TestMediation()
    {
        if (isUnlocked)
            this.StartDelayMethod(DebuggerDelay, AdsMediationController.Instance.ShowMediationDebugger);
    }

    public void TestSegment()
    {
        if (!isUnlocked || NumberIn(testSegmentField) is not { } number)
            return;

        // 1500 forces a segment, while 1499, zero and negative numbers become the test value.
        if (number >= FirstSegment)
            Profile.ForceChangeSegment(number);
        else
            Profile.TestSegmentValue = number;
        CloseAll();
    }

    protected override void Start()
    {
        goBtn.AddListener(GoToLevel);
        testDailyBtn.AddListener(TestDaily);
        testMediationBtn.AddListener(TestMediation);
        testSegmentBtn.AddListener(TestSegment);
        closeBtn.AddListener(CloseAll);
        testSegmentField.Text = Profile.endlessTestSegment.ToText();
        // Checked at every change of the text, so the last matching character unlocks without a
        // confirming button.
        passwordField.Changed += _ => CheckPassword();
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        closeBtn.SetShown(!isUnlocked);
        if (!isUnlocked)
            passwordField.Focus();
    }

    private static void CloseAll() => UIFrame.Instance.CloseAllWindows(animate: true);

    /// <summary>
    /// Null for empty text, other characters or a number beyond int; a leading minus is accepted,
    /// so callers check the range.
    /// </summary>
    private static int? NumberIn(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;
}

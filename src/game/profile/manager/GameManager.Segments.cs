using System.Globalization;

namespace Quorrel.Profile;

// The two A/B tests: the segment, which switches features, and the test value, which paces the ads.
public sealed partial class GameManager
{
    private static readonly int[] NewPlayerSegments = [2000, 2001];
    private static readonly float[] NewPlayerWeights = [80, 20];

    public bool isUseTestSegment;
    public int testSegment;

    private int testSegmentValue;

    public int endlessTestSegment { get; private set; }

    public SegmentBase Segment { get; set; } = new Segment1500();

    public int TestSegmentValue
    {
        get => testSegmentValue;
        set => Prefs.SetInt(Fixed.TEST_SEGMENT_VALUE, testSegmentValue = value);
    }

    public string TestSegmentRemote { get; set => Prefs.SetString(Fixed.TEST_SEGMENT_REMOTE, field = value); } = "";

    /// <summary>Null when the remote text is no number.</summary>
    private static int? RemoteTestSegment
    {
        get
        {
            string text = RemoteConfigHandler.GetStringData(RemoteConfigKeys.TEST_SEGMENT);
            return int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;
        }
    }

    /// <summary>Draws an index with the given weights, or -1 when they add up to nothing.</summary>
    public static int RandomAndGetChanceId(IReadOnlyList<float> chanceInput) =>
        GetChanceId(chanceInput, Rng.Range(0f, 100f));

    /// <summary>The index whose share of the weights reaches <paramref name="percent"/>, or -1.</summary>
    public static int GetChanceId(IReadOnlyList<float> weights, float percent)
    {
        // Summed before dividing, so that rounding cannot leave the last share short of 100.
        double total = 0;
        for (int i = 0; i < weights.Count; i++)
            total += weights[i];

        double reached = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            reached += weights[i];
            if (percent <= reached / total * 100)
                return i;
        }

        return -1;
    }

    public int GetSegment() => endlessTestSegment;

    public SegmentBase SetUpSegment() => endlessTestSegment switch
    {
        1501 => new Segment1501(),
        1502 => new Segment1502(),
        1503 => new Segment1503(),
        1504 => new Segment1504(),
        1601 => new Segment1601(),
        1602 => new Segment1602(),
        1603 => new Segment1603(),
        1605 => new Segment1605(),
        2000 => new Segment2000(),
        2001 => new Segment2001(),
        _ => new Segment1500(),
    };

    public void ForceChangeSegment(int newSegment)
    {
        Prefs.SetInt(Fixed.ENDLESS_SEGMENT, endlessTestSegment = newSegment);
        Segment = SetUpSegment();
    }

    private void LoadSegment() => ForceChangeSegment(Prefs.Has(Fixed.ENDLESS_SEGMENT)
        ? Prefs.GetInt(Fixed.ENDLESS_SEGMENT)
        : NewPlayerSegments[RandomAndGetChanceId(NewPlayerWeights)]);

    private void BeginTestSegmentValue() => TestSegmentValue = isUseTestSegment ? testSegment : TestValues.Default;

    private void LoadTestSegmentValue() => testSegmentValue = Prefs.GetInt(Fixed.TEST_SEGMENT_VALUE);

    private void ApplyRemoteTestSegment()
    {
        if (RemoteTestSegment != TestValues.Multiplier)
            TestSegmentValue = TestValues.Default;
    }
}

namespace SegmentTest;

/// <summary>What all segments with the endless mode have in common.</summary>
public abstract class EndlessSegment : SegmentBase
{
    public override bool HasEndless => true;

    public override bool ForceTutorial => true;

    public override bool EndlessIngameTutorial => true;

    public override int EndlessUnlockLevel => 3;
}

/// <summary>The plain endless mode, with no lesson during the run.</summary>
public sealed class Segment1501 : EndlessSegment
{
    public override int SegmentNum => 1501;

    public override bool EndlessIngameTutorial => false;
}

/// <summary>The room changes during a run.</summary>
public sealed class Segment1502 : EndlessSegment
{
    public override int SegmentNum => 1502;

    public override bool EndlessChangeBg => true;
}

/// <summary>Rivals to overtake and a score to beat.</summary>
public sealed class Segment1503 : EndlessSegment
{
    public override int SegmentNum => 1503;

    public override bool PersonalLeaderBoard => true;
}

/// <summary>The run speeds up little by little.</summary>
public sealed class Segment1504 : EndlessSegment
{
    public override int SegmentNum => 1504;

    public override SpeedLogic SpeedLogic => SpeedLogic.GraduallyIncrease;
}

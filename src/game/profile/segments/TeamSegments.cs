namespace SegmentTest;

/// <summary>What all segments with the two-team leaderboard have in common.</summary>
public abstract class TeamSegment : EndlessSegment
{
    public override bool OnlineLeaderBoard => true;

    public override bool UniqueTheme => true;

    public override bool UniqueReward => true;

    public override bool BackTutorial => true;
}

/// <summary>The plain team leaderboard.</summary>
public sealed class Segment1601 : TeamSegment
{
    public override int SegmentNum => 1601;
}

/// <summary>The teams open later.</summary>
public sealed class Segment1602 : TeamSegment
{
    public override int SegmentNum => 1602;

    public override int EndlessUnlockLevel => 9;
}

/// <summary>The teams open when the player comes back.</summary>
public sealed class Segment1603 : TeamSegment
{
    public override int SegmentNum => 1603;

    public override bool EndlessUnlockAtSecondSession => true;
}

/// <summary>Teams, in a run that speeds up little by little.</summary>
public sealed class Segment1605 : TeamSegment
{
    public override int SegmentNum => 1605;

    public override SpeedLogic SpeedLogic => SpeedLogic.GraduallyIncrease;
}

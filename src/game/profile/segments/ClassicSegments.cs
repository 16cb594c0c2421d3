namespace SegmentTest;

/// <summary>The control group of the endless test, and the flags of any unknown segment.</summary>
public sealed class Segment1500 : SegmentBase
{
    public override int SegmentNum => 1500;
}

/// <summary>The control group of the ads test.</summary>
public sealed class Segment2000 : SegmentBase
{
    public override int SegmentNum => 2000;
}

/// <summary>More ads.</summary>
public sealed class Segment2001 : SegmentBase
{
    public override int SegmentNum => 2001;

    public override bool TriggerInterAds => true;

    public override bool HasMrec => true;
}

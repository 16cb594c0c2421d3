namespace Quorrel.Gameplay;

/// <summary>What a zone does to the run.</summary>
public enum TriggerType
{
    /// <summary>Slower while the cat is inside; faster for a while, or for good.</summary>
    ChangeSpeed,

    /// <summary>Another speed for a while, in which the cat can still hide.</summary>
    ChangeSpeedOverTime,

    Conveyor,
    ShowShiba,
    Finish,
    ShowBigCat,

    /// <summary>Only the actions that its template binds.</summary>
    None,

    Tutorial,
}

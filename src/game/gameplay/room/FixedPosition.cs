namespace Quorrel.Gameplay;

/// <summary>The marks on the stage by which the cat, the dog and the rest place themselves.</summary>
public sealed class FixedPosition : Singleton<FixedPosition>
{
    public required Node catPos;
    public required Node elementSpawnPos;
    public required Node elementBGSpawnPos;
    public required Node shibaHiddenPos, shibaHesitatePos, shibaStandupPos;
    public required Node pickUpCatPos, pickUpCatRightPos;
    public required Node shibaHandPos;

    /// <summary>Where the camera looks while a cat is being chosen.</summary>
    public required Node cameraCat;

    public required Node targetRoadGift;
    public Vector2 targetRoadGiftPos;

    protected override void Start() => targetRoadGiftPos = targetRoadGift.Position;
}

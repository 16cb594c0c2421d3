namespace Quorrel.Src.Scripts.GamePlay;

/// <summary>A stretch of the table with advice for a player who is caught on it.</summary>
public sealed class TipsTrigger : Component
{
    public required string localizeKey;

    private Collider? _collider;
    private bool isCatInside;

    protected override void Awake()
    {
        _collider = Node.Require<Collider>();
        _collider.Enabled = true;
        _collider.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isCatInside = true;
        ContinuePopup.TipsData = new TipsData { hasCustomTips = true, tips = Localization.Text(localizeKey) };
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Withdraw();
    }

    // A level that is unloaded raises no exit, and its tip must not turn up in another.
    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        if (isCatInside)
            ContinuePopup.TipsData = default;
        isCatInside = false;
    }
}

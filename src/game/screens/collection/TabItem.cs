/*
 * A tap reports the tab to its TabSystem unless it is already active; the tab does not activate
 * itself, because OnSelected there switches Active off on the old tab and on for the new one.
 */
namespace Quorrel.Screens;

/// <summary>One tab of the inventory.</summary>
public sealed class TabItem : Component
{
    public required Button button;
    public required Node activeImage;
    public required Node notification;
    public TabSystem? tabSystem;

    private bool _active;

    public Node Notification => notification;

    public bool Active
    {
        get => _active;
        set => activeImage.SetActive(_active = value);
    }

    protected override void Start() => button.AddListener(() =>
    {
        if (!Active)
            tabSystem?.OnSelected(this);
    });
}

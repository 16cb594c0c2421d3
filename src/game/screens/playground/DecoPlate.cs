namespace Quorrel.Screens;

/// <summary>The card over the playground on which decorations are chosen.</summary>
public sealed class DecoPlate : Component
{
    /// <summary>Staying a moment keeps the room below from answering the same press.</summary>
    private const float BackKeyDelay = 0.1f;

    public required Button closeBtn;

    protected override void Awake() => closeBtn.AddListener(Node.Hide);

    protected override void Update()
    {
        if (Input.IsBackPressed)
            this.StartDelayMethod(BackKeyDelay, Node.Hide);
    }
}

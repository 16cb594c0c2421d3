namespace Quorrel.Templates;

/// <summary>Squashes a control's face while it is held, and lets it spring back.</summary>
public sealed class PressDip : Component
{
    private const float Stiffness = 0.35f;
    private const float Damping = 0.55f;

    private static readonly Vector2 Squash = new(0.05f, 0.09f);

    private float depth;
    private float speed;

    public required Control Control { get; init; }

    public required RectNode Face { get; init; }

    protected override void Update()
    {
        float target = Control.IsPressed ? 1 : 0;
        speed = speed * Damping + (target - depth) * Stiffness;
        bool hasSettled = Math.Abs(target - depth) + Math.Abs(speed) < 0.01f;
        Show(hasSettled ? target : depth + speed);
    }

    protected override void OnDisable()
    {
        speed = 0;
        Show(0);
    }

    private void Show(float newDepth)
    {
        // A face at rest is left alone, so that a screen may animate it.
        if (newDepth == depth)
            return;
        depth = newDepth;
        Face.LocalScale = Vector2.One - Squash * depth;
        Face.AnchoredPosition = new Vector2(0, -5 * depth);
    }
}

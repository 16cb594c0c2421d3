namespace Quorrel.Templates;

/// <summary>Pops its node up over the cat's head, and keeps it hovering there wherever the cat goes.</summary>
public sealed class OverTheCat : Component
{
    private const float BobHeight = 0.04f;
    private const float CrouchDepth = 0.24f;

    private float crouch;

    /// <summary>In world units from the feet of a cat that faces right.</summary>
    public required Vector2 Offset { get; init; }

    protected override void OnEnable()
    {
        Node.SetScale(0);
        Node.TweenScale(1, 0.4f).Eased(Ease.OutBack);
    }

    protected override void Update()
    {
        Node cat = CharacterController.Instance.Node;
        crouch = float.Lerp(crouch, CharacterController.Instance.CatType == CatType.Hidden ? CrouchDepth : 0, 0.3f);
        float bob = BobHeight * (float)Math.Sin(5 * Time.GameTime);
        Node.Position = cat.Position + new Vector2(Offset.X * Math.Sign(cat.LocalScale.X), Offset.Y + bob - crouch);
    }
}

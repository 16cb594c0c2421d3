/*
 * Shows a rival at a point on the course, with name, picture and a bobbing arrow. OnEnable starts
 * the arrow from its top and whitens the picture, OnPlayerPass greys it, and OnDisable stops the
 * arrow, so each showing begins as not yet passed.
 */
namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>A rival's marker on the course, which greys out once the cat has overtaken it.</summary>
public sealed class FakePlayer : Component
{
    public const float BaseScale = 0.3240114f;
    public const float BaseSize = 6.93f;

    private const float ArrowTop = -0.68f;
    private const float ArrowBottom = -1.15f;

    public required Label textMesh;
    public required Node arrowObject;
    public required SpriteRenderer avatar;

    private readonly Color _gray = new(0.3f, 0.3f, 0.3f);
    private Tween? _tweener;

    public void SetXPos(float xPos) => Node.X = xPos;

    public void SetName(string fakeName) => textMesh.Text = fakeName;

    public void SetAvatar(Sprite sprite)
    {
        avatar.Sprite = sprite;
        UpdateAvatarSize();
    }

    /// <summary>Makes any picture fill the same square.</summary>
    public void UpdateAvatarSize()
    {
        // Each axis scales by itself, so a picture that is not square gets stretched: 6.93 units
        // across gives a scale of 0.324, 13.86 gives 0.162, and both come out about 2.245 wide.
        if (avatar.Sprite is { } sprite)
            avatar.Node.LocalScale = new Vector2(BaseSize * BaseScale) / sprite.WorldSize;
    }

    public void OnPlayerPass() => avatar.Color = _gray;

    protected override void OnEnable()
    {
        arrowObject.LocalPosition = new Vector2(0, ArrowTop);
        _tweener = arrowObject.TweenLocalY(ArrowBottom, 1).Eased(Ease.Linear).Looping(Loop.Yoyo);
        avatar.Color = Color.White;
    }

    protected override void OnDisable() => _tweener?.Kill();
}

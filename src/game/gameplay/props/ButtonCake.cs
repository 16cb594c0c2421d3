namespace Quorrel.Gameplay;

/// <summary>The button that drops a cake, at a touch or once the cat has stood on it for a while.</summary>
public sealed class ButtonCake : AutoReset
{
    public const string PressClip = "CakeButton";

    public required SpriteRenderer _spriteRenderer;
    public required Cake _cake;
    public required Animator _animator;
    public float timeDelay;

    private float time;
    private bool isActive;

    public void ActiveCake()
    {
        _animator.Play(PressClip);
        _cake.ShowCake();
    }

    /// <summary>Counts one frame of standing on it.</summary>
    public void UpdateTime()
    {
        if (isActive)
            return;

        time += Time.Delta;
        isActive = time >= timeDelay;
        if (isActive)
            ActiveCake();
    }

    public override void ResetAttribute() => isActive = false;
}

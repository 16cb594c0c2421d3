namespace Quorrel.Screens;

/// <summary>Gives the animation of a running cat its sound.</summary>
public sealed class FreeCat : Component
{
    public void PlaySound() => SoundManager.PlaySound(SoundName.Running);
}

namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>A piece that puts itself back in order when it is hidden, so that a pool can hand it out again.</summary>
public abstract class AutoReset : Component
{
    public virtual void ResetAttribute() { }

    protected override void OnDisable() => ResetAttribute();
}

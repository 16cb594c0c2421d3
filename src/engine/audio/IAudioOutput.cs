namespace Quorrel.Engine;

/// <summary>Something that listens to a launch: a sound card, or a test.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the output calls <see cref="Mixer.Read"/>, at its own pace and on any thread.</summary>
    void Connect(Mixer mixer);
}

using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>A sound that is read from the assets as it plays.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Wave> wave;

    /// <summary>A clip of 44100 Hz samples at hand, interleaved if there are two channels.</summary>
    public AudioClip(string name, short[] samples, int channels = 1)
        : this(name, () => new Wave(StoredFile.Of([.. MemoryMarshal.AsBytes(samples.AsSpan())]), 0, channels))
    {
    }

    private AudioClip(string name, Func<Wave> load) => (Name, wave) = (name, new Lazy<Wave>(load));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Wave.FrameCount / Mixer.SampleRate;

    internal Wave Wave
    {
        get
        {
            try
            {
                return wave.Value;
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                Log.Error($"The sound \"{Name}\" cannot be played: {e.Message}");
                return Wave.Silence;
            }
        }
    }

    /// <summary>The asset sounds/NAME.wav; one name always gives the same clip.</summary>
    public static AudioClip Named(string name) => App.Current.Assets.Cached($"sounds/{name}.wav", FromAsset);

    public override string ToString() => Name;

    private static AudioClip FromAsset(Assets assets, string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => Wave.Parse(assets.Stored(path)));
}

namespace Quorrel.Engine;

/// <summary>The stretch of a wave that one voice is at. No more than this of a sound is ever in memory.</summary>
internal sealed class WaveReader
{
    private readonly short[] samples = new short[4096];
    private Wave wave = Wave.Silence;
    private int firstFrame, frameCount;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if (frame < firstFrame || frame >= firstFrame + frameCount)
                (firstFrame, frameCount) = (frame, wave.Read(frame, samples));
            int left = (frame - firstFrame) * wave.Channels;
            return new Vector2(samples[left], samples[left + wave.Channels - 1]) / 32768;
        }
    }

    public void Open(Wave sound) => (wave, frameCount) = (sound, 0);
}

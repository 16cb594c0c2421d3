using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>Sums a launch's sounds into stereo samples; without an output it only keeps their time.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 48;

    // Below this level samples pass untouched; above it they are bent smoothly towards full scale.
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Stack<Voice> spare = new(MaxVoices);
    private readonly bool isHeard;

    internal Mixer(IAudioOutput? output)
    {
        isHeard = output is not null;
        output?.Connect(this);
    }

    /// <summary>While set, every sound is silent and keeps its place.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples), IsSuspended);
        }
        foreach (ref float sample in samples)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Play(AudioSource source, Wave wave, float volumeScale, bool isOneShot)
    {
        Voice voice = spare.TryPop(out Voice? reused) ? reused : new Voice();
        voice.Start(source, wave, volumeScale, isOneShot);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
                Retire(voices.MaxBy(Expendability)!);
            voices.Add(voice);
        }
    }

    internal void Release(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (ReferenceEquals(voice.Source, source) && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal void Advance(float seconds)
    {
        if (IsSuspended)
            return;
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].Advance(seconds);
                if (voices[i].Source is null && !(isHeard && voices[i].IsAudible))
                    Retire(voices[i]);
            }
        }
    }

    // At equal priority a one-shot goes before a source's own clip, which may be the music.
    private static int Expendability(Voice voice) =>
        voice.Source is { } source ? source.Priority * 2 + (voice.IsOneShot ? 1 : 0) : int.MaxValue;

    private void Retire(Voice voice)
    {
        voice.Stop();
        voices.Remove(voice);
        spare.Push(voice);
    }
}

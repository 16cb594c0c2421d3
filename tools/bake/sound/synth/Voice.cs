/*
 * Synthesises a note by adding the layers of an instrument into one buffer, with a new voice for
 * each layer. AddTo runs the sample loop: Steer sets the frequency and tunes the filters at
 * intervals, then each oscillator sample goes through Shape and Envelope. Steer runs at sample 0,
 * so nothing sounds before it is tuned.
 */
namespace Quorrel.Bake;

/// <summary>One layer of an instrument playing one note.</summary>
internal sealed class Voice(Layer layer, Voice.Tone tone, int seed)
{
    // Pitch and filters move slowly enough to be worked out once in this many samples.
    private const int ControlInterval = 16;

    /// <summary>
    /// The natural logarithm of 1000, about 6.9: a decay by this exponent ends at 1/1000, which is
    /// -60 dB.
    /// </summary>
    private static readonly float SixtyDecibels = MathF.Log(1000);

    private readonly Oscillator oscillator = new(layer.Wave, seed);
    private readonly Filter low = new();
    private readonly Filter band = new();
    private readonly Mouth mouth = new();
    private float hertz;
    private float fm;

    public static float[] Play(Instrument instrument, Tone tone)
    {
        // The longest release sets the size, so the length worked out in AddTo stays within it for
        // each layer.
        float[] samples = new float[Signal.Samples(tone.Seconds + instrument.Layers.Max(layer => layer.Release))];
        // The seed depends on layer and pitch alone, so a note's noise is the same on each bake,
        // while layers of one note differ.
        foreach ((int index, Layer layer) in instrument.Layers.Index())
            new Voice(layer, tone, seed: index + (int)tone.Pitch).AddTo(samples);

        return samples;
    }

    private void AddTo(float[] samples)
    {
        // One and a half decays down, a layer is below what 16 bits can hold.
        int length = Signal.Samples(MathF.Min(tone.Seconds + layer.Release, 1.5f * layer.Decay));
        for (int i = 0; i < length; i++)
        {
            float time = (float)i / Signal.Rate;
            if (i % ControlInterval == 0)
                Steer(time);

            samples[i] += Shape(oscillator.Next(hertz, fm)) * Envelope(time);
        }
    }

    private void Steer(float time)
    {
        float glide = float.Lerp(tone.Pitch, tone.EndPitch, MathF.Min(1, time / tone.Seconds));
        float vibrato = At(layer.Vibrato, time) * MathF.Sin(MathF.Tau * layer.Rate * time);
        // Bend and vibrato are added in semitones, before the conversion, so they span the same
        // interval at any pitch; the ratio then multiplies the frequency.
        hertz = layer.Ratio * Signal.Hertz(glide + At(layer.Bend, time) + vibrato);
        if (layer.Fm is not null)
            fm = At(layer.Fm, time);

        // Beside a band filter the low-pass gets a flat 0.7, because the layer's Q then goes to
        // the band.
        if (layer.Low is not null)
            low.Tune(At(layer.Low, time), layer.Band is null ? layer.Q : 0.7f);

        if (layer.Band is not null)
            band.Tune(At(layer.Band, time), layer.Q);

        if (layer.Vowel is not null)
            mouth.Shape(At(layer.Vowel, time), layer.Throat);
    }

    private float Shape(float sample)
    {
        if (layer.Vowel is not null)
            sample = mouth.Next(sample);

        if (layer.Band is not null)
            sample = band.Next(sample).Band;

        return layer.Low is null ? sample : low.Next(sample).Low;
    }

    private float Envelope(float time)
    {
        // The products below ease the ramps: half way up, 0.5 * 1.5 gives 0.75, and half way
        // through the release, 0.5 * 0.5 gives 0.25. The release starts at the end of the note, as
        // the clamp holds it at 0 until then.
        float rise = MathF.Min(1, time / layer.Attack);
        float fall = 1 - Math.Clamp((time - tone.Seconds) / layer.Release, 0, 1);
        float decay = MathF.Exp(-SixtyDecibels * time / layer.Decay);
        float tremolo = 1 - layer.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Rate * time));
        return At(layer.Gain, time) * rise * (2 - rise) * fall * fall * decay * tremolo;
    }

    private float At(Curve curve, float time) => curve.At(time, tone.Seconds);

    /// <summary>All that decides how a note sounds, so that equal notes are synthesised once.</summary>
    public readonly record struct Tone(float Pitch, float EndPitch, float Seconds);
}

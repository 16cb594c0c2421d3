/*
 * Renders each track on its own, in parallel, then builds one or two channels from these takes:
 * level and pan, room, rumble cut and, for a loop, the wrap. A common gain then finishes the
 * channels, and a sound that does not loop loses its silent tail.
 */
namespace Quorrel.Bake;

/// <summary>Plays the tracks of a recipe together and finishes the result for the game.</summary>
internal static class Mixdown
{
    // Decibels below full scale.
    private const float Ceiling = -3;
    private const float Silence = -60;

    private const float RumbleHertz = 35;

    /// <summary>Gives two channels when a track is panned, and one otherwise.</summary>
    public static float[][] Render(Recipe recipe)
    {
        // The order is kept because the takes are paired with their tracks by position below.
        float[][] takes = [.. recipe.Tracks.AsParallel().AsOrdered().Select(track => Play(track, recipe))];
        int length = takes.Max(take => take.Length) + Signal.Samples(Room.Seconds);
        float[][] channels = new float[recipe.Tracks.Any(track => track.Pan != 0) ? 2 : 1][];
        for (int side = 0; side < channels.Length; side++)
        {
            float[] mix = new float[length];
            // Dividing by the take's own loudness evens out the instruments, so that the level
            // setting decides the balance.
            foreach ((Track track, float[] take) in recipe.Tracks.Zip(takes))
                Signal.Add(take, mix, Signal.Gain(track.Level) * Share(track.Pan, side) / Loudest(take));

            Room.Surround(mix, recipe.Reverb, side);
            CutRumble(mix);
            // The wrap comes before the gain, since laying the tail over the start can raise the
            // peaks measured there.
            channels[side] = recipe.LoopBeats is { } beats ? Wrap(mix, Signal.Samples(recipe.SecondsAt(beats))) : mix;
        }

        // The smaller gain wins: the loudness asked for, unless that would lift a peak above -3
        // dB, about 0.708. Both sides share it, which keeps the panning.
        float gain = MathF.Min(
            Signal.Gain(recipe.Loudness) / channels.Max(Loudest),
            Signal.Gain(Ceiling) / channels.Max(Signal.Peak));
        channels = [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))];
        return recipe.LoopBeats is null ? Trim(channels) : channels;
    }

    private static float[] Play(Track track, Recipe recipe)
    {
        var played = new Dictionary<Voice.Tone, float[]>();
        List<(int Start, float[] Samples, float Strength)> strikes = [];
        foreach (Note note in track.Notes)
        {
            double start = recipe.SecondsAt(note.Beat);
            // Rounding to a tenth of a millisecond makes lengths that differ by floating-point
            // error equal, so that the lookup below finds them. Strength is left out of the key
            // because it is applied when the take is put together.
            float seconds = (float)Math.Round(recipe.SecondsAt(note.Beat + note.Beats) - start, 4);
            var tone = new Voice.Tone(note.Pitch, note.EndPitch, seconds);
            if (!played.TryGetValue(tone, out float[]? samples))
                played[tone] = samples = Voice.Play(track.Instrument, tone);

            strikes.Add((Signal.Samples(start), samples, note.Strength));
        }

        float[] take = new float[strikes.Max(strike => strike.Start + strike.Samples.Length)];
        foreach ((int start, float[] samples, float strength) in strikes)
            Signal.Add(samples, take.AsSpan(start), strength);

        return take;
    }

    private static float Loudest(float[] samples) =>
        Signal.Loudest(samples) is > 0 and var loudest ? loudest : throw new AssetException("A track is silent.");

    /// <summary>One side's part of a track; the power of both is the same wherever it is panned.</summary>
    private static float Share(float pan, int side) => MathF.Sqrt(Math.Clamp(1 + (side == 0 ? -pan : pan), 0, 2));

    private static void CutRumble(float[] samples)
    {
        var filter = new Filter();
        filter.Tune(RumbleHertz, 0.7f);
        foreach (ref float sample in samples.AsSpan())
            sample = filter.Next(sample).High;
    }

    /// <summary>Lays what rings past the end over the start, as if the players went round again.</summary>
    private static float[] Wrap(float[] samples, int length)
    {
        float[] loop = new float[length];
        // With a length of 100, 250 samples fall into laps of 100, 100 and 50, each added from the
        // start of the loop.
        foreach (float[] lap in samples.Chunk(length))
            Signal.Add(lap, loop, 1);

        return loop;
    }

    private static float[][] Trim(float[][] channels)
    {
        float audible = Signal.Gain(Silence);
        // The side that is audible longest decides, so both keep the same length. If nothing is
        // audible this is -1, and one sample remains.
        int last = channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > audible));
        return [.. channels.Select(channel => channel[..Math.Min(last + 2, channel.Length)])];
    }
}

/*
 * Builds a track from a block: the head line names the instrument and gives the settings, and a
 * Score reads the body. The settings are read first because the score takes its step, start and
 * shift when it is made, while level and pan are passed on for the mix.
 */
namespace Quorrel.Bake;

/// <summary>The notes of one instrument, and its place in the mix.</summary>
internal sealed record Track(Instrument Instrument, IReadOnlyList<Note> Notes, float Level, float Pan)
{
    public static Track Read(
        Block block, Dictionary<string, Instrument> instruments, Dictionary<string, Block> patterns)
    {
        Line line = block.Head;
        if (!instruments.TryGetValue(line.Argument, out Instrument? instrument))
            throw line.Fault($"Unknown instrument '{line.Argument}'.");

        // Without settings a step is half a beat, and a level of 0 decibels means a gain of 1.
        float step = 0.5f, from = 0, shift = 0, level = 0, pan = 0;
        foreach ((string name, string value) in line.Settings(after: 2))
        {
            switch (name)
            {
                case "step": step = line.ToPositive(value); break;
                case "from": from = line.ToPositive(value); break;
                case "shift": shift = line.ToNumber(value); break;
                case "level": level = line.ToNumber(value); break;
                case "pan": pan = line.ToNumber(value); break;
                default: throw line.Fault($"Unknown setting '{name}'.");
            }
        }

        var score = new Score(patterns, from, step, shift);
        score.Read(block);
        return new Track(instrument, score.Notes, level, pan);
    }
}

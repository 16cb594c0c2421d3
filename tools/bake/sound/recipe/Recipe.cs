/*
 * Reads a recipe into tracks and the settings they are played with. Instruments are read first, so
 * a track may use one that is defined below it. The other blocks are handled in the order written:
 * a track is given the patterns above it, and is checked against a loop only if that line came
 * earlier.
 */
namespace Quorrel.Bake;

/// <summary>A sound or a tune as written in a <c>.sound</c> file.</summary>
internal sealed class Recipe
{
    /// <summary>
    /// Beats per minute, so at 60 a beat lasts one second.
    /// </summary>
    private float tempo = 60;
    /// <summary>
    /// The share of a beat that its first half takes up; 0.5 is even.
    /// </summary>
    private float swing = 0.5f;

    public List<Track> Tracks { get; } = [];

    /// <summary>Decibels below full scale in the loudest tenth of a second.</summary>
    public float Loudness { get; private set; } = -14;

    public float Reverb { get; private set; }

    /// <summary>
    /// Null unless the recipe has a loop line.
    /// </summary>
    public float? LoopBeats { get; private set; }

    public static Recipe Read(string text, Dictionary<string, Instrument> kit)
    {
        ILookup<bool, Block> blocks = Block.Split(text).ToLookup(block => block.Keyword == "instrument");
        // The kit is shared by recipes that are read in parallel, so each adds its own instruments
        // to a copy. A name from the kit cannot be used again.
        var instruments = new Dictionary<string, Instrument>(kit);
        Instrument.ReadAll(blocks[true], instruments);

        var recipe = new Recipe();
        var patterns = new Dictionary<string, Block>();
        foreach (Block block in blocks[false])
        {
            Line line = block.Head;
            switch (block.Keyword)
            {
                case "tempo": recipe.tempo = line.ToPositive(line.Argument); break;
                case "swing": recipe.swing = line.ToPositive(line.Argument); break;
                case "loop": recipe.LoopBeats = line.ToPositive(line.Argument); break;
                case "loudness": recipe.Loudness = line.ToNumber(line.Argument); break;
                case "reverb": recipe.Reverb = line.ToNumber(line.Argument); break;
                // A later pattern of the same name replaces this one for the tracks below it.
                case "pattern": patterns[line.Argument] = block; break;
                case "track": recipe.Add(Track.Read(block, instruments, patterns), line); break;
                default: throw line.Fault($"Unknown keyword '{block.Keyword}'.");
            }
        }

        return recipe.Tracks.Count > 0 ? recipe : throw new AssetException("The recipe has no track.");
    }

    /// <summary>When a beat falls; swing stretches the first half of each beat and squeezes the second.</summary>
    public double SecondsAt(double beat)
    {
        // With a swing of 0.6 and a tempo of 120, beat 1.5 has whole 1 and part 0.5, which swings
        // to 0.6 and falls at 1.6 * 60 / 120 = 0.8 seconds. An even swing would give 0.75.
        double whole = Math.Floor(beat), part = beat - whole;
        double swung = part < 0.5 ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing);
        return (whole + swung) * 60 / tempo;
    }

    private void Add(Track track, Line line)
    {
        if (track.Notes.Count == 0)
            throw line.Fault("The track has no notes.");

        // This compares where the last note in the list starts, not where it ends. Without a loop
        // the comparison with null is false, and any length passes.
        if (track.Notes[^1].Beat >= LoopBeats)
            throw line.Fault("The track is longer than the loop.");

        Tracks.Add(track);
    }
}

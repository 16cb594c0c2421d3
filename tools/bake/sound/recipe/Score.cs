/*
 * Turns the words of a block into timed notes by counting steps, from which the current beat
 * follows. A word places a chord, rests, lengthens the last chord, checks the bar or plays a
 * pattern. A pattern goes through the same reader, so its notes carry on from the current beat.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Bake;

/// <summary>Reads rows of steps such as <c>C4 - . E4+G4 |</c> into notes.</summary>
internal sealed partial class Score(Dictionary<string, Block> patterns, double firstBeat, double step, float shift)
{
    private const int BeatsPerBar = 4;
    private const float MiddleC = 60;

    // Each letter stands at its distance from C in semitones.
    private const string Octave = "C.D.EF.G.A.B";

    private readonly HashSet<Block> open = [];
    private int steps;
    /// <summary>
    /// How many notes at the end of Notes a hold lengthens; after a rest it is 0, so a hold then
    /// just passes time.
    /// </summary>
    private int sounding;

    public List<Note> Notes { get; } = [];

    private double Beat => firstBeat + steps * step;

    public void Read(Block block)
    {
        // A block stays in the set while it is being read, so a pattern may be played twice in a
        // row but not from within itself, which would never end.
        if (!open.Add(block))
            throw block.Head.Fault("The pattern plays itself.");

        foreach (Line line in block.Body)
        {
            foreach (string word in line.Words)
                Read(word, line);
        }

        open.Remove(block);
    }

    private void Read(string word, Line line)
    {
        switch (word)
        {
            case "|": CheckBar(line); break;
            case ['@', .. var call]: Repeat(call.Split('*'), line); break;
            case "-": Hold(); break;
            case ".": Strike([], 0, line); break;
            case [.. var chord, '!']: Strike(chord.Split('+'), 1.4f, line); break;
            case [.. var chord, '?']: Strike(chord.Split('+'), 0.55f, line); break;
            default: Strike(word.Split('+'), 1, line); break;
        }
    }

    private void CheckBar(Line line)
    {
        // The remainder is the signed distance to the nearest multiple of 4: beat 3.5 gives -0.5
        // and faults, while 3.999, off by rounding, passes.
        if (Math.Abs(Math.IEEERemainder(Beat, BeatsPerBar)) > 0.01)
            throw line.Fault($"A bar line falls on beat {Beat:0.##}: a step is missing or one too many.");
    }

    private void Repeat(string[] call, Line line)
    {
        Block pattern = patterns.GetValueOrDefault(call[0]) ?? throw line.Fault($"Unknown pattern '{call[0]}'.");
        float times = call.Length > 1 ? line.ToPositive(call[1]) : 1;
        for (int i = 0; i < times; i++)
            Read(pattern);
    }

    private void Hold()
    {
        for (int i = Notes.Count - sounding; i < Notes.Count; i++)
            Notes[i] = Notes[i] with { Beats = Notes[i].Beats + step };

        steps++;
    }

    private void Strike(string[] chord, float strength, Line line)
    {
        foreach (string[] glide in chord.Select(note => note.Split('>')))
            Notes.Add(new Note(Beat, step, PitchOf(glide[0], line), PitchOf(glide[^1], line), strength));

        sounding = chord.Length;
        steps++;
    }

    private float PitchOf(string name, Line line)
    {
        if (name == "x")
            return MiddleC + shift;

        if (!NoteName.IsMatch(name))
            throw line.Fault($"'{name}' is not a note.");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 without a shift gives 60 - 12 + 11 - 1 = 58. The match above guarantees the letter
        // and the digit used here.
        return MiddleC + 12 * (name[^1] - '4') + Octave.IndexOf(name[0]) + accidental + shift;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName { get; }
}

/*
 * Holds the settings of one layer and makes changed copies from name=value words. A layer never
 * changes once made, so an instrument can start all its layers from the one read from its head
 * line.
 */
namespace Quorrel.Bake;

/// <summary>
/// Recipes name these members in any letter case, so renaming one changes what a recipe may say.
/// </summary>
internal enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>One oscillator with its envelope and filters; docs/sound.md explains each setting.</summary>
internal sealed record Layer
{
    /// <summary>
    /// No setting changes this; Instrument sets it from the first word of a body line.
    /// </summary>
    public Wave Wave { get; init; }
    public Curve Gain { get; init; } = Curve.Flat(1);

    public float Attack { get; init; } = 0.004f;
    /// <summary>
    /// Infinity stands for a decay that was not given, as ToNumber refuses to read it from a
    /// recipe.
    /// </summary>
    public float Decay { get; init; } = float.PositiveInfinity;
    public float Release { get; init; } = 0.05f;

    public float Ratio { get; init; } = 1;
    public Curve Bend { get; init; } = Curve.Flat(0);
    public Curve Vibrato { get; init; } = Curve.Flat(0);
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;
    /// <summary>
    /// Null means that the setting was not given, here and for the nullable curves below.
    /// </summary>
    public Curve? Fm { get; init; }

    public Curve? Low { get; init; }
    public Curve? Band { get; init; }
    public float Q { get; init; } = 0.7f;
    public Curve? Vowel { get; init; }
    public float Throat { get; init; } = 1;

    /// <summary>
    /// Settings apply from left to right, so the last of two with the same name wins. With none,
    /// the layer itself is returned.
    /// </summary>
    public Layer With(Line line, int after) =>
        line.Settings(after).Aggregate(this, (layer, setting) => layer.With(setting.Name, setting.Value, line));

    /// <summary>
    /// Curves take one or more points, and each passes through the given conversion; the other
    /// settings take a single number. ToPositive refuses 0 and less, so low=0 is a fault while
    /// gain=0 is not.
    /// </summary>
    private Layer With(string name, string value, Line line) => name switch
    {
        "gain" => this with { Gain = Curve.Read(value, line, line.ToNumber) },
        "attack" => this with { Attack = line.ToPositive(value) },
        "decay" => this with { Decay = line.ToPositive(value) },
        "release" => this with { Release = line.ToPositive(value) },
        "ratio" => this with { Ratio = line.ToPositive(value) },
        "bend" => this with { Bend = Curve.Read(value, line, line.ToNumber) },
        "vibrato" => this with { Vibrato = Curve.Read(value, line, line.ToNumber) },
        "tremolo" => this with { Tremolo = line.ToNumber(value) },
        "rate" => this with { Rate = line.ToPositive(value) },
        "fm" => this with { Fm = Curve.Read(value, line, line.ToNumber) },
        "low" => this with { Low = Curve.Read(value, line, line.ToPositive) },
        "band" => this with { Band = Curve.Read(value, line, line.ToPositive) },
        "q" => this with { Q = line.ToPositive(value) },
        "vowel" => this with { Vowel = Curve.Read(value, line, letter => ToVowel(letter, line)) },
        "throat" => this with { Throat = line.ToPositive(value) },
        _ => throw line.Fault($"Unknown setting '{name}'."),
    };

    /// <summary>
    /// A vowel becomes its place in Mouth.Vowels, so that a curve can move between vowels: halfway
    /// from place 0 to place 2 the value is 1. The length is tested first because letter[0] would
    /// fail on an empty point, as in a value that ends with a comma.
    /// </summary>
    private static float ToVowel(string letter, Line line) =>
        letter.Length == 1 && Mouth.Vowels.IndexOf(letter[0]) is >= 0 and var place
            ? place
            : throw line.Fault($"'{letter}' is not one of the vowels {Mouth.Vowels}.");
}

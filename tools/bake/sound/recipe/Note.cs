namespace Quorrel.Bake;

/// <summary>A note that glides from one pitch to another, both in semitones with middle C at 60.</summary>
internal readonly record struct Note(double Beat, double Beats, float Pitch, float EndPitch, float Strength);

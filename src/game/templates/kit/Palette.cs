namespace Quorrel.Templates;

/// <summary>The colours that the art is drawn in, for labels and tints.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex(0x43263a);
    public static readonly Color Mauve = Color.Hex(0x8a6c7e);
    public static readonly Color Cream = Color.Hex(0xfff4e2);
    public static readonly Color Sand = Color.Hex(0xead3b4);
    public static readonly Color Tan = Color.Hex(0xe2bf94);
    public static readonly Color Green = Color.Hex(0x62c462);
    public static readonly Color Yellow = Color.Hex(0xffd23e);
    public static readonly Color Orange = Color.Hex(0xe8961e);
    public static readonly Color Red = Color.Hex(0xf2685f);
    public static readonly Color Blue = Color.Hex(0x55a5ee);
    public static readonly Color Violet = Color.Hex(0x8a6fd1);
    public static readonly Color Teal = Color.Hex(0x6fc3bd);

    /// <summary>What darkens the game behind a window.</summary>
    public static readonly Color Dusk = Color.Hex(0x2b1826, 0.72f);
}

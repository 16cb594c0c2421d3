namespace Quorrel.Engine;

/// <summary>One layer, or a set of them. A game names its own from <see cref="Custom"/>.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Default => new(1);

    public static LayerMask UI => new(2);

    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask Custom(int index) => new(4u << index);

    public bool Includes(LayerMask layer) => (Bits & layer.Bits) != 0;
}

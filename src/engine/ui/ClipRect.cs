namespace Quorrel.Engine;

/// <summary>Cuts off, for the eye and for touches, whatever of its children lies outside its rectangle.</summary>
public sealed class ClipRect : Component;

namespace Quorrel.Screens;

/// <summary>A bare screen with a start button.</summary>
public sealed class UI : Component
{
    public required Button goBtn;
}

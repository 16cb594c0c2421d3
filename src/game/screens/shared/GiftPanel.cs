namespace Quorrel.Screens;

/// <summary>A panel that only shows what its template holds.</summary>
public sealed class GiftPanel : APanelController;

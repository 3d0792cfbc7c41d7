namespace Vuzizo.Game.Signals;

/// <summary>The table's rules box is to show or to hide; the side panel's rules icon follows.</summary>
public sealed record OnRulesToggled(bool IsVisible);

namespace Vuzizo.Game.Signals;

/// <summary>The table's view was disabled: the theme goes back to the menu's pictures.</summary>
public sealed record GameViewHiddenSignal;

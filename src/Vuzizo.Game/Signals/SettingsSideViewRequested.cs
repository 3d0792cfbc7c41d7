namespace Vuzizo.Game.Signals;

/// <summary>The table's settings button was pressed: the side settings panel opens, or closes when it is open.</summary>
public sealed record SettingsSideViewRequested;

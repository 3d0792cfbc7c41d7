namespace Vuzizo.Startup.Signals;

/// <summary>Hide the main menu, at once or with its transition.</summary>
public sealed record MenuHideSignal(bool IsInstant);

namespace Vuzizo.App.Manager;

/// <summary>The game variant in use changed.</summary>
public sealed class AppManagerGameModeChangedSignal;

namespace Vuzizo.Managers.App;

/// <summary>The game variant in use changed.</summary>
public sealed class AppManagerGameModeChangedSignal;

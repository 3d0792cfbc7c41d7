namespace Vuzizo.App.Preloader;

/// <summary>The preloader manager's loading pass was reset.</summary>
public sealed class PreloaderManagerResetSignal;

namespace Vuzizo.App.Preloader;

/// <summary>The preloader manager's screen is shown.</summary>
public sealed class PreloaderManagerShowSignal;

namespace Vuzizo.App.Preloader;

/// <summary>The preloader manager's screen is hidden.</summary>
public sealed class PreloaderManagerHideSignal;

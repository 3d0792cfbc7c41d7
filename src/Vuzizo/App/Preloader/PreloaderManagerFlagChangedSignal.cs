namespace Vuzizo.App.Preloader;

/// <summary>The preloader manager's steps changed.</summary>
public sealed class PreloaderManagerFlagChangedSignal;

namespace Vuzizo.Interface.ViewModels;

/// <summary>A tutorial step placed in a screen's template; a tutorial view model carries them without looking into them.</summary>
public interface ITutorialElement;

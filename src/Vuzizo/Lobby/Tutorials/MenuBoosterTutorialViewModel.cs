using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the booster tutorial over the main menu for the landing campaign that carries the tutorial booster.</summary>
public class MenuBoosterTutorialViewModel : TutorialViewModel<MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>
{
    /// <summary>The landing campaign whose promotion carries the tutorial booster.</summary>
    public string Campaign { get; set; } = string.Empty;

    public override ViewId Id => ViewId.MenuBoosterTutorial;
}

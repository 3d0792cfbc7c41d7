using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the first-run menu tutorial over the main menu.</summary>
public class MenuTutorialViewModel : TutorialViewModel<MenuTutorialUIView, MenuTutorialUIViewController>
{
    public override ViewId Id => ViewId.MenuTutorial;
}

using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the MenuTutorial screen.</summary>
public class MenuTutorialViewModel : TutorialViewModel<MenuTutorialUIView, MenuTutorialUIViewController>
{
    public override ViewId Id => ViewId.MenuTutorial;
}

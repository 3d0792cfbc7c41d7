using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the MenuPiggyBankTutorial screen.</summary>
public class MenuPiggyBankTutorialViewModel : TutorialViewModel<MenuPiggyBankTutorialUIView, MenuPiggyBankTutorialUIViewController>
{
    public override ViewId Id => ViewId.MenuPiggyBankTutorial;
}

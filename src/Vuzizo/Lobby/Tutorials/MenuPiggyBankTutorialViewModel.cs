using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the piggy-bank tutorial over the main menu.</summary>
public class MenuPiggyBankTutorialViewModel : TutorialViewModel<MenuPiggyBankTutorialUIView, MenuPiggyBankTutorialUIViewController>
{
    public override ViewId Id => ViewId.MenuPiggyBankTutorial;
}

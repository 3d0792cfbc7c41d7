using Vuzizo.App.Features;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.RulesPopup;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Lobby.Video;

namespace Vuzizo.Lobby;

/// <summary>The lobby: the main menu with its tutorials, the game modes, the rules popup and video, the sign-in choice and the welcome bonus.</summary>
public static class LobbyModule
{
    public static FeatureModule Module { get; } = new("Lobby")
    {
        Installers = [() => new LobbyServicesInstaller()],
        Screens = [.. LobbyScreens.All, .. TutorialScreens.All, .. VideoScreens.All, .. RulesPopupScreens.All],
        LinkIds = [ViewId.GameMode, ViewId.GameModeTutorialPopup, ViewId.MenuPiggyBankTutorial],
    };
}

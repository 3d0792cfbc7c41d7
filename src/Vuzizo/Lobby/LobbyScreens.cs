using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;

namespace Vuzizo.Lobby;

/// <summary>The lobby's screens: the main menu with its table tile, the game modes and the sign-in choice.</summary>
public static class LobbyScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [MenuTemplates.Screen, GameModeTemplates.Screen, SignInTemplate.Screen, Vuzizo.Lobby.WelcomeBonus.WelcomeBonusTemplates.Screen];
}

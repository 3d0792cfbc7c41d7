using Engine.UI.Templates;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Lobby;

/// <summary>The lobby's screens the app builds from templates: the main menu with its table tile, and the game modes.</summary>
public static class LobbyScreens
{
    public static void Register(TemplateRegistry registry)
    {
        MenuTemplates.Register(registry);
        GameModeTemplates.Register(registry);
    }
}

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// Which screens the app can open: the menu shows the buttons of features whose screen the app does not have yet,
/// but inactive, so that no tap leads nowhere.
/// </summary>
public interface IMenuScreens
{
    /// <summary>A template with this identifier is there to build the screen from.</summary>
    bool HasScreen(string templateIdentifier);
}

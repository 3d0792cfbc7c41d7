namespace Vuzizo.App.Manager;

/// <summary>Where the app is: loading, in the main menu, or in a game.</summary>
public enum AppState
{
    Loading = 0,
    Menu = 1,
    Game = 2,
}

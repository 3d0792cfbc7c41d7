namespace Vuzizo.Game.Servers.Online;

/// <summary>Opens the alert popups of the lobby and the online game server through the view manager.</summary>
public interface IGameAlerts
{
    void Open(GameAlert alert);
}

namespace Vuzizo.Startup;

/// <summary>Which main menu the start-up chart has reached: the online one after a synchronisation, or the offline one.</summary>
public enum MainMenuType
{
    Online = 0,
    Offline = 1,
}

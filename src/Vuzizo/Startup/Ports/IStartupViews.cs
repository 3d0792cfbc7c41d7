namespace Vuzizo.Startup.Ports;

/// <summary>What the startup manager needs of the view manager: the main menu, the two screens that hold a reload back, and the tracking pre-permission popup.</summary>
public interface IStartupViews
{
    /// <summary>A live main-menu view exists.</summary>
    bool HasMainMenu { get; }

    bool IsFortuneWheelOpen { get; }

    bool IsShopOpen { get; }

    /// <summary>Creates the main-menu view (the tournament view before it): <paramref name="onCreated"/> when its controller is ready, else <paramref name="onError"/>.</summary>
    void CreateMainMenu(Action onCreated, Action<Exception> onError);

    /// <summary>Opens the popup shown before the tracking permission: <paramref name="onDisposed"/> when it closes, <paramref name="onError"/> when it cannot open.</summary>
    void OpenPreIdfaPopup(Action onDisposed, Action<Exception> onError);
}

/*
 * Answers view requests through callbacks that run before the request returns, and counts each
 * request so tests can check for repeats.
 */
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The views the startup manager asks for: the main menu is made at once unless told to fail.</summary>
public sealed class StandInViews : IStartupViews
{
    public bool HasMainMenu { get; set; }

    public bool IsFortuneWheelOpen { get; set; }

    public bool IsShopOpen { get; set; }

    public bool FailMainMenu { get; set; }

    public int MainMenuCreations { get; private set; }

    public int PreIdfaPopups { get; private set; }

    /// <summary>
    /// The attempt is counted even when it fails. On success HasMainMenu is set before onCreated,
    /// so the callback already finds the menu present.
    /// </summary>
    public void CreateMainMenu(Action onCreated, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onCreated);
        ArgumentNullException.ThrowIfNull(onError);
        MainMenuCreations++;
        if (FailMainMenu)
        {
            onError(new InvalidOperationException("The main menu's template is missing"));
            return;
        }

        HasMainMenu = true;
        onCreated();
    }

    /// <summary>
    /// Acts as if the popup were closed at once, so the caller continues immediately; onError is
    /// never used.
    /// </summary>
    public void OpenPreIdfaPopup(Action onDisposed, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onDisposed);
        PreIdfaPopups++;
        onDisposed();
    }
}

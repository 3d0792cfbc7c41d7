using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Lobby.Menu;

/// <summary>The alert popups the menu opens: a preset, and the question whether to quit the game.</summary>
public interface IMenuAlerts
{
    /// <summary>The alert of <paramref name="preset"/>; <paramref name="onCancel"/> is its second button's action.</summary>
    void OpenPreset(ViewPresetId preset, Action? onCancel);

    /// <summary>"Do you want to quit?" with yes and no; yes runs <paramref name="onConfirm"/>.</summary>
    void OpenLeaveApplication(Action onConfirm);
}

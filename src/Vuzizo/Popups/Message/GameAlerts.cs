using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Message;

/// <summary>Opens the alerts that the lobby and the online game servers ask for, as alert popups of their reason or preset.</summary>
public sealed class GameAlerts(ViewManager viewManager) : IGameAlerts
{
    private readonly ViewManager _viewManager = viewManager ?? throw new ArgumentNullException(nameof(viewManager));

    public void Open(GameAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        _viewManager.Create(ToViewModel(alert));
    }

    /// <summary>The alert popup of <paramref name="alert"/>: its preset, else its reason's, with its callbacks and canvas switch.</summary>
    public static AlertMessagePopupViewModel ToViewModel(GameAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        var model = alert.Preset is { } preset ? new AlertMessagePopupViewModel(preset)
            : alert.Reason is { } reason ? new AlertMessagePopupViewModel(reason)
            : new AlertMessagePopupViewModel(ViewPresetId.Basis);
        model.OnConfirmAction = alert.OnConfirmAction;
        model.OnCancelAction = alert.OnCancelAction;
        model.OnCloseAction = alert.OnCloseAction;
        model.UseOwnCanvas = alert.UseOwnCanvas;
        return model;
    }
}

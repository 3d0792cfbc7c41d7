using Engine.Logging;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The app's one dialogue for errors and confirmations, opened with a preset, with an error (mapped onto the preset of
/// the same name) or with keys and callbacks of its own. A critical alert (a duplicate login, a ban, a forced update)
/// stays above every other view and only the player closes it, never because another view takes the focus.
/// </summary>
public class AlertMessagePopupViewModel : MessagePopupViewModel<AlertMessagePopupUIView, AlertMessagePopupUIViewController>
{
    /// <summary>The first sorting order of the alert's own canvases.</summary>
    public const int DefaultInitialSortingOrder = 10;

    /// <summary>The draw priority of a critical alert: above every other view of the app.</summary>
    public const int CriticalPriority = 1000;

    private static readonly Dictionary<ViewPresetId, PresetKeys> Presets = new()
    {
        [ViewPresetId.DuplicateLogin] = new("popup_multiple_sessions_warning.headline", "popup_multiple_sessions_warning.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel"),
        [ViewPresetId.Generic] = new("popup_generic_error.headline", "popup_generic_error.message", "generic.ok", null),
        [ViewPresetId.MultiplayerKicked] = new("popup_timeout_error.headline", "popup_timeout_error.message", "generic.ok", null),
        [ViewPresetId.MultiplayerTimeout] = new("popup_join_timeout_error.headline", "popup_join_timeout_error.message", "popup_join_timeout_error.button", null),
        [ViewPresetId.NoInternet] = new("popup_not_available_offline.headline", "popup_not_available_offline.message", "generic.ok", null),
        [ViewPresetId.NoInternetForTable] = new("popup_not_available_offline.headline", "popup_not_available_offline.message", "popup_sync_account_error.buttonRetry", "screen_start.tutorialButton"),
        [ViewPresetId.NoInternetToPlay] = new("popup_connection_error.headline", "popup_connection_error.message", "generic.ok", null),
        [ViewPresetId.NoInternetWithRetry] = new("popup_connection_error.headline", "popup_connection_error.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel"),
        [ViewPresetId.NotEnoughPlayers] = new("popup_not_enough_players.headline", "popup_not_enough_players.message", "generic.ok", null),
        [ViewPresetId.SyncAccount] = new("popup_sync_account_error.headline", "popup_sync_account_error.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel"),
        [ViewPresetId.TeammateLeft] = new("popup_teammate_left_error.headline", "popup_teammate_left_error.message", "popup_teammate_left_error.button", null),
        [ViewPresetId.TournamentJoinTimeout] = new("popup_tournament_join_timeout_error.headline", "popup_tournament_join_timeout_error.message", "popup_tournament_join_timeout_error.button", null),
        [ViewPresetId.UserBanned] = new("popup.alertMessage.title.banned", "popup.alertMessage.message.banned", "popup.alertMessage.button.positive.banned", "popup.alertMessage.button.negative.banned"),

        // The start-up gave up for good: the only way on is to quit.
        [ViewPresetId.StartupFailed] = new("popup_generic_error.headline", "popup_generic_error.message", "popup_leaveApplication.yesButton", null),
    };

    private bool _isCritical;

    /// <summary>An empty alert: the caller sets keys, callbacks and switches.</summary>
    public AlertMessagePopupViewModel()
    {
    }

    /// <summary>An alert with the keys of <paramref name="preset"/>; the duplicate login and the ban are critical.</summary>
    public AlertMessagePopupViewModel(ViewPresetId preset)
    {
        SetPreset(preset);
        IsCritical = preset is ViewPresetId.DuplicateLogin or ViewPresetId.UserBanned;
    }

    /// <summary>An alert with the keys of the preset that <paramref name="error"/> names.</summary>
    public AlertMessagePopupViewModel(ErrorId error)
        : this(GetViewPresetId(error))
    {
    }

    /// <summary>Give the view's listed parts canvases of their own, drawn and hit above other views.</summary>
    public bool UseOwnCanvas { get; set; }

    /// <summary>The sorting order of the first own canvas; the next parts count up from it.</summary>
    public int InitialSortingOrder { get; set; } = DefaultInitialSortingOrder;

    /// <summary>
    /// A critical alert is drawn above every other view and only the player closes it (its buttons, its close button,
    /// the back key): another view's focus and the closing of every view leave it open. Setting it raises the priority.
    /// </summary>
    public bool IsCritical
    {
        get => _isCritical;
        set
        {
            _isCritical = value;
            if (value)
            {
                Priority = Math.Max(Priority, CriticalPriority);
            }
        }
    }

    public override ViewId Id => ViewId.AlertMessagePopup;

    /// <summary>The preset of the same name as <paramref name="error"/>; an error without one gives <see cref="ViewPresetId.Basis"/>.</summary>
    public static ViewPresetId GetViewPresetId(ErrorId error) => error switch
    {
        ErrorId.DuplicateLogin => ViewPresetId.DuplicateLogin,
        ErrorId.Generic => ViewPresetId.Generic,
        ErrorId.MultiplayerKicked => ViewPresetId.MultiplayerKicked,
        ErrorId.MultiplayerTimeout => ViewPresetId.MultiplayerTimeout,
        ErrorId.NoInternet => ViewPresetId.NoInternet,
        ErrorId.NoInternetToPlay => ViewPresetId.NoInternetToPlay,
        ErrorId.NoInternetWithRetry => ViewPresetId.NoInternetWithRetry,
        ErrorId.NotEnoughPlayers => ViewPresetId.NotEnoughPlayers,
        ErrorId.SyncAccount => ViewPresetId.SyncAccount,
        ErrorId.TeammateLeft => ViewPresetId.TeammateLeft,
        ErrorId.TournamentJoinTimeout => ViewPresetId.TournamentJoinTimeout,
        ErrorId.UserBanned => ViewPresetId.UserBanned,
        _ => ViewPresetId.Basis,
    };

    /// <summary>Writes exactly the keys of <paramref name="preset"/> (a preset without cancel key leaves it as it was); no preset logs an error and writes nothing.</summary>
    public void SetPreset(ViewPresetId preset)
    {
        if (!Presets.TryGetValue(preset, out var keys))
        {
            EngineConsole.LogError($"AlertMessagePopupViewModel ## No preset defined! ViewPresetId: {preset}");
            return;
        }

        TitleKey = keys.Title;
        MessageKey = keys.Message;
        ConfirmKey = keys.Confirm;
        if (keys.Cancel is { } cancel)
        {
            CancelKey = cancel;
        }
    }

    private sealed record PresetKeys(string Title, string Message, string Confirm, string? Cancel);
}

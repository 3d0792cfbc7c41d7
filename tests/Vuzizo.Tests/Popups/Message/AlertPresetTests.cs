/*
 * Checks the keys, priority and critical flag that an alert view model takes from a preset or an
 * error, without opening a popup. An error is first mapped to a preset, and the preset then writes
 * the title, message, confirm and cancel keys. Two tables drive the bulk of it, one from presets
 * to keys and one from errors to presets. The remaining tests cover an error that has no preset,
 * the alerts that count as critical, and the conversion of a game server's alert with its
 * callbacks.
 */
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;

namespace Vuzizo.Tests.Popups.Message;

/// <summary>The alert presets, the map from errors to presets and the alerts the game servers ask for.</summary>
public sealed class AlertPresetTests
{
    /// <summary>
    /// Columns are preset, title, message, confirm and cancel key. A null cancel means that the
    /// preset leaves the cancel key alone, not that it clears it. Some presets share texts and
    /// differ in their buttons: NoInternet and NoInternetForTable have the same title and message,
    /// but the latter offers a retry and a second button.
    /// </summary>
    public static TheoryData<ViewPresetId, string, string, string, string?> Presets => new()
    {
        { ViewPresetId.DuplicateLogin, "popup_multiple_sessions_warning.headline", "popup_multiple_sessions_warning.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel" },
        { ViewPresetId.Generic, "popup_generic_error.headline", "popup_generic_error.message", "generic.ok", null },
        { ViewPresetId.MultiplayerKicked, "popup_timeout_error.headline", "popup_timeout_error.message", "generic.ok", null },
        { ViewPresetId.MultiplayerTimeout, "popup_join_timeout_error.headline", "popup_join_timeout_error.message", "popup_join_timeout_error.button", null },
        { ViewPresetId.NoInternet, "popup_not_available_offline.headline", "popup_not_available_offline.message", "generic.ok", null },
        { ViewPresetId.NoInternetForTable, "popup_not_available_offline.headline", "popup_not_available_offline.message", "popup_sync_account_error.buttonRetry", "screen_start.tutorialButton" },
        { ViewPresetId.NoInternetToPlay, "popup_connection_error.headline", "popup_connection_error.message", "generic.ok", null },
        { ViewPresetId.NoInternetWithRetry, "popup_connection_error.headline", "popup_connection_error.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel" },
        { ViewPresetId.NotEnoughPlayers, "popup_not_enough_players.headline", "popup_not_enough_players.message", "generic.ok", null },
        { ViewPresetId.SyncAccount, "popup_sync_account_error.headline", "popup_sync_account_error.message", "popup_sync_account_error.buttonRetry", "popup_sync_account_error.buttonCancel" },
        { ViewPresetId.TeammateLeft, "popup_teammate_left_error.headline", "popup_teammate_left_error.message", "popup_teammate_left_error.button", null },
        { ViewPresetId.TournamentJoinTimeout, "popup_tournament_join_timeout_error.headline", "popup_tournament_join_timeout_error.message", "popup_tournament_join_timeout_error.button", null },
        { ViewPresetId.UserBanned, "popup.alertMessage.title.banned", "popup.alertMessage.message.banned", "popup.alertMessage.button.positive.banned", "popup.alertMessage.button.negative.banned" },
        { ViewPresetId.StartupFailed, "popup_generic_error.headline", "popup_generic_error.message", "popup_leaveApplication.yesButton", null },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void APreset_WritesExactlyItsKeys_AndOneWithoutCancelKeepsTheCancelAsItWas(ViewPresetId preset, string title, string message, string confirm, string? cancel)
    {
        var fresh = new AlertMessagePopupViewModel(preset);
        // This model has keys before the preset is applied, which separates a key left alone from
        // one written as null; the fresh model cannot show that difference.
        var keeping = new AlertMessagePopupViewModel { CancelKey = "mine", MessageKey = "old" };
        keeping.SetPreset(preset);

        Assert.Equal((title, message, confirm, cancel), (fresh.TitleKey, fresh.MessageKey, fresh.ConfirmKey, fresh.CancelKey));
        // Generic has no cancel, so "mine" survives, while SyncAccount replaces it with its own
        // cancel key. The message, in contrast, is overwritten by every preset in the table.
        Assert.Equal(cancel ?? "mine", keeping.CancelKey);
        Assert.Equal(message, keeping.MessageKey);
    }

    /// <summary>
    /// The pairs agree in name, and a new error with its own preset needs a row here. The last row
    /// passes a bare 13 and expects Basis, so a number alone must not select a preset.
    /// </summary>
    [Theory]
    [InlineData(ErrorId.DuplicateLogin, ViewPresetId.DuplicateLogin)]
    [InlineData(ErrorId.Generic, ViewPresetId.Generic)]
    [InlineData(ErrorId.MultiplayerKicked, ViewPresetId.MultiplayerKicked)]
    [InlineData(ErrorId.MultiplayerTimeout, ViewPresetId.MultiplayerTimeout)]
    [InlineData(ErrorId.NoInternet, ViewPresetId.NoInternet)]
    [InlineData(ErrorId.NoInternetToPlay, ViewPresetId.NoInternetToPlay)]
    [InlineData(ErrorId.NoInternetWithRetry, ViewPresetId.NoInternetWithRetry)]
    [InlineData(ErrorId.NotEnoughPlayers, ViewPresetId.NotEnoughPlayers)]
    [InlineData(ErrorId.SyncAccount, ViewPresetId.SyncAccount)]
    [InlineData(ErrorId.TeammateLeft, ViewPresetId.TeammateLeft)]
    [InlineData(ErrorId.TournamentJoinTimeout, ViewPresetId.TournamentJoinTimeout)]
    [InlineData(ErrorId.UserBanned, ViewPresetId.UserBanned)]
    [InlineData(ErrorId.Basis, ViewPresetId.Basis)]
    [InlineData((ErrorId)13, ViewPresetId.Basis)]
    public void AnError_MapsByNameOntoItsPreset_NotByNumber(ErrorId error, ViewPresetId preset) =>
        Assert.Equal(preset, AlertMessagePopupViewModel.GetViewPresetId(error));

    [Fact]
    public void TheRetryError_GivesTheRetryPresetsKeys_NotThoseOfThePresetWithItsNumber()
    {
        // The cancel key tells the presets apart: the retry preset has one, whereas NoInternet and
        // NoInternetToPlay leave it null.
        var alert = new AlertMessagePopupViewModel(ErrorId.NoInternetWithRetry);

        Assert.Equal("popup_sync_account_error.buttonCancel", alert.CancelKey);
        Assert.Equal("popup_sync_account_error.buttonRetry", alert.ConfirmKey);
    }

    [Fact]
    public void AnErrorWithoutPreset_LogsItsPresetAndWritesNoKey()
    {
        // The alert is never handed this host, yet its error is read from the host's messages, so
        // the host has to exist before the alert is built.
        var host = new HeadlessHost();

        var alert = new AlertMessagePopupViewModel((ErrorId)42);

        // The list must hold exactly one error, and its text names Basis rather than 42, because
        // the unknown error has been mapped before the preset is looked up.
        Assert.Equal(["AlertMessagePopupViewModel ## No preset defined! ViewPresetId: Basis"],
            host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text));
        Assert.All(new[] { alert.TitleKey, alert.MessageKey, alert.ConfirmKey, alert.CancelKey }, Assert.Null);
    }

    [Theory]
    [InlineData(ViewPresetId.DuplicateLogin, true)]
    [InlineData(ViewPresetId.UserBanned, true)]
    [InlineData(ViewPresetId.NoInternet, false)]
    public void TheDuplicateLoginAndTheBan_AreCritical_AndDrawAboveEveryView(ViewPresetId preset, bool critical)
    {
        // Criticality comes from the preset alone here; nothing else is set on the model. A
        // critical alert takes CriticalPriority and an ordinary one stays at 0.
        var alert = new AlertMessagePopupViewModel(preset);

        Assert.Equal(critical, alert.IsCritical);
        Assert.Equal(critical ? AlertMessagePopupViewModel.CriticalPriority : 0, alert.Priority);
    }

    [Fact]
    public void AGameAlert_BecomesTheAlertOfItsPresetOrReason_WithItsCallbacks()
    {
        // The three callbacks share one log and are invoked in a known order, so a callback wired
        // to the wrong action would put its word in the wrong place.
        var log = new List<string>();
        var byPreset = GameAlerts.ToViewModel(new GameAlert(ViewPresetId.DuplicateLogin) { OnConfirmAction = () => log.Add("retry"), UseOwnCanvas = true });
        var byReason = GameAlerts.ToViewModel(new GameAlert(ErrorId.TeammateLeft) { OnCloseAction = () => log.Add("close"), OnCancelAction = () => log.Add("cancel") });
        byPreset.OnConfirmAction!();
        byReason.OnCloseAction!();
        byReason.OnCancelAction!();

        // The alert built from a preset also carries UseOwnCanvas over, and it is critical because
        // of DuplicateLogin; the one built from an error reaches its title through the error map.
        Assert.Equal(("popup_multiple_sessions_warning.headline", true, true), (byPreset.TitleKey, byPreset.UseOwnCanvas, byPreset.IsCritical));
        Assert.Equal(("popup_teammate_left_error.headline", false), (byReason.TitleKey, byReason.IsCritical));
        Assert.Equal(["retry", "close", "cancel"], log);
    }
}

/*
 * Converts start-up alerts with ToPopup and compares the resulting alert view models, without
 * showing them. A table covers alerts with a preset, with keys of their own and with both; a
 * second test runs the four callbacks through one log.
 */
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Popups.Message;

/// <summary>The start-up's alerts as alert popups: keys from the preset or their own, and which of them only the player may close.</summary>
public sealed class StartupAlertsTests
{
    /// <summary>
    /// Own keys win over the preset's: NoInternet normally confirms with generic.ok, but the fourth
    /// row keeps "mine" along with the preset's title. The fifth row has no preset and sets its
    /// critical flag itself. In the last row the keys that were not given stay null and no preset
    /// fills them.
    /// </summary>
    public static TheoryData<StartupAlert, string?, string?, bool, bool> Alerts => new()
    {
        // the alert -> title key, confirm key, critical, without close button
        { new StartupAlert { Preset = ViewPresetId.DuplicateLogin }, "popup_multiple_sessions_warning.headline", "popup_sync_account_error.buttonRetry", true, false },
        { new StartupAlert { Preset = ViewPresetId.UserBanned }, "popup.alertMessage.title.banned", "popup.alertMessage.button.positive.banned", true, false },
        { new StartupAlert { Preset = ViewPresetId.SyncAccount }, "popup_sync_account_error.headline", "popup_sync_account_error.buttonRetry", false, false },
        { new StartupAlert { Preset = ViewPresetId.NoInternet, ConfirmKey = "mine" }, "popup_not_available_offline.headline", "mine", false, false },
        { new StartupAlert { TitleKey = "popup_versionCheck.headline", ConfirmKey = "popup_versionCheck.updatebutton", HasRemovedClose = true, IsCritical = true }, "popup_versionCheck.headline", "popup_versionCheck.updatebutton", true, true },
        { new StartupAlert { MessageKey = "Bonjour <b>!</b>", HasPlainMessageKey = true }, null, null, false, false },
    };

    [Theory]
    [MemberData(nameof(Alerts))]
    public void AStartupAlert_TakesItsPresetOrItsOwnKeys_AndTheDuplicateLoginTheBanAndTheForcedUpdateAreCritical(
        StartupAlert alert, string? title, string? confirm, bool critical, bool removedClose)
    {
        var popup = alert.ToPopup();

        Assert.Equal((title, confirm, critical, removedClose), (popup.TitleKey, popup.ConfirmKey, popup.IsCritical, popup.HasRemovedClose));
        Assert.Equal(alert.HasPlainMessageKey, popup.HasPlainMessageKey);
        // The priority must follow the critical flag whether that came from the preset or from the
        // alert itself.
        Assert.Equal(critical ? AlertMessagePopupViewModel.CriticalPriority : 0, popup.Priority);
    }

    [Fact]
    public void TheAlertsActions_AreThePopups()
    {
        var log = new List<string>();
        // Each action logs its own word, so two actions swapped in the conversion would change the
        // order of the list.
        var popup = new StartupAlert
        {
            OnConfirmAction = () => log.Add("confirm"),
            OnCancelAction = () => log.Add("cancel"),
            OnCloseAction = () => log.Add("close"),
            OnDisposeAction = () => log.Add("dispose"),
        }.ToPopup();

        popup.OnConfirmAction!();
        popup.OnCancelAction!();
        popup.OnCloseAction!();
        popup.OnDisposeAction!();

        Assert.Equal(["confirm", "cancel", "close", "dispose"], log);
    }
}

/*
 * Builds the account tab's tiles and holds the actions behind them. A tap on either delete tile
 * goes through Confirm, which opens an alert popup and runs the action only from its confirm
 * callback; the other two tiles act at once. Deleting the account also passes through FocusMenu,
 * so it starts only after the main menu has the focus. The injected services are read when a tile
 * is tapped, while building the tiles needs just the menu.
 */
using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.Message;
using Vuzizo.Startup;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// The account tab: deleting the account or the stored preferences (each asked for confirmation first: neither can be
/// undone), emptying the name and avatar, and granting a bonus campaign.
/// </summary>
public sealed class DevelopmentAccountTiles(DevelopmentUIViewController menu)
{
    [Inject]
    public Vuzizo.Interface.Framework.ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public Vuzizo.Integrations.Platform.IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public ILocalStorageManager LocalStorageManager { get; set; } = null!;

    /// <summary>
    /// Used here for the tile's label alone; DeleteStorage does not look the store up by this name.
    /// </summary>
    public const string PreferenceStoreName = "PlayerPrefs";
    public const string ConfirmKey = "popup.message.button.positive.default";
    public const string CancelKey = "popup.message.button.negative.default";

    [Inject]
    public IStartupManager StartupManager { get; set; } = null!;

    [Inject]
    public UpdateUserProfileProcess UpdateUserProfileProcess { get; set; } = null!;

    [Inject]
    public GrantLandingRewardsProcess GrantLandingRewardsProcess { get; set; } = null!;

    public void GenerateAccountTiles()
    {
        const DevelopmentTabUIElementId tab = DevelopmentTabUIElementId.Account;
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Delete Account",
            ButtonText = "Fire",
            OnButtonAction = _ => Confirm("Delete the account for good?", () => FocusMenu(() => StartupManager.Invoke.DeleteAccount())),
        });
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Delete " + PreferenceStoreName,
            ButtonText = "Fire",
            OnButtonAction = _ => Confirm("Delete every stored preference and the install id?", DeleteStorage),
        });
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Empty User Name And Avatar",
            ButtonText = "Fire",
            OnButtonAction = _ => EmptyNameAndAvatar(),
        });
        // Declared before the call because the handler captures the variable: the tile exists only
        // once Tile has returned, and the handler reads it at tap time.
        DevelopmentTileElement? campaign = null;
        campaign = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Grant Bonus Campaign",
            ButtonText = "Grant",
            InputFieldValueStandard = "fb_connect",
            OnButtonAction = _ => GrantCampaign(campaign!.GetInputFieldValue()),
        });
    }

    /// <summary>Focuses the main menu, which closes every view above it, this one too, and runs <paramref name="then"/> once it has.</summary>
    public void FocusMenu(Action then)
    {
        // The local menu found below hides the constructor's menu, which is the development
        // controller. If no main menu is found, the error is logged and the action is dropped, so
        // a confirmed account deletion does not start.
        ArgumentNullException.ThrowIfNull(then);
        if (!ViewManager.TryGet<MenuUIView>(out var menu) || menu is null)
        {
            Log.Error(DevelopmentUIViewController.MenuNotFound);
            return;
        }

        ViewManager.Focus(menu, then);
    }

    public void DeleteStorage()
    {
        // The id is emptied before the backup is refreshed, so the refresh already meets the empty
        // id; the other order would run it with the old one.
        PlatformManager.InstallId = string.Empty;
        PlatformManager.RefreshInstallIdBackup(null, null);
        LocalStorageManager.Clear();
    }

    public void EmptyNameAndAvatar()
    {
        // Nothing waits for the process to finish: the local profile types turn to Custom right
        // after the call, and one Save covers both.
        UpdateUserProfileProcess.Execute(string.Empty, string.Empty, string.Empty, "dev_set");
        var preference = LocalStorageManager.Preference;
        preference.ProfileTypeName = ProfileTypeId.Custom;
        preference.ProfileTypeAvatar = ProfileTypeId.Custom;
        LocalStorageManager.Save();
    }

    /// <summary>
    /// Sends a list of one action. The answer is logged as name:status pairs joined by commas; a
    /// null list logs no names, and a null entry shows as a bare colon.
    /// </summary>
    public void GrantCampaign(string action) => GrantLandingRewardsProcess.Execute(
        [action ?? string.Empty],
        rewards => DevelopmentUIViewController.Info("GrantLandingRewardsProcess Success! Names: " + string.Join(", ", (rewards ?? []).Select(r => r?.actionName + ":" + r?.status))),
        e => DevelopmentUIViewController.Warn("GrantLandingRewardsProcess failed: " + e.Message));

    /// <summary>
    /// The question is plain text rather than a text key, hence HasPlainMessageKey. No cancel
    /// action is set, so declining runs nothing from here.
    /// </summary>
    private void Confirm(string question, Action onConfirm) => ViewManager.Create(new AlertMessagePopupViewModel
    {
        MessageKey = question,
        HasPlainMessageKey = true,
        ConfirmKey = ConfirmKey,
        CancelKey = CancelKey,
        OnConfirmAction = onConfirm,
    });
}

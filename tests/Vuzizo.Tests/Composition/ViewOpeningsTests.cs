/*
 * Opens views by ViewId and reads the outcome from the host's log. Scene starts a ViewManager with
 * the openings of AppScreens but an empty TemplateRegistry, so an id with an entry ends in an
 * error naming the template it lacks, and Requested cuts the view name out of that text. An id
 * without an entry leaves a warning and no such error. Both theories therefore depend on the
 * wording of the log messages.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Composition.Setup;
using Vuzizo.DevTools;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// Openings by view id through the view manager with the opening table of the declared screens, in a scene without
/// templates: the template asked for names the view model's view. Ids of screens not built yet have no entry.
/// </summary>
public sealed class ViewOpeningsTests
{
    /// <summary>
    /// Each case gets a host of its own, so the messages read afterwards come from that one
    /// opening.
    /// </summary>
    private static (HeadlessHost Host, ViewManager Manager) Scene()
    {
        var host = new HeadlessHost();
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(host.Engine);
        var ui = DevelopmentInterface.Start(host.Engine, world, new TemplateRegistry(), AppScreens.Register(new ScreenCatalog()).Openings);
        return (host, ui.ViewManager);
    }

    /// <summary>
    /// An error with "TemplateIdentifier: Assets/Content/UIViews/ProfileUIView.prefab" gives
    /// "ProfileUIView". The pattern needs two pieces, so an error without the marker becomes null.
    /// Only the last error counts: an unrelated one logged after the template error would turn the
    /// result into null.
    /// </summary>
    private static string? Requested(HeadlessHost host) =>
        host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text)
            .Select(t => t.Split("TemplateIdentifier: Assets/Content/UIViews/", 2) is [_, var rest] ? rest.Split(".prefab")[0] : null)
            .LastOrDefault();

    /// <summary>
    /// The view names are written out because they can't be derived from the id:
    /// TournamentResultPopup opens ResultTournamentPopupUIView.
    /// </summary>
    [Theory]
    [InlineData(ViewId.CelebrationVisualEffect, "CelebrationVisualEffectUIView")]
    [InlineData(ViewId.Development, "DevelopmentUIView")]
    [InlineData(ViewId.GameMode, "GameModeUIView")]
    [InlineData(ViewId.Inventory, "InventoryUIView")]
    [InlineData(ViewId.LeaguesRegionSelector, "LeaguesRegionSelectorUIView")]
    [InlineData(ViewId.Profile, "ProfileUIView")]
    [InlineData(ViewId.CollectionTutorial, "CollectionTutorialUIView")]
    [InlineData(ViewId.CollectionShortAlbumPopup, "CollectionShortAlbumPopupUIView")]
    [InlineData(ViewId.ProfileEditorPopup, "ProfileEditorPopupUIView")]
    [InlineData(ViewId.ResultPiggyBankProgressPopup, "ResultPiggyBankProgressPopupUIView")]
    [InlineData(ViewId.ResultPlayerPopup, "ResultPlayerPopupUIView")]
    [InlineData(ViewId.ResultPopup, "ResultPopupUIView")]
    [InlineData(ViewId.SettingsPopup, "SettingsPopupUIView")]
    [InlineData(ViewId.TournamentResultPopup, "ResultTournamentPopupUIView")]
    public void An_id_with_an_entry_opens_the_view_model_of_its_screen(ViewId id, string view)
    {
        var (host, manager) = Scene();

        manager.Create(id);

        Assert.Equal(view, Requested(host));
        Assert.DoesNotContain(host.Messages, m => m.Type == LogType.Warning);
    }

    /// <summary>
    /// An id that gains an entry in the opening table fails here and belongs in the list above,
    /// with its view name.
    /// </summary>
    [Theory]
    [InlineData(ViewId.Basis)]
    [InlineData(ViewId.AccountOverride)]
    [InlineData(ViewId.Backend)]
    [InlineData(ViewId.FortuneWheelWinChancePopup)]
    [InlineData(ViewId.Game)]
    [InlineData(ViewId.GameModeTutorialVideo)]
    [InlineData(ViewId.InventoryItemPopup)]
    [InlineData(ViewId.LeaguesTutorial)]
    [InlineData(ViewId.LegalPopup)]
    [InlineData(ViewId.MenuBoosterTutorial)]
    [InlineData(ViewId.MenuTutorial)]
    [InlineData(ViewId.Menu)]
    [InlineData(ViewId.PiggyBank)]
    [InlineData(ViewId.PreIdfaPopup)]
    [InlineData(ViewId.PurchaseConfirmationPopup)]
    [InlineData(ViewId.RewardedAd)]
    [InlineData(ViewId.SignIn)]
    [InlineData(ViewId.VirtualCurrency)]
    [InlineData(ViewId.WelcomeBonus)]
    public void An_id_without_an_entry_only_logs_the_warning(ViewId id)
    {
        var (host, manager) = Scene();

        manager.Create(id);

        Assert.Null(Requested(host));
        // Comparing the whole list also fails on a second warning, not just on a missing or
        // different one.
        Assert.Equal([$"ViewManager ## View shortcut isn't defined! ViewId: {id}"], host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text));
    }
}

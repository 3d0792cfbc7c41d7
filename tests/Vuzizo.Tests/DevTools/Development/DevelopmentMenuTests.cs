/*
 * Boots the whole app to its menu, opens the development menu through the view manager and works
 * its tiles. Open returns the view with its controller, and the tests then press tile buttons
 * through their models, call controller methods, or send a back key through the host. Effects are
 * read from the views that are open, the stored preferences, the signal bus and the console text.
 * Opening, closing and requests take time in the app, so the tests run a number of host frames
 * before they look.
 */
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.DevTools.Development;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.DevTools.Development;

/// <summary>The development menu opened in the whole app, offline at the menu.</summary>
public sealed class DevelopmentMenuTests : IDisposable
{
    private readonly CompositionBed _bed = new(build: new Vuzizo.Interface.Platform.BuildFlags(IsDevelopmentBuild: true));

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Boots, optionally opens the settings first so that they lie under the development menu, and
    /// returns the view with the controller held by the installer on its node. A menu that did not
    /// open throws with the console text, which shows the cause.
    /// </summary>
    private (DevelopmentUIView View, DevelopmentUIViewController Controller) Open(bool fromTheSettings = false)
    {
        _bed.BootToMenu();
        if (fromTheSettings)
        {
            _bed.Resolve<ViewManager>().Create(ViewId.SettingsPopup);
            _bed.Host.Frames(40);
        }

        _bed.Resolve<ViewManager>().Create(ViewId.Development);
        _bed.Host.Frames(40);
        var view = _bed.Resolve<ViewManager>().TryGet<DevelopmentUIView>(out var found) ? found! : throw new InvalidOperationException("No development menu.\n" + _bed.ConsoleText);
        return (view, view.Node.GetComponent<UIViewInstaller<DevelopmentUIView, DevelopmentUIViewController>>()!.UIViewController!);
    }

    /// <summary>
    /// Collects the active tiles across all tabs, so a tile left visible by another tab shows up in
    /// the result.
    /// </summary>
    private static List<string> Shown(DevelopmentUIViewController controller) =>
        controller.Tiles.Values.SelectMany(t => t).Where(t => t.Node.ActiveSelf).Select(t => t.DescriptionTextElement.Text).ToList();

    [Fact]
    public void It_opens_on_the_game_tab_and_a_tab_shows_only_its_own_tiles()
    {
        var (view, controller) = Open();

        // The comparison includes the order, which the tests below rely on when they take tiles of
        // this tab by index: 0 is the variant tile and 2 the cheat deck.
        Assert.Equal(["Override game variant", "Fake New GameModes FeatureFlag (works only until next sync)", "Cheat Deck", "Test Result Flow"], Shown(controller));
        var misc = view.TabUIElements.Single(t => t.Id == DevelopmentTabUIElementId.Misc);
        misc.Toggle!.IsOn = true;
        // Equal counts mean that nothing from the previous tab is still shown beside the tiles of
        // this one.
        Assert.Equal(controller.Tiles[DevelopmentTabUIElementId.Misc].Count, Shown(controller).Count);
        Assert.Contains("Create View", Shown(controller));
        Assert.DoesNotContain("Cheat Deck", Shown(controller));
        // Switching one tab on must switch the former one off, as nothing here does so directly.
        Assert.False(view.TabUIElements.Single(t => t.Id == DevelopmentTabUIElementId.Game).Toggle!.IsOn);
        Assert.DoesNotContain("Exception", _bed.ConsoleText, StringComparison.Ordinal);
    }

    /// <summary>
    /// The key is held for one frame between down and up, so the app sees a full press, and 40 more
    /// frames let a closing view go away.
    /// </summary>
    private void PressBack()
    {
        _bed.Host.Lifecycle.ReportBackKeyDown();
        _bed.Host.Frame();
        _bed.Host.Lifecycle.ReportBackKeyUp();
        _bed.Host.Frames(40);
    }

    [Fact]
    public void The_back_key_closes_the_menu_back_to_the_settings_and_asks_nothing()
    {
        // With the settings underneath, the test can tell closing the top view from closing both.
        Open(fromTheSettings: true);

        PressBack();

        var views = _bed.Resolve<ViewManager>();
        Assert.False(views.TryGet<DevelopmentUIView>(out _), "The development menu is still open.");
        Assert.False(views.TryGet<AlertMessagePopupUIView>(out _), "The back key asked a question.");
        Assert.True(views.TryGet<Vuzizo.Popups.Settings.SettingsPopupUIView>(out _), "The settings under the menu were closed too.");
    }

    /// <summary>
    /// Each text picks a branch of the switch in the test and also names the way in its failure
    /// messages. The last one falls to the default branch.
    /// </summary>
    public static TheoryData<string> WaysToLeaveAnOpenList => new() { "back key", "scroll", "tile button" };

    /// <summary>
    /// An open option list draws above everything, the header and any popup included: the back key, a scroll of the
    /// column and the tile's own button each close it, and the back key then leaves the menu open.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysToLeaveAnOpenList))]
    public void An_open_option_list_is_closed_before_anything_else(string way)
    {
        var (view, controller) = Open();
        var tile = controller.Tiles[DevelopmentTabUIElementId.Game][0];
        tile.Dropdown.Show();
        Assert.True(tile.Dropdown.IsExpanded);

        switch (way)
        {
            case "back key":
                PressBack();
                break;
            case "scroll":
                // Raises the scroll event of the column directly with a new position, as no
                // pointer drag is simulated.
                view.TileContainer.Parent!.GetComponent<Engine.UI.Widgets.ScrollRect>()!.OnValueChanged.Invoke(new System.Numerics.Vector2(0, 0.5f));
                break;
            default:
                tile.ButtonElement.Button!.OnClick.Invoke();
                break;
        }

        // Both checks are needed: a back key that closed the whole menu would also take the list
        // away.
        Assert.False(tile.Dropdown.IsExpanded, $"The list is still open after the {way}.");
        Assert.True(_bed.Resolve<ViewManager>().TryGet<DevelopmentUIView>(out _), $"The {way} closed the menu.");
    }

    [Fact]
    public void The_variant_tile_sets_the_chosen_variant_for_good()
    {
        var (_, controller) = Open();
        var tile = controller.Tiles[DevelopmentTabUIElementId.Game][0];

        // Coinche: the menu takes the variants with melds back to Vuzizo while the new game modes are off.
        tile.Dropdown.Value = tile.Dropdown.Options.ToList().IndexOf("coi");
        // The action receives only the model, so the choice has to be set in the dropdown before
        // it runs.
        tile.developmentTileModel!.OnButtonAction!(tile.developmentTileModel);
        _bed.Host.Frames(5);

        // The running app and the stored preference are separate, and the choice must reach both
        // to outlast a restart.
        Assert.Equal(GameVariantId.Coinche, _bed.Resolve<IAppManager>().GameVariant);
        Assert.Equal(GameVariantId.Coinche, _bed.Resolve<ILocalStorageManager>().Preference.GameVariant);
    }

    [Fact]
    public void The_cheat_deck_toggle_stores_the_chosen_deck_and_its_state()
    {
        var (_, controller) = Open();
        var tile = controller.Tiles[DevelopmentTabUIElementId.Game][2];

        // The deck is chosen while the toggle is still off, and turning it on must store the deck
        // together with the active state.
        tile.Dropdown.Value = tile.Dropdown.Options.ToList().IndexOf("HeartsOnly");
        tile.ToggleElement.IsOn = true;

        var stored = _bed.Resolve<ILocalStorageManager>().Preference.Development;
        Assert.True(stored.HasActiveCheatDeck);
        Assert.Equal(Vuzizo.Rules.Decks.CheatDeckId.HeartsOnly, stored.GetCheatDeckId());
    }

    [Fact]
    public void Deleting_the_stored_preferences_asks_first_and_a_cancel_keeps_them()
    {
        var (_, controller) = Open();
        var storage = _bed.Resolve<ILocalStorageManager>();
        // This flag serves as the witness: it is set to true here, and emptied preferences would
        // read false.
        storage.Preference.Development.HasAdTestModeOverride = true;
        storage.Save();
        var tile = controller.Tiles[DevelopmentTabUIElementId.Account][1];
        // Makes sure that index 1 is the deleting tile before its button is pressed.
        Assert.Equal("Delete " + DevelopmentUIViewController.PreferenceStoreName, tile.DescriptionTextElement.Text);

        tile.developmentTileModel!.OnButtonAction!(tile.developmentTileModel);
        _bed.Host.Frames(30);

        // The press alone must delete nothing while the question is still open.
        Assert.True(storage.Preference.Development.HasAdTestModeOverride);
        Assert.True(_bed.Resolve<ViewManager>().TryGet<AlertMessagePopupUIView>(out var question), _bed.ConsoleText);
        // Escape stands for the cancel, after which the flag is read once more.
        question!.Escape();
        _bed.Host.Frames(30);
        Assert.True(storage.Preference.Development.HasAdTestModeOverride);
    }

    [Fact]
    public void Deleting_the_stored_preferences_once_confirmed_empties_them_and_the_install_id()
    {
        var (_, controller) = Open();
        var storage = _bed.Resolve<ILocalStorageManager>();
        storage.Preference.Development.HasAdTestModeOverride = true;
        var tile = controller.Tiles[DevelopmentTabUIElementId.Account][1];
        AlertMessagePopupViewModel? asked = null;
        // Subscribed before the press so that the question is caught as it is created. Other views
        // cast to null and are passed over, and the first question found is kept.
        _bed.Bus.Subscribe<ViewManagerViewCreatedSignal>(s => asked ??= s.ViewModel as AlertMessagePopupViewModel);

        tile.developmentTileModel!.OnButtonAction!(tile.developmentTileModel);
        Assert.NotNull(asked);
        // Confirms through the view model, and no frame runs afterwards, so the deletion must be
        // complete when this call returns.
        asked!.OnConfirmAction!();

        Assert.False(storage.Preference.Development.HasAdTestModeOverride);
        Assert.Equal(string.Empty, _bed.Resolve<Vuzizo.Integrations.Platform.IPlatformManager>().InstallId);
    }

    [Theory]
    [InlineData(ViewId.RatePopup, "Cancel=popup.rate.button.negative.default Confirm=popup.rate.button.positive.default")]
    [InlineData(ViewId.MessagePopup, "Cancel=popup.message.button.negative.default Confirm=popup.message.button.positive.default")]
    [InlineData(ViewId.Shop, "")]
    public void Views_open_by_id_with_their_sample_parameters(ViewId id, string expected)
    {
        var (_, controller) = Open();

        var parameters = controller.GetViewParameters(id);

        // Joins the parameters in their order, so a changed order fails as well. A view without
        // sample parameters gives an empty text.
        Assert.Equal(expected, string.Join(' ', parameters.Select(p => $"{p.Id}={p.Value}")));
    }

    [Fact]
    public void A_gift_popup_is_described_with_the_running_platform_and_a_sample_value()
    {
        var (_, controller) = Open();

        var parameters = controller.GetViewParameters(ViewId.GiftCurrencyPopup);

        // The name is taken from the running platform, so the expected description holds whatever
        // platform the bed uses.
        var name = _bed.Resolve<Vuzizo.Integrations.Platform.IPlatformManager>().Name;
        Assert.Contains(new ViewParameter(ViewParameterId.Description, "Debug" + name), parameters);
        Assert.Contains(new ViewParameter(ViewParameterId.Value, "1000"), parameters);
    }

    [Fact]
    public void A_tutorial_without_the_menu_says_so_and_opens_nothing()
    {
        var (_, controller) = Open();
        var views = _bed.Resolve<ViewManager>();
        views.TryGet<Vuzizo.Lobby.Menu.MenuUIView>(out var menu);
        // Removes the lobby menu while the development menu stays open, which is the state that
        // the tutorial call has to cope with.
        menu!.Node.Destroy();
        _bed.Host.Frame();

        controller.PlayTutorial(DevelopmentTutorial.Menu, string.Empty);

        Assert.Contains(DevelopmentUIViewController.MenuNotFound, _bed.ConsoleText, StringComparison.Ordinal);
        Assert.False(views.TryGet<Vuzizo.Lobby.Tutorials.MenuTutorialUIView>(out _));
    }

    [Theory]
    [InlineData("-5", "Set duplicates to => 0")]
    [InlineData("12", "Set duplicates to => 12")]
    public void The_duplicates_tile_sends_a_whole_number_and_never_below_zero(string input, string logged)
    {
        var (_, controller) = Open();

        // The text -5 is a valid whole number and is raised to 0, while 12 passes unchanged.
        controller.SetDuplicates(input);
        _bed.Host.Frames(5);

        // Without a development credential the request fails at once, and the line that always follows says what was sent.
        Assert.Contains(logged, _bed.ConsoleText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("")]
    public void The_duplicates_tile_sends_nothing_for_a_text_that_is_not_a_whole_number(string input)
    {
        var (_, controller) = Open();

        controller.SetDuplicates(input);
        _bed.Host.Frames(5);

        // Neither the closing line nor the name of the request may appear, which rules out a
        // request that was tried and failed.
        Assert.DoesNotContain("Set duplicates to", _bed.ConsoleText, StringComparison.Ordinal);
        Assert.DoesNotContain("CollectionDuplicatesDebugRequest", _bed.ConsoleText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Standard", typeof(Vuzizo.Popups.Result.ResultPopupUIView))]
    [InlineData("training", typeof(Vuzizo.Popups.Result.ResultPopupUIView))]
    public void The_result_flow_opens_the_result_of_a_sample_game_of_the_chosen_type(string type, Type popup)
    {
        var (_, controller) = Open();
        var opened = new List<Type>();
        // Reads the view type from the first type argument of the view model's base class. This
        // works only while every view opened in the flow has a view model deriving directly from
        // such a generic base, otherwise the handler throws.
        _bed.Bus.Subscribe<ViewManagerViewCreatedSignal>(s => opened.Add(s.ViewModel.GetType().BaseType!.GetGenericArguments()[0]));

        // One row spells the type with a capital and the other in lower case, and both must be
        // recognised.
        controller.TestResultFlow(type);
        _bed.Host.Frames(5);

        Assert.Contains(popup, opened);
        Assert.DoesNotContain("Unable to find", _bed.ConsoleText, StringComparison.Ordinal);
    }
}

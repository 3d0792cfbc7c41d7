/*
 * Runs the profile screen over the menu, with statistics that the fixture answers asynchronously.
 * A test opens the own profile or creates a ProfileViewModel, and AwaitStatistics then carries it
 * past the loading state before values are read. The period switch links three things under test:
 * the saved preference, the overview figures and every list row. Other tests cover league data, a
 * failed load, an answer arriving after closing, and an edit that must flow back into the open
 * profile.
 */
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Leagues;
using Vuzizo.Popups.Message;
using Vuzizo.Rules.Players;
using Vuzizo.Social.Profile;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The profile screen over the menu, its statistics loaded from the fixture's seeded player.</summary>
public sealed class ProfileScreenTests
{
    /// <summary>
    /// Reads a row's cells for the period it is set to, in the column order Vuzizo, melds, Coinche,
    /// Contree.
    /// </summary>
    private static string[] Cells(ProfileGameStatisticsListItemModel row) => [.. row.GetCurrentStats()];

    [Fact]
    public async Task The_own_profile_shows_the_seeded_statistics_of_every_variant_and_the_switch_turns_to_30_days_and_is_saved()
    {
        await using var bed = new ProfileBed();
        var controller = bed.OpenOwn();
        var parts = bed.View.Parts;

        Assert.Equal(ProfileUIViewController.OverviewLayer, parts.LayerComposition.Active?.Name);
        // The overview adds up the variants: 42 games are 14 + 6 + 18 + 4 from the first row. The
        // favourite is "coi", the column with the most games, 18.
        Assert.Equal(("42", "57%", "popup_profile2.variant.coi", "7"),
            (parts.StatsGamesPlayed.Value!.Text, parts.StatsWinRatio.Value!.Text, parts.StatsFavouriteVariant.Value!.Text, parts.StatsWinStreak.Value!.Text));
        Assert.Equal("popup_profile2.user_id|fixture-user", parts.PlayerIdButtonElement.TextElement!.Text!.Text);
        Assert.Equal("Camille", parts.PlayerNameTextElement.Text!.Text);

        // The Coinche statistics first, in their order, then the one only the other variants hold.
        var rows = controller.GameStatisticListModels;
        Assert.Equal(["gamesPlayed", "gamesWon", "winRatio", "winStreak", "contractsMade", "capots", "vuzizoRebelote"], rows.Select(r => r.Key));
        // A "-" marks a variant that has no such statistic, as with the last two rows, where each
        // lacks two columns.
        Assert.Equal(["14", "6", "18", "4"], Cells(rows[0]));
        Assert.Equal(["57%", "33%", "61%", "75%"], Cells(rows[2]));
        Assert.Equal(["-", "-", "2", "1"], Cells(rows[5]));
        Assert.Equal(["11", "5", "-", "-"], Cells(rows[6]));

        // Tab index 1 switches to the statistics layer, and opening it also marks the statistics
        // as seen.
        parts.TabButtons.OnButtonPressed(1);
        bed.Menu.Popups.Run(0.5f);
        Assert.Equal(ProfileUIViewController.StatisticsLayer, parts.LayerComposition.Active?.Name);
        Assert.True(bed.Menu.Onboarding.HasFlag(OnboardingFlag.ProfileStats));
        // These are the row views on screen, kept in a list so that the same objects can be
        // checked again after the period changes.
        var shown = parts.GameStatisticsList.Node.GetComponentsInChildren<ProfileGameStatisticsListItemViewInterface>().ToList();
        Assert.NotEmpty(shown);
        Assert.Equal(("popup_profile2.statsItemName.gamesPlayed", "14"), (shown[0].Label!.Text!.Text, shown[0].Entry1!.Text!.Text));

        // The state is set with isSilent false so that listeners are told; they save the
        // preference and refresh the figures.
        parts.TimePeriodToggleButton.SetState(false, isSilent: false);
        bed.Menu.Popups.Run(0.1f);
        Assert.False(bed.Menu.Storage.Preference.HasAllTimeStatsEnabled);
        // The 30-day total is 12 = 5 + 1 + 5 + 1. "bel" and "coi" tie at 5 games and "bel" is the
        // expected favourite. Tournaments have no value for this period, hence the placeholder.
        Assert.Equal(("12", "58%", "popup_profile2.variant.bel", "-"),
            (parts.StatsGamesPlayed.Value!.Text, parts.StatsWinRatio.Value!.Text, parts.StatsFavouriteVariant.Value!.Text, parts.StatsTournamentsJoined.Value!.Text));
        Assert.Equal(["5", "1", "5", "1"], Cells(rows[0]));
        // The view captured before the switch now reads "5", so rows are updated in place without
        // reopening the list.
        Assert.Equal("5", shown[0].Entry1!.Text!.Text);
    }

    [Fact]
    public async Task A_profile_opened_again_reads_the_saved_period()
    {
        // The preference is stored before the screen opens, because the switch takes its first
        // position from it: not positive means 30 days, so 12 games are shown and not 42.
        await using var bed = new ProfileBed(b => b.Menu.Storage.Preference.HasAllTimeStatsEnabled = false);
        bed.OpenOwn();

        Assert.False(bed.View.Parts.TimePeriodToggleButton.IsPositive);
        Assert.Equal("12", bed.View.Parts.StatsGamesPlayed.Value!.Text);
    }

    /// <summary>
    /// Only a real division such as "3" turns the layer on; "-1" and an empty text both count as
    /// not ranked. In the last row the null region makes the whole league object null, so its
    /// "none" is not passed on and the region falls back to -1.
    /// </summary>
    public static TheoryData<string, string?, string, string, int> Leagues => new()
    {
        // opener's division, (region), layer, division name, region shown
        { "3", "5", "On", "leagues.division.name.3", 5 },
        { "-1", "5", "Off", "popup_profile.divisionNotRanked", 5 },
        { "", "5", "Off", "popup_profile.divisionNotRanked", 5 },
        { "none", null, "Off", "popup_profile.divisionNotRanked", -1 },
    };

    [Theory]
    [MemberData(nameof(Leagues))]
    public async Task The_league_area_shows_a_ranked_division_only(string division, string? region, string layer, string name, int regionShown)
    {
        // The league feature must be enabled and its manager bound as unlocked before the screen
        // is created, so the layer depends on the division alone.
        await using var bed = new ProfileBed(b =>
        {
            b.Menu.Flags.UpdateFeatures([new Vuzizo.Backend.Synchronisation.FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.Leagues }]);
            b.Menu.Popups.Container.Bind<ILeaguesManager>().FromInstance(new Vuzizo.Tests.GamePlay.FakeLeagues { IsLocked = false });
        });
        var player = new Player(1, new Vuzizo.Accounts.Profile { PelorinId = "user-7", Name = "Joueur 7" }, isRobot: false);
        bed.Menu.Popups.Manager.Create(new ProfileViewModel
        {
            Player = player,
            leagues = region is null ? null : new PlayerProfileLeaguesDTO { divisionId = division, regionId = int.Parse(region, System.Globalization.CultureInfo.InvariantCulture) },
        });
        bed.Menu.Popups.Run(0.1f);
        // The answer has to be in before the layers and texts are compared.
        bed.AwaitStatistics(bed.Controller);
        var parts = bed.View.Parts;

        Assert.Equal((layer, name, "leagues.region.full." + regionShown),
            (parts.DivisionLayerComposition.Active?.Name, parts.DivisionName.Text!.Text, parts.RegionName.Text!.Text));
    }

    // Another player's region is theirs to choose: their profile offers no "Change", not even a disabled one.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task The_region_button_is_on_the_own_profile_only(bool own, bool shown)
    {
        await using var bed = new ProfileBed();
        if (own)
        {
            bed.OpenOwn();
        }
        else
        {
            // The other player has a ranked division and a region, so missing league data cannot
            // be why the button is absent.
            bed.Menu.Popups.Manager.Create(new ProfileViewModel
            {
                Player = new Player(1, new Vuzizo.Accounts.Profile { PelorinId = "user-7", Name = "Joueur 7" }, isRobot: false),
                leagues = new PlayerProfileLeaguesDTO { divisionId = "3", regionId = 5 },
            });
            bed.Menu.Popups.Run(0.1f);
            bed.AwaitStatistics(bed.Controller);
        }

        // Checks the whole hierarchy, so a button that is active itself but sits under a hidden
        // parent counts as not shown.
        Assert.Equal(shown, bed.View.Parts.EditRegionButton.Node.ActiveInHierarchy);
    }

    [Fact]
    public async Task A_failed_load_shows_the_overview_without_values_and_an_alert_of_its_own_texts_that_closes_the_screen()
    {
        await using var bed = new ProfileBed();
        // The failing answer is scripted before the profile is opened, because opening it sends
        // the "user" request.
        bed.Seeded.Endpoint.Script("user").Then(Fixtures.Http.ScriptedAnswer.WithStatus(500));
        bed.Menu.Entry<Vuzizo.Social.Menu.ProfileMenuButton>().OnProfileClicked();
        bed.Menu.Popups.Run(0.1f);
        bed.AwaitStatistics(bed.Controller);

        var parts = bed.View.Parts;
        // After a failure the screen leaves the loading layer for the overview, with "-" for the
        // figures and no rows.
        Assert.Equal(ProfileUIViewController.OverviewLayer, parts.LayerComposition.Active?.Name);
        Assert.Equal("-", parts.StatsGamesPlayed.Value!.Text);
        Assert.Empty(bed.Controller.GameStatisticListModels);
        var alert = bed.Menu.Popups.View<AlertMessagePopupUIView>();
        var alertController = ProfileBed.Of<AlertMessagePopupUIView, AlertMessagePopupUIViewController>(alert);
        var texts = alert.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>().Select(l => l.Text).ToList();
        Assert.Contains("popup_generic_error.message", texts);
        // The alert must use its own localised text and leak neither the status code nor the
        // technical error message.
        Assert.DoesNotContain(texts, t => t.Contains("response error", StringComparison.Ordinal) || t.Contains("500", StringComparison.Ordinal));

        // Confirming the alert closes the profile beneath it as well, which takes popup time to
        // finish.
        alertController.OnConfirmClicked();
        bed.Menu.Popups.Run(1f);
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is ProfileUIView);
    }

    [Fact]
    public async Task Switching_the_period_while_the_answer_is_pending_saves_the_switch_and_shows_placeholders_then_the_answer_follows_it()
    {
        await using var bed = new ProfileBed();
        // Created without awaiting the statistics, so the loading layer is still active. IsSmall
        // also scales the view to 0.8.
        bed.Menu.Popups.Manager.Create(new ProfileViewModel { IsSmall = true });
        bed.Menu.Popups.Run(0.1f);
        var parts = bed.View.Parts;
        Assert.Equal(ProfileUIViewController.LoadingLayer, parts.LayerComposition.Active?.Name);
        Assert.Equal(new System.Numerics.Vector2(0.8f), bed.View.Node.Transform.Scale);

        // Switching while nothing has loaded saves the choice at once and shows placeholders,
        // without failing on the absent data.
        parts.TimePeriodToggleButton.SetState(false, isSilent: false);
        Assert.False(bed.Menu.Storage.Preference.HasAllTimeStatsEnabled);
        Assert.Equal("-", parts.StatsGamesPlayed.Value!.Text);

        bed.AwaitStatistics(bed.Controller);
        // The late answer is shown for the period chosen meanwhile: 12 games for 30 days and not
        // the all-time 42. Each row gets the same period.
        Assert.Equal("12", parts.StatsGamesPlayed.Value!.Text);
        Assert.All(bed.Controller.GameStatisticListModels, r => Assert.False(r.ShowAllTimeStats));
    }

    [Fact]
    public async Task A_statistics_answer_that_comes_after_the_screen_closed_changes_nothing()
    {
        await using var bed = new ProfileBed();
        bed.Menu.Entry<Vuzizo.Social.Menu.ProfileMenuButton>().OnProfileClicked();
        bed.Menu.Popups.Run(0.1f);
        // Both are fetched while the screen is open, since the checks after closing still need
        // them.
        var controller = bed.Controller;
        var view = bed.View;
        controller.OnCloseClicked();
        bed.Menu.Popups.Run(1f);
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is ProfileUIView);

        // Hands the closed controller an answer directly, with one valid Coinche entry. An open
        // screen would build a row from it; this one must stay empty, raise no alert and leave its
        // view destroyed.
        controller.OnStatisticsLoaded(new LoadPlayerStatisticsResponseUser { statistics = [new() { category = "coi", statsList = [new() { name = "gamesPlayed", value = "3" }] }] });

        Assert.Empty(controller.GameStatisticListModels);
        Assert.Empty(bed.Menu.Popups.Views.OfType<AlertMessagePopupUIView>());
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public async Task The_edit_button_opens_the_editor_whose_confirm_renames_the_player_on_the_fixture_and_the_profile_and_menu_follow()
    {
        // The edit feature is enabled before opening, so the edit button is visible. Its
        // notification is fully opaque, as the editor has not been visited yet.
        await using var bed = new ProfileBed(b => b.Menu.Flags.UpdateFeatures([new Vuzizo.Backend.Synchronisation.FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.PlayerProfileEdit }]));
        bed.OpenOwn();
        Assert.True(bed.View.Parts.EditButtonElement.Node.ActiveSelf);
        Assert.Equal(1, bed.View.Parts.EditNotificationElement.Group!.Alpha);

        bed.Controller.OnEditClicked();
        bed.Menu.Popups.Run(1f);
        var editor = bed.Menu.Popups.View<ProfileEditorPopupUIView>();
        var editorController = ProfileBed.Of<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>(editor);
        // Writes the field directly, without keyboard frames, as typing rules are not the subject
        // here.
        editor.Parts.PlayerNameInputField.Text = "Camille B";
        editorController.OnConfirmClicked();
        // The fixture must have recorded the update before its stored name is read; the popup time
        // after it lets the editor close.
        bed.Seeded.Pump(() => bed.Updates.Count > 0);
        bed.Menu.Popups.Run(1f);

        Assert.Equal("Camille B", bed.Menu.Account.Name);
        Assert.Equal("Camille B", (string?)bed.Seeded.Endpoint.User.Me["profile"]!["name"]);
        // The profile stayed open under the editor, so its label must follow the rename without
        // being reopened. Visiting the editor also sets the onboarding flag.
        Assert.Equal("Camille B", bed.View.Parts.PlayerNameTextElement.Text!.Text);
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is ProfileEditorPopupUIView);
        Assert.True(bed.Menu.Onboarding.HasFlag(OnboardingFlag.ProfileEdit));
    }
}

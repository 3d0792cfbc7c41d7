/*
 * Opens the game mode screen from the menu on a test bed and works its tiles and buttons as a
 * player would. The tests follow the results through the screen's controller and the bed's records
 * of variant changes, sounds, analytics and open views. Each interaction is followed by a run of
 * frames where a screen has to open or close. The last test needs no bed, as it calls the tile's
 * static Window with fixed times.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.GameMode;

public class GameModeTests
{
    [Fact]
    public void The_screen_offers_the_melds_variants_only_with_their_flag_in_the_fixed_order_and_a_tile_turned_on_stores_its_variant()
    {
        var bed = new MenuBed().Create().Show();

        bed.Controller.OnGameModeClicked();
        bed.Popups.Run(1f);
        var screen = bed.Popups.View<GameModeUIView>();
        var controller = screen.Node.GetComponent<Vuzizo.Interface.Framework.UIViewInstaller<GameModeUIView, GameModeUIViewController>>()!.UIViewController!;
        Assert.Equal([GameVariantId.Vuzizo, GameVariantId.Coinche], controller.Tiles.Select(t => t.GameModeModel!.Id));
        Assert.True(controller.Tiles[0].ToggleElement!.Toggle!.IsOn);
        // Opening the screen may report the variant already chosen, but no other.
        Assert.DoesNotContain(bed.App.VariantChanges, c => c.Variant != GameVariantId.Vuzizo);

        bed.Flags.UpdateFeatures([new FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.EnableNewGameModes }]);
        // The handler is called directly, so the tiles are rebuilt at once with the two melds
        // variants in their places.
        controller.OnFeatureFlagManagerChanged();
        Assert.Equal([GameVariantId.Vuzizo, GameVariantId.VuzizoWithMelds, GameVariantId.Coinche, GameVariantId.Contree],
            controller.Tiles.Select(t => t.GameModeModel!.Id));

        // Changes recorded up to here are skipped below, which leaves just those caused by the
        // toggle. Index 2 is Coinche only since the flag came on; before that it was index 1.
        var before = bed.App.VariantChanges.Count;
        controller.Tiles[2].ToggleElement!.Toggle!.IsOn = true;

        // Only the tile turned on sets its variant; the one its group turned off sets none.
        Assert.Equal([(GameVariantId.Coinche, false)], bed.App.VariantChanges.Skip(before));
        Assert.False(controller.Tiles[0].ToggleElement!.Toggle!.IsOn);

        controller.OnConfirmClicked();
        bed.Popups.Run(1f);
        Assert.DoesNotContain(bed.Popups.Views, v => v is GameModeUIView);
    }

    [Fact]
    public void The_rules_button_opens_supports_section_on_the_rules_and_no_video()
    {
        var bed = new MenuBed().Create().Show();
        bed.Controller.OnGameModeClicked();
        bed.Popups.Run(1f);
        // The cast reaches the test double's count of opened help pages.
        var support = (Vuzizo.Tests.Startup.Client.StandInHelpshift)bed.Popups.Container.Resolve<Vuzizo.Integrations.Helpshift.IHelpshiftManager>();

        bed.Popups.View<GameModeUIView>().RulesButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Equal(1, support.HelpPages);
        Assert.DoesNotContain(bed.Popups.Views, v => v is Vuzizo.Lobby.Video.GameModeTutorialVideoUIView or Vuzizo.Lobby.RulesPopup.GameModeTutorialPopupUIView);
    }

    public static TheoryData<bool, string> RulesVideos => new()
    {
        // the popup's Coinche button (else its Vuzizo button), the variant the video shows
        { false, "bel" },
        { true, "coi" },
    };

    [Theory]
    [MemberData(nameof(RulesVideos))]
    public void The_tutorial_button_opens_the_popup_of_the_rules_videos_as_learn_to_play_whose_buttons_play_each_variants_video(bool coinche, string code)
    {
        var bed = new MenuBed().Create().Show();
        // The popup's and the video's templates are added to the registry before any click opens
        // them.
        Vuzizo.Interface.Framework.ScreenDeclaration.AddTemplates(bed.Popups.Registry, Vuzizo.Lobby.Video.VideoScreens.All);
        Vuzizo.Interface.Framework.ScreenDeclaration.AddTemplates(bed.Popups.Registry, Vuzizo.Lobby.RulesPopup.RulesPopupScreens.All);
        bed.Controller.OnGameModeClicked();
        bed.Popups.Run(1f);
        // Taken after the screen has opened, so the two presses that follow, the tutorial button
        // and a variant's button, must account for exactly two more.
        var clicks = bed.Popups.Sounds.Count(s => s == "GeneralClick");

        bed.Popups.View<GameModeUIView>().TutorialButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.5f);
        var popup = bed.Popups.View<Vuzizo.Lobby.RulesPopup.GameModeTutorialPopupUIView>();
        var controller = popup.Node.GetComponent<Vuzizo.Interface.Framework.UIViewInstaller<Vuzizo.Lobby.RulesPopup.GameModeTutorialPopupUIView, Vuzizo.Lobby.RulesPopup.GameModeTutorialPopupUIViewController>>()!
            .UIViewController!;
        Assert.Equal((true, "learn_to_play"), (controller.hasParameterTracking, controller.GetDeeplinkType()));
        // Opening the popup alone must not report a video; the event comes with the variant's
        // button, and Single below also fails if it is sent twice.
        Assert.DoesNotContain(bed.Popups.Analytics.Tracked, t => t.Name == "Start_Learn_To_Play_Video");

        (coinche ? popup.CoincheButtonElement : popup.VuzizoButtonElement).Button!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        var video = bed.Popups.View<Vuzizo.Lobby.Video.GameModeTutorialVideoUIView>();
        // Whatever follows a "?" is cut off, so only the address before the query is compared.
        Assert.Equal(Vuzizo.Lobby.Video.RulesVideoLibrary.UrlFor(code), video.VideoPlayer.Url.Split('?')[0]);
        Assert.True(video.VideoPlayer.IsPrepared);
        var open = bed.Popups.Analytics.Tracked.Single(t => t.Name == "Start_Learn_To_Play_Video");
        Assert.Equal(code, open.Properties!["variant"]);
        Assert.Equal(clicks + 2, bed.Popups.Sounds.Count(s => s == "GeneralClick"));
    }

    public static TheoryData<int, int, string, bool, double> Windows => new()
    {
        // start, end, UTC time, inside, hours to the next change
        { 18, 2, "23:30", true, 2.5 },
        { 18, 2, "03:00", false, 15 },
        { 10, 12, "12:00", true, 0 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_variants_tile_is_locked_outside_its_hours_and_knows_when_that_changes(int start, int end, string time, bool inside, double hours)
    {
        // The invariant culture keeps the parsing of the time independent of the machine's
        // settings.
        var now = new DateTime(2026, 12, 27, 0, 0, 0, DateTimeKind.Utc).Add(TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture));

        var (isInside, next) = GameModeTileUIElement.Window(now, start, end);

        Assert.Equal((inside, TimeSpan.FromHours(hours)), (isInside, next));
    }
}

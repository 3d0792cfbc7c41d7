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
        Assert.DoesNotContain(bed.App.VariantChanges, c => c.Variant != GameVariantId.Vuzizo);

        bed.Flags.UpdateFeatures([new FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.EnableNewGameModes }]);
        controller.OnFeatureFlagManagerChanged();
        Assert.Equal([GameVariantId.Vuzizo, GameVariantId.VuzizoWithMelds, GameVariantId.Coinche, GameVariantId.Contree],
            controller.Tiles.Select(t => t.GameModeModel!.Id));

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
    public void The_rules_and_tutorial_buttons_with_nothing_behind_them_are_switched_off_and_written_in_faint_ink()
    {
        var bed = new MenuBed().Create().Show();

        bed.Controller.OnGameModeClicked();
        bed.Popups.Run(1f);
        var screen = bed.Popups.View<GameModeUIView>();

        foreach (var element in new Vuzizo.Interface.Widgets.ButtonElement[] { screen.RulesButtonElement, screen.TutorialButtonElement })
        {
            Assert.False(element.Button!.IsInteractable(), element.Node.Name);
            var labels = element.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>();
            Assert.NotEmpty(labels);
            Assert.All(labels, l => Assert.Equal(Vuzizo.Interface.Style.Palette.InkFaint, l.Color));
        }

        Assert.True(screen.ConfirmButtonElement.Button!.IsInteractable());
        Assert.NotEqual(Vuzizo.Interface.Style.Palette.InkFaint, screen.ConfirmButtonElement.Node.GetComponentInChildren<Engine.UI.Widgets.Label>()!.Color);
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
        var now = new DateTime(2026, 12, 27, 0, 0, 0, DateTimeKind.Utc).Add(TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture));

        var (isInside, next) = GameModeTileUIElement.Window(now, start, end);

        Assert.Equal((inside, TimeSpan.FromHours(hours)), (isInside, next));
    }
}

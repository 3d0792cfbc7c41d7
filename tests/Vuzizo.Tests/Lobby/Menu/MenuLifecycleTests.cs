/*
 * Checks how the shown menu reacts to signals, time and input. Tests create a MenuBed, fire
 * signals on its bus or call a controller's handler, and then run time forward, because fades,
 * blinks and the unlock animation take effect over several frames. Checks made before a Run cover
 * what must happen at once, and those after it cover how an animation ends. Two smaller classes at
 * the end cover the corners' slide-in and real clicks on the table tiles.
 */
using Engine.Geometry;
using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.Message;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The menu's life between games: shown and hidden by signals, the back key, the connection banner, a level-up.</summary>
public class MenuLifecycleTests
{
    [Fact]
    public void An_offline_start_shows_the_menu_at_once_and_a_game_or_a_hide_signal_takes_it_away()
    {
        var bed = new MenuBed().Create();

        bed.Bus.Fire(new AppStartedOfflineSignal());
        Assert.True(bed.View.IsVisible);

        // Loading a game hides the menu within the signal itself; no time runs before the check.
        bed.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Tournament }));
        Assert.False(bed.View.IsVisible);

        bed.Show();
        // A hide that is not instant fades: the menu still counts as visible right after the
        // signal and is gone half a second later.
        bed.Bus.Fire(new MenuHideSignal(IsInstant: false));
        Assert.True(bed.View.IsVisible);
        bed.Popups.Run(0.5f);
        Assert.False(bed.View.IsVisible);
    }

    /// <summary>
    /// In the first row a table is open before the menu shows, and the finished fade closes it. In
    /// the second a game loads 0.1 seconds into the fade, so the menu leaves and the table must
    /// survive the moment at which the fade would have ended.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_end_of_the_menus_fade_in_closes_a_table_left_under_it_but_not_the_table_of_a_game_loaded_during_the_fade(bool loadsGameDuringFade, bool tableStays)
    {
        var bed = new MenuBed();
        var table = SceneViewStandIn.Place(bed.Popups);
        bed.Create();
        if (!loadsGameDuringFade)
        {
            table.Show();
        }

        bed.Bus.Fire(new MenuShowSignal { IsAnimated = true });
        bed.Popups.Run(0.1f);
        Assert.True(bed.View.IsVisible);
        if (loadsGameDuringFade)
        {
            // The table shows for the game, then the menu, still fading in, makes way for it.
            table.Show();
            bed.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Training }));
        }

        // Long enough to pass the end of the fade-in, where a table under the menu gets closed.
        bed.Popups.Run(1f);

        Assert.Equal(loadsGameDuringFade, !bed.View.IsVisible);
        Assert.Equal(tableStays, table.View.Node.ActiveSelf);
        // The stack is static and shared by the views. A closed table must leave it as well as the
        // screen, and a table in play must stay on it.
        Assert.Equal(tableStays, Vuzizo.Interface.Framework.InputManager.ViewControllerStack.Contains(table));
    }

    [Fact]
    public void The_back_key_asks_whether_to_quit_and_leaves_the_menu_on_screen()
    {
        var bed = new MenuBed().Create().Show();

        bed.Popups.PressBack();
        bed.Popups.Run(0.5f);

        var alert = bed.Popups.Views.OfType<AlertMessagePopupUIView>().Single();
        var controller = alert.Node.GetComponent<Vuzizo.Interface.Framework.UIViewInstaller<AlertMessagePopupUIView, AlertMessagePopupUIViewController>>()!.UIViewController!;
        // The alert is recognised by its localization keys, so the check does not depend on the
        // translated wording.
        Assert.Equal(("popup_leaveApplication.label", "popup_leaveApplication.yesButton", "popup_leaveApplication.noButton"),
            (controller.MessageModel!.MessageKey, controller.MessageModel.ConfirmKey, controller.MessageModel.CancelKey));
        Assert.True(bed.View.IsVisible);

        // Calls the handler directly; the quit is then counted by the bed's platform and does not
        // end the test run.
        controller.OnConfirmClicked();

        Assert.Equal(1, bed.Platform.Quits);
    }

    [Fact]
    public void The_banner_blinks_offline_pulses_while_connecting_and_is_gone_once_connected()
    {
        var bed = new MenuBed().Create().Show();
        var banner = bed.View.ConnectionTextElement!.Node.GetComponent<LocaTextBase>()!;
        var group = bed.View.ConnectionGroup!;

        var text = bed.View.ConnectionTextElement.Text!;

        bed.Bus.Fire(new ConnectionStateChanged(ConnectionState.Offline));
        // Read before any time runs: the banner has to appear at full strength at once, with its
        // blink starting later.
        Assert.Equal((MenuUIView.ConnectionOfflineLocaleKey, 1f, 1f), (banner.LocalizationKey, group.Alpha, text.Alpha));
        bed.Popups.Run(2.3f);
        // The text blinks; the pill behind it stays, so the banner never fades out of sight.
        Assert.True(text.Alpha < 0.9f, $"text alpha {text.Alpha} two seconds and a blink later");
        Assert.Equal(1f, group.Alpha);
        // At 3.3 seconds in all, the blink has brought the text back to full alpha, within two
        // decimals.
        bed.Popups.Run(1f);
        Assert.Equal(1f, text.Alpha, 2);

        bed.Bus.Fire(new ConnectionStateChanged(ConnectionState.Connecting));
        // The connecting pulse starts without the offline banner's two seconds of rest, so 0.8
        // seconds already reach its low point.
        bed.Popups.Run(0.8f);
        Assert.True(text.Alpha < 0.9f, $"text alpha {text.Alpha} at the bottom of a pulse");
        Assert.Equal(1f, group.Alpha);

        bed.Bus.Fire(new ConnectionStateChanged(ConnectionState.Connected));
        // Once connected the pill itself fades out and the text is emptied, so nothing of the last
        // message is left.
        bed.Popups.Run(3f);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(string.Empty, bed.View.ConnectionTextElement.Text!.Text);
    }

    public static TheoryData<ConnectionState> BlinkingStates => new() { ConnectionState.Offline, ConnectionState.Connecting };

    [Theory]
    [MemberData(nameof(BlinkingStates))]
    public void The_banners_text_stays_legible_on_its_cream_pill_at_every_moment_of_its_blink(ConnectionState state)
    {
        var bed = new MenuBed().Create().Show();
        var text = bed.View.ConnectionTextElement!.Text!;
        bed.Bus.Fire(new ConnectionStateChanged(state));

        var dimmest = 1f;
        // Takes 300 small steps and reads the alpha after each, because a single long run could
        // end between two low points. The span has to outlast the two seconds for which the
        // offline text rests before it blinks.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            bed.Popups.Run(0);
            dimmest = Math.Min(dimmest, text.Alpha);
        }

        // Bold text at the banner's size reads at 3:1 against what lies behind it: the pill's paper over the menu.
        var pill = Blend(Palette.Paper, Palette.Felt, 0.92f);
        // The text's lowest alpha is first blended into the pill, so the ratio is that of the
        // colour really seen. Fading moves the text towards the pill's colour and lowers the
        // ratio.
        var ratio = Contrast(Blend(text.Color, pill, dimmest), pill);
        Assert.True(ratio >= 3, $"{state}: the text fades to alpha {dimmest}, a contrast of {ratio:0.00}:1 on its pill");
        // Keeps the ratio from being met simply by stopping the blink.
        Assert.True(dimmest < 0.95f, $"{state}: the text no longer blinks");
    }

    /// <summary>
    /// Mixes channel by channel and returns an opaque colour; the alpha of either input is ignored.
    /// With an alpha of 0.92, a top channel of 1 over 0 gives 0.92, and 0 over 1 gives 0.08.
    /// </summary>
    private static Color Blend(Color top, Color under, float alpha) =>
        new(top.R * alpha + under.R * (1 - alpha), top.G * alpha + under.G * (1 - alpha), top.B * alpha + under.B * (1 - alpha), 1);

    /// <summary>
    /// Turns each channel into linear light, weighs the three into a luminance and divides the
    /// lighter by the darker, each raised by 0.05. Black and white give 1.05 / 0.05 = 21 and equal
    /// colours give 1. Max and Min make the order of the arguments irrelevant.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        static double Channel(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Luminance(Color c) => 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Fact]
    public void A_level_up_keeps_the_table_it_unlocks_looking_locked_until_the_menu_has_centred_it()
    {
        var bed = new MenuBed().Create().Show();
        var serious = bed.Tile(TableId.Serious);
        Assert.True(serious.IsLocked);
        bed.Controller.OnTableTileClicked(bed.Tile(TableId.Training));

        MenuTableFlowTests.LevelUpUnlockingSerious(bed);

        Assert.True(serious.IsLocked);
        // The controller keeps hold of the tile to unlock, since the lock is lifted only later, at
        // the end of the animation.
        Assert.Same(serious, bed.Controller.UnlockTableTileUIElement);

        // Centred first, then the star's flight and the bloom: the tile still looks locked while they play.
        bed.Popups.Run(2.5f);
        Assert.True(serious.IsLocked);
        Assert.NotNull(bed.Controller.TableUnlockElement);
        // By 6.5 seconds in all the animation is over: the lock is off, the unlock element is
        // cleared and the tile still rests in the centre.
        bed.Popups.Run(4f);
        Assert.False(serious.IsLocked);
        Assert.Null(bed.Controller.TableUnlockElement);
        Assert.Same(serious, bed.View.TableScrollRect!.GetMostCentered());
    }

    [Fact]
    public void Feature_buttons_whose_screens_the_app_lacks_are_shown_but_take_no_taps()
    {
        var bed = new MenuBed().Create().Show();

        var buttons = new (string Name, Vuzizo.Interface.Widgets.ButtonElement? Button)[]
        {
            ("inbox", bed.View.InboxButtonElement), ("social", bed.View.SocialButtonElement), ("shop", bed.View.ShopButtonElement),
            ("profile", bed.View.ProfileButtonElement), ("game mode", bed.View.GameModeButtonElement),
        };

        // Shown is read from the node in its hierarchy and active from the button's Interactable,
        // so a greyed button differs from a hidden one. Game mode is the one here that takes taps,
        // which shows that the check can tell the two apart.
        Assert.Equal(
            ["inbox shown inactive", "social shown inactive", "shop shown inactive", "profile shown inactive", "game mode shown active"],
            buttons.Select(b => $"{b.Name} {(b.Button!.Node.ActiveInHierarchy ? "shown" : "hidden")} {(b.Button.Button!.Interactable ? "active" : "inactive")}"));
    }
}

/// <summary>
/// Checks the end state of the slide-in; its queueing and the repeated show are covered by the
/// menu's flow tests.
/// </summary>
public class MenuCornerTests
{
    [Fact]
    public void The_corners_slide_in_once_the_menu_shows()
    {
        var bed = new MenuBed().Create();

        // Uses the offline start signal alone, so the corners have to come in on that path as well
        // as on a normal show.
        bed.Bus.Fire(new Vuzizo.Startup.Signals.AppStartedOfflineSignal());
        bed.Popups.Run(3f);

        Assert.Equal([true, true, true, true],
            new Vuzizo.Lobby.Menu.Corners.MenuCornerElement[] { bed.View.TopLeftElement!, bed.View.TopRightElement!, bed.View.BottomLeftElement!, bed.View.BottomRightElement! }
                .Select(c => c.IsVisible));
    }
}

/// <summary>
/// Sends clicks to the tile's node through the bed, where other tests call the controller's handler
/// directly.
/// </summary>
public class MenuPointerTests
{
    [Fact]
    public void A_click_on_a_side_table_centres_it_and_a_second_click_starts_it()
    {
        var bed = new MenuBed();
        bed.Network.IsOnline = false;
        bed.Create();
        bed.Bus.Fire(new Vuzizo.Startup.Signals.AppStartedOfflineSignal());
        bed.Popups.Run(3f);
        // Training is not the table the menu opens on, so its tile starts out at the side.
        var training = bed.Tile(Vuzizo.App.Tables.TableId.Training);

        bed.Popups.Click(training.Node);
        // Lets the carousel finish scrolling, because the second click counts as a start only on a
        // centred tile.
        bed.Popups.Run(1.5f);
        Assert.Same(training, bed.View.TableScrollRect!.GetMostCentered());

        bed.Popups.Click(training.Node);

        // A single entry proves both halves: the second click started the table and the first did
        // not.
        Assert.Equal(["training"], bed.App.Started);
    }
}

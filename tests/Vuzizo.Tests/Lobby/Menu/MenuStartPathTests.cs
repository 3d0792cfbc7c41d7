/*
 * Taps tables in the menu's carousel and checks what comes of it: a started game, an alert, or a
 * status panel. Most tests set the bed's network, variant and chips, create and show the menu,
 * send table data with Synchronise and then tap; Outcome turns the result into one comparable
 * text. A tap on a table that is not centred only scrolls to it, so tests that call
 * OnTableTileClicked directly run frames before the second tap. Others cover the limited hours,
 * the locked tables' shake and hint, the localised texts and the carousel's arrows.
 */
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Popups.Message;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>What a tap on the centred table does: the game it starts, or the alert or status panel that says why not.</summary>
public class MenuStartPathTests
{
    /// <summary>
    /// Offline, only Training in Coinche or Vuzizo starts; Contree and melds get a panel and a chip
    /// table gets the alert. Online, the fee of 100 is compared inclusively: 99 chips open the
    /// OutOfChips panel, 100 start the game. The first text only names the case in the failure
    /// message.
    /// </summary>
    public static TheoryData<string, bool, GameVariantId, long, TableId, string> Taps => new()
    {
        // case, online, variant, chips, table tapped, outcome
        { "offline training in Coinche plays on the device", false, GameVariantId.Coinche, 0, TableId.Training, "started training" },
        { "offline training in Vuzizo plays on the device", false, GameVariantId.Vuzizo, 0, TableId.Training, "started training" },
        { "offline training in Contrée cannot", false, GameVariantId.Contree, 0, TableId.Training, "panel UnavailableGameModeOffline" },
        { "offline training with melds cannot", false, GameVariantId.VuzizoWithMelds, 0, TableId.Training, "panel UnavailableGameModeOffline" },
        { "a chip table offline", false, GameVariantId.Vuzizo, 5000, TableId.Relax, "alert with training screen_start.tutorialButton" },
        { "online training without an ad", true, GameVariantId.Contree, 0, TableId.Training, "started training" },
        { "a chip less than the fee", true, GameVariantId.Vuzizo, 99, TableId.Relax, "panel OutOfChips" },
        { "exactly the fee", true, GameVariantId.Vuzizo, 100, TableId.Relax, "started game 1" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_on_the_centred_table_starts_it_or_says_why_not(string @case, bool online, GameVariantId variant, long chips, TableId table, string outcome)
    {
        var bed = new MenuBed();
        bed.Network.IsOnline = online;
        bed.App.GameVariant = variant;
        bed.App.GameVariantStorage = variant;
        bed.Inventory.ChipBalance = chips;
        // Without this flag the menu puts a Contree variant back to Vuzizo, and the Contree rows
        // would test the wrong variant.
        bed.Flags.UpdateFeatures([new FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.EnableNewGameModes }]);
        bed.Create().Show();

        bed.Tap(bed.Tile(table));

        Assert.True(outcome == Outcome(bed), $"{@case}: expected {outcome}, got {Outcome(bed)}");
    }

    /// <summary>
    /// The panel shows the fee minus the balance: 500 - 320 = 180. Opening is tracked under
    /// Open_Out_Of_Currency, which the list holds twice, and closing under Close_Out_Of_Chips, so
    /// the filter uses the part that both names share.
    /// </summary>
    [Fact]
    public void A_fee_the_chips_do_not_cover_shows_the_missing_amount_and_a_second_tap_closes_the_panel_with_its_event()
    {
        var bed = new MenuBed();
        bed.Inventory.ChipBalance = 320;
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 500, false)));

        bed.Tap(bed.Tile(TableId.Relax));

        Assert.Equal(MenuTableStatusId.OutOfChips, bed.Controller.TableStatusId);
        Assert.Equal(["180"], bed.View.OutOfChipsElement!.ChipsShortTextElement!.Node.GetComponent<Vuzizo.Interface.Localization.LocaTextBase>()!.Parameters);
        Assert.Equal(1f, bed.View.OutOfChipsElement.Group!.Alpha);
        Assert.Equal(["Open_Out_Of_Currency", "Open_Out_Of_Currency"], bed.Popups.Analytics.Tracked.Select(t => t.Name).Where(n => n.Contains("Out_Of")));

        bed.Tap(bed.Tile(TableId.Relax));

        Assert.Equal(MenuTableStatusId.Basis, bed.Controller.TableStatusId);
        Assert.Equal(0f, bed.View.OutOfChipsElement.Group.Alpha);
        Assert.Equal("Close_Out_Of_Chips", bed.Popups.Analytics.Tracked.Select(t => t.Name).Last(n => n.Contains("Out_Of")));
        Assert.Empty(bed.App.Started);
    }

    /// <summary>
    /// The end hour is open on the exact second: 22:00:00 starts, 22:00:01 does not. A start later
    /// than the end runs over midnight, so 22 to 6 takes in 23:00 and 05:59 but not 12:00. Equal
    /// hours mean no limit, as 8 to 8 at 03:00 shows.
    /// </summary>
    public static TheoryData<int, int, string, bool> Windows => new()
    {
        { 10, 22, "22:00:00", true },
        { 10, 22, "22:00:01", false },
        { 10, 22, "09:59:00", false },
        { 22, 6, "23:00:00", true },
        { 22, 6, "05:59:00", true },
        { 22, 6, "06:00:00", true },
        { 22, 6, "12:00:00", false },
        { 8, 8, "03:00:00", true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_chip_table_starts_only_within_its_variants_hours_and_otherwise_shows_them(int start, int end, string time, bool starts)
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false)), new TablesSelectionVariantTimeLimits { variant = "bel", startHour = start, endHour = end });
        bed.Timing.Now = DateTime.SpecifyKind(new DateTime(2026, 12, 27).Add(TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture)), DateTimeKind.Utc);

        bed.Tap(bed.Tile(TableId.Relax));

        Assert.Equal(starts ? "started game 1" : "panel UnavailableGameModeTimer", Outcome(bed));
    }

    /// <summary>
    /// From 23:30 UTC to the next opening at 08:00 UTC is 8.5 hours, 510 minutes, whatever the
    /// device's offset. The hours 8 and 20 are shifted by the offset, wrapped at 24 and cut to
    /// whole hours: at +5.5 they become 13:30 and 25:30, shown as 13 and 1.
    /// </summary>
    public static TheoryData<double, int, int, int> Offsets => new()
    {
        // device offset in hours, then the time left in minutes, the start and the end hour shown
        { 1, 510, 9, 21 },
        { -5, 510, 3, 15 },
        { 5.5, 510, 13, 1 },
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void The_timer_panel_gives_the_next_opening_and_the_hours_in_the_devices_time(double offset, int minutesLeft, int startHour, int endHour)
    {
        var now = new DateTime(2026, 12, 27, 23, 30, 0, DateTimeKind.Utc);
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offset), "test", "test");

        var (left, shownStart, shownEnd) = MenuUIViewController.GetTimerPanelValues(now, now, 8, 20, zone);

        Assert.Equal((TimeSpan.FromMinutes(minutesLeft), startHour, endHour), (left, shownStart, shownEnd));
    }

    [Fact]
    public void The_timer_panel_completes_once_when_its_countdown_runs_out_and_gives_the_table_back()
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false)), new TablesSelectionVariantTimeLimits { variant = "coi", startHour = 8, endHour = 20 });
        // Two seconds before the opening at 08:00, so the countdown ends well within the ten
        // seconds run below; the exact count of 1 then shows that completion is not signalled
        // again on later frames.
        bed.Timing.Now = new DateTime(2026, 12, 27, 7, 59, 58, DateTimeKind.Utc);
        bed.App.GameVariant = GameVariantId.Coinche;
        var completions = 0;
        bed.View.UnavailableGameModeTimerElement.OnTimerCompleteSignal.AddListener(() => completions++);
        bed.Tap(bed.Tile(TableId.Relax));
        Assert.Equal(MenuTableStatusId.UnavailableGameModeTimer, bed.Controller.TableStatusId);

        bed.Popups.Run(10f);

        Assert.Equal(1, completions);
        Assert.True(bed.View.UnavailableGameModeTimerElement.HasTimerCompleted);
        Assert.Equal(MenuTableStatusId.Basis, bed.Controller.TableStatusId);
    }

    /// <summary>
    /// The limit is for "coi", which at 23:00 closes Coinche, while Vuzizo has none. Changing the
    /// variant therefore has to clear the panel, but it is not a tap, so no game may start.
    /// </summary>
    [Fact]
    public void A_new_variant_decides_the_open_timer_panel_again_for_the_centred_table()
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false)), new TablesSelectionVariantTimeLimits { variant = "coi", startHour = 8, endHour = 20 });
        bed.Timing.Now = new DateTime(2026, 12, 27, 23, 0, 0, DateTimeKind.Utc);
        bed.App.GameVariant = GameVariantId.Coinche;
        bed.Tap(bed.Tile(TableId.Relax));
        Assert.Equal(MenuTableStatusId.UnavailableGameModeTimer, bed.Controller.TableStatusId);

        bed.App.GameVariant = GameVariantId.Vuzizo;
        bed.Controller.OnAppManagerGameModeChanged();
        bed.Popups.Run(1f);

        Assert.Equal(MenuTableStatusId.Basis, bed.Controller.TableStatusId);
        Assert.Empty(bed.App.Started);
    }

    // A player may tap a side table as soon as the menu has shown, while its own tasks are still to run: the menu's
    // re-centring on its focused table must not undo the tap.
    [Theory]
    [InlineData(0f, 1f / 60)]
    [InlineData(0.2f, 1f / 60)]
    [InlineData(1f, 1f / 60)]
    [InlineData(0f, 0.25f)] // frames as long as a loaded machine makes them
    [InlineData(0.5f, 0.25f)]
    public void A_side_table_tapped_once_the_menu_has_shown_stays_centred_and_a_second_tap_starts_it(float after, float frame)
    {
        var bed = new MenuBed();
        bed.Network.IsOnline = false;
        bed.Create();
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });
        // Steps frame by frame to the log message that ends the show, since the number of frames
        // depends on their length; the limit of 600 turns a show that never ends into a failure,
        // not a hang.
        for (var frames = 0; !bed.Host.Messages.Any(m => m.Text.Contains("MenuUIViewController ## Shown", StringComparison.Ordinal)); frames++)
        {
            Assert.True(frames < 600, "The menu did not finish showing.");
            bed.Host.Frame(frame);
        }

        Pass(bed, after, frame);
        var training = bed.Tile(TableId.Training);
        // The first tap only centres the table. The 2.5 seconds after it give the menu's own
        // re-centring time to run, so a tap undone late is noticed too.
        bed.Controller.OnTableTileClicked(training);
        Pass(bed, 2.5f, frame);

        Assert.Same(training, bed.View.TableScrollRect!.GetMostCentered());
        bed.Controller.OnTableTileClicked(training);
        bed.Popups.Run(1f);
        Assert.Equal(["training"], bed.App.Started);
    }

    [Fact]
    public void The_offline_alerts_second_button_plays_training_on_the_device()
    {
        var bed = new MenuBed();
        bed.Network.IsOnline = false;
        bed.App.GameVariant = GameVariantId.Coinche;
        bed.Create().Show();
        bed.Tap(bed.Tile(TableId.Relax));
        var alert = bed.Popups.Views.OfType<AlertMessagePopupUIView>().Single();

        Alert(alert).OnCancelClicked();
        bed.Popups.Run(1f);

        Assert.Equal(["training"], bed.App.Started);
    }

    /// <summary>
    /// Tiles are kept by table: Relax must be the very same object after the second
    /// synchronisation, not an equal new one. Serious is left out of that data, so its tile goes,
    /// and with it the panel that was open for it.
    /// </summary>
    [Fact]
    public void A_rebuild_keeps_the_tiles_of_the_same_tables_and_a_vanished_table_closes_its_open_panel()
    {
        var bed = new MenuBed();
        bed.Inventory.ChipBalance = 0;
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false), ("2", 500, false)));
        var relax = bed.Tile(TableId.Relax);
        bed.Tap(bed.Tile(TableId.Serious));
        Assert.Equal(MenuTableStatusId.OutOfChips, bed.Controller.TableStatusId);

        Synchronise(bed, Tables(("1", 100, false)));

        Assert.Same(relax, bed.Tile(TableId.Relax));
        Assert.DoesNotContain(bed.Tiles, t => t.TableModel?.TableId == TableId.Serious);
        Assert.Equal(MenuTableStatusId.Basis, bed.Controller.TableStatusId);
    }

    /// <summary>
    /// The first tap moves the carousel alone, so after three frames neither the star nor the badge
    /// has left its place; the shake belongs to a tap on the table once it is centred.
    /// </summary>
    [Fact]
    public void A_locked_table_is_first_centred_and_only_then_shakes_the_level_star_and_its_own_level_badge_and_starts_nothing()
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false), ("2", 500, true)));
        var locked = bed.Tile(TableId.Serious);
        var star = bed.View.ProfileButtonElement!.StarImage!.Transform;
        var badge = locked.LevelImage.Transform;
        var (rest, badgeRest) = (star.AnchoredPosition, badge.AnchoredPosition);

        bed.Controller.OnTableTileClicked(locked);
        bed.Host.Frames(3);
        Assert.Equal((rest, badgeRest), (star.AnchoredPosition, badge.AnchoredPosition));
        bed.Popups.Run(1.5f);
        Assert.Same(locked, bed.View.TableScrollRect!.GetMostCentered());

        // Two taps in a row: the second starts from the resting place, not from where the first had got to.
        bed.Controller.OnTableTileClicked(locked);
        bed.Host.Frames(6);
        bed.Controller.OnTableTileClicked(locked);
        bed.Host.Frames(6);

        Assert.NotEqual(rest, star.AnchoredPosition);
        Assert.NotEqual(badgeRest, badge.AnchoredPosition);
        Assert.InRange(badge.AnchoredPosition.X - badgeRest.X, 0.1f, LockShake.Distance);
        bed.Popups.Run(1f);
        Assert.Equal((rest, badgeRest), (star.AnchoredPosition, badge.AnchoredPosition));
        Assert.Empty(bed.App.Started);
    }

    /// <summary>
    /// The hint and the level line take turns: showing the hint hides UnlockTextElement, and
    /// centring another table brings it back. The level "5" comes from the unlockLevel that Tables
    /// gives a locked table.
    /// </summary>
    [Fact]
    public void A_tap_on_the_centred_locked_table_says_the_level_that_opens_it_until_another_table_is_centred()
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false), ("2", 500, true)));
        var locked = bed.Tile(TableId.Serious);
        bed.Controller.OnTableTileClicked(locked);
        bed.Popups.Run(1.5f);

        // Only centred by the first tap: its level line still stands.
        Assert.False(locked.ShowsUnlockHint);
        Assert.True(locked.UnlockTextElement.Node.ActiveSelf);

        bed.Controller.OnTableTileClicked(locked);
        bed.Host.Frames(2);

        Assert.True(locked.ShowsUnlockHint);
        Assert.False(locked.UnlockTextElement.Node.ActiveSelf);
        Assert.Equal(TableTileUIElement.UnlockHintKey, locked.UnlockHintTextElement.Locale!.LocalizationKey);
        Assert.Equal(["5"], locked.UnlockHintTextElement.Locale.Parameters);

        bed.Controller.OnTableTileClicked(bed.Tile(TableId.Relax));
        bed.Popups.Run(1.5f);

        Assert.False(locked.ShowsUnlockHint);
        Assert.True(locked.UnlockTextElement.Node.ActiveSelf);
    }

    /// <summary>
    /// Reads the language files from the test's output directory. The hint needs the {0}
    /// placeholder, or the level passed as its parameter would not appear; a missing key throws and
    /// so fails the test as well.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Both_languages_say_what_opens_a_locked_table_and_the_one_with_a_level_names_it(string language)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization", "Json", language + ".json"));
        var texts = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;

        Assert.Contains("{0}", texts[TableTileUIElement.UnlockHintKey], StringComparison.Ordinal);
        Assert.False(string.IsNullOrWhiteSpace(texts[TableTileUIElement.UnlockHintWithoutLevelKey]));
        Assert.NotEqual(texts["menu.tableTile.unlock"], texts[TableTileUIElement.UnlockHintKey]);
    }

    /// <summary>
    /// The tables stand in the order Training, Relax, Serious, so Serious switches off the right
    /// arrow, Training the left one, and Relax, between them, leaves both on. Training is in the
    /// carousel although the synchronised tables do not list it.
    /// </summary>
    [Fact]
    public void At_each_end_of_the_carousel_the_arrow_pointing_past_it_is_switched_off_and_drawn_faded_and_the_other_scrolls()
    {
        var bed = new MenuBed();
        bed.Create().Show();
        Synchronise(bed, Tables(("1", 100, false), ("2", 500, true)));
        var (left, right) = (bed.View.TableLeftButtonElement!.Button!, bed.View.TableRightButtonElement!.Button!);
        var carousel = bed.View.TableScrollRect!;

        bed.Controller.OnTableTileClicked(bed.Tile(TableId.Serious));
        bed.Popups.Run(1.5f);
        Assert.Same(bed.Tile(TableId.Serious), carousel.GetMostCentered());
        Assert.Equal((true, false), (left.IsInteractable(), right.IsInteractable()));
        Assert.Equal((1f, MenuCarousel.ArrowOffAlpha), ArrowSignsDrawn(bed), ArrowAlphas);

        bed.Controller.OnTableTileClicked(bed.Tile(TableId.Training));
        bed.Popups.Run(1.5f);
        Assert.Equal((false, true), (left.IsInteractable(), right.IsInteractable()));
        Assert.Equal((MenuCarousel.ArrowOffAlpha, 1f), ArrowSignsDrawn(bed), ArrowAlphas);

        bed.Controller.OnTableRightClicked();
        bed.Popups.Run(1.5f);
        Assert.Same(bed.Tile(TableId.Relax), carousel.GetMostCentered());
        Assert.Equal((true, true), (left.IsInteractable(), right.IsInteractable()));
        Assert.Equal((1f, 1f), ArrowSignsDrawn(bed), ArrowAlphas);
    }

    private static readonly ApproximateTuples ArrowAlphas = new(0.01f);

    /// <summary>The opacity the frame draws the arrows' signs « and » with.</summary>
    private static (float Left, float Right) ArrowSignsDrawn(MenuBed bed)
    {
        // Takes the colours from the built draw list, not from the button's own state, so it
        // checks what is drawn. Each sign must occur exactly once in the whole frame, or Single
        // throws.
        var list = bed.Popups.World.BuildDrawList();
        float Alpha(char sign) => list.Glyphs.Single(g => g.Codepoint == sign).Color.A;
        return (Alpha('«'), Alpha('»'));
    }

    private sealed class ApproximateTuples(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        /// <summary>
        /// Two pairs can be equal without being identical, and equal values must have equal hashes,
        /// so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Looks for a started game first, then an alert, then falls back on the panel, so a tap
    /// without effect reads "panel Basis". More than one open alert makes SingleOrDefault throw.
    /// </summary>
    private static string Outcome(MenuBed bed)
    {
        if (bed.App.Started.Count > 0)
        {
            return "started " + string.Join(", ", bed.App.Started);
        }

        if (bed.Popups.Views.OfType<AlertMessagePopupUIView>().SingleOrDefault() is { } alert)
        {
            return "alert with training " + Alert(alert).MessageModel?.CancelKey;
        }

        return "panel " + bed.Controller.TableStatusId;
    }

    private static AlertMessagePopupUIViewController Alert(AlertMessagePopupUIView alert) =>
        alert.Node.GetComponent<Vuzizo.Interface.Framework.UIViewInstaller<AlertMessagePopupUIView, AlertMessagePopupUIViewController>>()!.UIViewController!;

    /// <summary>
    /// Builds the table data of one synchronisation. Id "1" becomes Relax and "2" Serious in the
    /// menu. Winnings are the fee times 19 over 10 in whole numbers, 190 for 100, and a locked
    /// table opens at level 5.
    /// </summary>
    private static TablesSelection Tables(params (string Id, long Fee, bool Locked)[] tables) => new()
    {
        tables = tables.Select(t => new TableSelection
        {
            id = t.Id,
            entryFee = new TableSelectionEntryFee { chips = t.Fee },
            winnings = new TableSelectionWinnings { chips = t.Fee * 19 / 10 },
            xpLockInfo = new TableSelectionLockState { locked = t.Locked, unlockLevel = t.Locked ? 5 : 0 },
        }).ToList(),
    };

    /// <summary>
    /// Sends the whole selection, so a table left out of a later call disappears from the menu. It
    /// writes the limits into the given tables object, an empty list when none are passed, and runs
    /// 1.5 seconds for the menu to take the data in.
    /// </summary>
    private static void Synchronise(MenuBed bed, TablesSelection tables, params TablesSelectionVariantTimeLimits[] limits)
    {
        tables.variantTimeLimits = [.. limits];
        bed.Bus.Fire(new SynchronizationDone(new AllUserData { me = new PelorinUserData { tablesSelection = tables } }, false));
        bed.Popups.Run(1.5f);
    }

    /// <summary>
    /// Runs frames of the given length until the seconds have passed, which can overshoot by part
    /// of a frame; zero seconds runs none. The frame must be longer than zero, or the loop does not
    /// end.
    /// </summary>
    private static void Pass(MenuBed bed, float seconds, float frame)
    {
        for (var passed = 0f; passed < seconds; passed += frame)
        {
            bed.Host.Frame(frame);
        }
    }
}

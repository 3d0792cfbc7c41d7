/*
 * Checks the tile of a special event on a bed that supplies the texts, the server clock, the
 * frames and the collected warnings. Event builds a model whose start and end lie relative to the
 * bed's time, Make creates the tile and applies that model, and Config builds a colour
 * configuration holding only what a test sets. From there tests call Configure for colours, move
 * the clock or run frames for the phases, or feed the model late data. The server clock and the
 * frames advance separately, which the countdown tests rely on.
 */
using Engine.Geometry;
using Engine.UI.Widgets;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events.Tiles;
using Vuzizo.Tests.Tournaments.Tiles;

namespace Vuzizo.Tests.Events.Tiles;

/// <summary>The special event's tile: its name, its colours and their warnings, its phases and its own removal.</summary>
public sealed class SpecialEventTileTests
{
    private readonly TimedTileBed _bed = new();

    [Theory]
    [InlineData("fr", "Tournoi d’hiver")]
    [InlineData("en", "Winter cup")]
    [InlineData("de", "SPECIAL_EVENT")]
    public void The_title_is_the_translation_of_the_interface_language_compared_in_lower_case(string language, string title)
    {
        // Set before Make, because Make applies the event and the title is read straight after it,
        // without a frame in between.
        _bed.Menu.Popups.Texts.Language = language;

        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));

        Assert.Equal(title, tile.TitleTextElement.Text!.Text);
    }

    /// <summary>
    /// With n colours, colour i sits at i / (n - 1): three colours give 0, 0.5 and 1. A single
    /// colour, for which that division has no result, sits at 0.
    /// </summary>
    public static TheoryData<string[], float[]> Gradients => new()
    {
        { ["#FF0000"], [0f] },
        { ["#FF0000", "#00FF00", "#0000FF80"], [0f, 0.5f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Gradients))]
    public void A_gradient_spreads_its_colours_evenly_with_alpha_keys_from_each_colour(string[] colors, float[] times)
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));

        tile.Configure(Config(c => c.mainBackground = [.. colors]));

        Assert.Equal(times, tile.MainBackgroundGradient.ColorKeys.Select(k => k.Time));
        Assert.Equal(times, tile.MainBackgroundGradient.AlphaKeys.Select(k => k.Time));
        // A text of nine characters carries an alpha byte: "#0000FF80" ends in 80, which is 128,
        // so the last key is 128 / 255, about 0.502. Without that byte the alpha is 1.
        Assert.Equal(colors[^1].Length == 9 ? 128 / 255f : 1f, tile.MainBackgroundGradient.AlphaKeys[^1].Alpha, 3);
        // Config fills in the main background alone, so this also shows that colours left out of a
        // configuration cause no warning.
        Assert.Empty(_bed.Warnings);
    }

    [Fact]
    public void One_colour_that_does_not_parse_leaves_the_whole_gradient_as_it_was_with_one_warning()
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));
        // Copied with ToList, so that the later comparison is not made against the very list the
        // tile may have changed.
        var before = tile.BoxBackgroundGradient.ColorKeys.ToList();

        tile.Configure(Config(c => c.boxBackground = ["#FF0000", "not-a-colour", "#0000FF"]));

        // The first colour is valid but must not be applied on its own: the gradient changes as a
        // whole or stays as it was.
        Assert.Equal(before, tile.BoxBackgroundGradient.ColorKeys);
        var warning = Assert.Single(_bed.Warnings);
        Assert.Equal("SpecialEventTableTileUIElement ## Failed to parse gradient color! Event: winter, ColorString: not-a-colour", warning);
    }

    [Fact]
    public void A_text_colour_that_fails_skips_its_outline_and_an_empty_outline_leaves_the_outline_without_a_warning()
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));
        var title = tile.TitleTextElement.Text!;
        var outline = title.FontMaterial;

        // The outline colour is valid here, so an unchanged font material proves that the bad text
        // colour is what stopped it.
        tile.Configure(Config(c => (c.title, c.titleBorder) = ("bad", "#00FF00")));
        // The warnings are copied at this point, since the second Configure could add to the live
        // list.
        var afterBad = (title.FontMaterial, _bed.Warnings.ToList());
        // An empty outline is a choice and not a mistake: the text colour is applied, the material
        // stays, and the warning count remains at one.
        tile.Configure(Config(c => (c.title, c.titleBorder) = ("#112233", "")));

        Assert.Equal(outline, afterBad.FontMaterial);
        Assert.Equal(["SpecialEventTableTileUIElement ## Failed to parse text color! Event: winter, ColorString: bad"], afterBad.Item2);
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33), title.Color);
        Assert.Equal(outline, title.FontMaterial);
        Assert.Single(_bed.Warnings);
    }

    [Fact]
    public void The_events_colours_survive_the_grey_style_and_come_back_with_the_active_one()
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));
        tile.Configure(Config(c => (c.body, c.boxGlow) = ("#CC2200", "#00FF0080")));

        tile.SetLockOverride(true);
        // Read while the lock is on, as releasing it puts the event's colour back. The colour must
        // differ here and return exactly below, so the tile has to remember it through the grey
        // style.
        var grey = tile.TimerTextElement.Text!.Color;
        tile.SetLockOverride(false);

        Assert.NotEqual(Color.FromBytes(0xCC, 0x22, 0x00), grey);
        Assert.Equal(Color.FromBytes(0xCC, 0x22, 0x00), tile.TimerTextElement.Text.Color);
        // The glow keeps its alpha as well: 80 in hexadecimal is 128.
        Assert.Equal(Color.FromBytes(0, 255, 0, 128), tile.BoxGlowImage.Color);
    }

    [Fact]
    public void A_focused_teasing_event_turns_its_rays_grey_and_unplayable()
    {
        // Three hours before its start the event is only announced. Focus still switches the rays
        // on, but the tile neither becomes playable nor takes its active style.
        var tile = Make(Event(TimeSpan.FromHours(3), TimeSpan.FromDays(2)));

        tile.SetFocus(true);

        Assert.True(tile.IsTeasing);
        Assert.False(tile.IsPlayable);
        Assert.False(tile.HasActiveStyle);
        Assert.True(tile.RaysImage.Node.ActiveSelf);
    }

    /// <summary>
    /// The expected texts hold these keys themselves, each directly after its two-digit number, so
    /// a wrong unit shows up as a wrong key.
    /// </summary>
    private const string Days = "mainmenu.specialevent.countdown.days";
    private const string Hours = "mainmenu.specialevent.countdown.hours";
    private const string Minutes = "mainmenu.specialevent.countdown.minutes";
    private const string Seconds = "mainmenu.specialevent.countdown.seconds";

    /// <summary>
    /// The first two rows lie on the day side of the limit, the second only just, and show no
    /// seconds. The third stays just below 24 hours and switches to hours, minutes and seconds. The
    /// last shows that hours are written even when they are zero.
    /// </summary>
    public static TheoryData<int, string> Countdowns => new()
    {
        // seconds to the end, half a minute more than the time read after one frame -> the three units shown
        { 26 * 3600 + 30, $"01{Days} 02{Hours} 00{Minutes}" },
        { 24 * 3600 + 30, $"01{Days} 00{Hours} 00{Minutes}" },
        { 23 * 3600 + 59 * 60 + 30, $"23{Hours} 59{Minutes} 29{Seconds}" },
        { 90, $"00{Hours} 01{Minutes} 29{Seconds}" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_countdown_shows_days_hours_and_minutes_from_a_day_on_and_hours_minutes_and_seconds_below(int seconds, string text)
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromSeconds(seconds)));

        // A quarter of a second of frames brings 90 seconds down to 89.75, and the fraction is
        // dropped, which gives 1 minute and 29 seconds.
        _bed.Run(0.25f);

        Assert.Equal(text, tile.TimerTextElement.Text!.Text);
    }

    [Fact]
    public void A_teasing_countdown_that_reaches_zero_reads_the_server_clock_again_for_the_running_phase()
    {
        var tile = Make(Event(TimeSpan.FromSeconds(2), TimeSpan.FromHours(5)));
        Assert.True(tile.IsTeasing);

        // The server clock moved on by an hour while the tile counted two and a half seconds of frames.
        _bed.Menu.Timing.Now += TimeSpan.FromHours(1);
        _bed.Run(2.5f);

        // When the two seconds are over, the tile works out the new phase from the server clock.
        // Five hours less the added hour leaves four, less what has been counted since, hence 03
        // hours and 59 minutes. Without a fresh reading, it would show 04 hours and 59 minutes.
        Assert.False(tile.IsTeasing);
        Assert.True(tile.IsPlayable);
        Assert.StartsWith($"03{Hours} 59{Minutes}", tile.TimerTextElement.Text!.Text);
    }

    [Fact]
    public void A_running_event_is_playable_and_active_and_removes_its_tile_when_its_countdown_reaches_the_end()
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromSeconds(2)));
        // Noted before time moves on, because the tile is gone by the end of the test.
        var running = (tile.IsPlayable, tile.HasActiveStyle);

        // The clock is moved past the end as well as the frames, since a countdown that reaches
        // zero asks the clock again which phase applies.
        _bed.Menu.Timing.Now += TimeSpan.FromSeconds(3);
        _bed.Run(3);

        Assert.Equal((true, true), running);
        Assert.True(tile.IsDestroyed);
    }

    [Fact]
    public void An_event_that_is_over_removes_its_tile_at_its_apply()
    {
        var tile = Make(Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5)));

        // The same tile is given a second event that ended an hour ago; the frame after it lets
        // the removal take effect before it is checked.
        tile.Apply(Model(Event(TimeSpan.FromHours(-5), TimeSpan.FromHours(-1))));
        _bed.Menu.Host.Frame();

        Assert.True(tile.IsDestroyed);
    }

    [Fact]
    public void The_icon_and_the_configuration_that_arrive_after_the_tile_was_destroyed_are_ignored()
    {
        var specialEvent = Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5));
        var tile = Make(specialEvent);
        // The model outlives the tile, which was waiting for its icon and configuration. The data
        // sent below therefore reaches a destroyed tile, which must neither warn nor exchange its
        // picture.
        tile.Node.Destroy();
        _bed.Menu.Host.Frame();

        specialEvent.SetConfig(Config(c => c.mainBackground = ["#FF0000"]));
        specialEvent.AddSprite(Vuzizo.Interface.Theming.SpecialEventSpriteId.MenuIcon, new Engine.UI.Sprites.Sprite("icon", new Engine.Drawing.SpriteTexture("icon", 4, 4)));

        Assert.Empty(_bed.Warnings);
        Assert.Equal(SpecialEventTileSprites.Medallion + "(Clone)", tile.IconImage.Sprite?.Name);
    }

    [Fact]
    public void The_tile_shows_its_own_medallion_until_the_events_icon_arrives_and_then_the_icon()
    {
        var specialEvent = Event(TimeSpan.FromHours(-1), TimeSpan.FromHours(5));
        var tile = Make(specialEvent);

        // The medallion's name ends in "(Clone)" because the tile shows a copy of it. It fills the
        // gap, so the placeholder stays hidden both before and after the event's icon arrives.
        Assert.Equal(SpecialEventTileSprites.Medallion + "(Clone)", tile.IconImage.Sprite?.Name);
        Assert.True(tile.IconImage.Node.ActiveSelf);
        Assert.False(tile.IconPlaceholder.ActiveSelf);

        specialEvent.AddSprite(Vuzizo.Interface.Theming.SpecialEventSpriteId.MenuIcon, new Engine.UI.Sprites.Sprite("icon", new Engine.Drawing.SpriteTexture("icon", 4, 4)));

        Assert.Equal("icon", tile.IconImage.Sprite?.Name);
        Assert.False(tile.IconPlaceholder.ActiveSelf);
    }

    /// <summary>
    /// The returned tile already has its title, phase and countdown from Apply; colours arrive only
    /// when a test calls Configure or sets the model's configuration.
    /// </summary>
    private SpecialEventTableTileUIElement Make(SpecialEventModel specialEvent)
    {
        var tile = _bed.Make<SpecialEventTableTileUIElement>(SpecialEventTileTemplates.Tile);
        tile.Apply(Model(specialEvent));
        return tile;
    }

    /// <summary>
    /// The selection's id is the tableConfigId of Event written as text. It is not locked, so the
    /// tile's state depends on the event's phase and on SetLockOverride.
    /// </summary>
    private static TableModel Model(SpecialEventModel specialEvent) =>
        new SpecialEventTableModel(specialEvent, new TableSelection { id = "1000", xpLockInfo = new TableSelectionLockState { locked = false } });

    /// <summary>
    /// Negative spans lie in the past: -1 and 5 hours give a running event, 3 hours and 2 days an
    /// announced one, -5 and -1 hours one that is over. There is no German entry, which the title
    /// test uses for its fallback.
    /// </summary>
    private SpecialEventModel Event(TimeSpan start, TimeSpan end) => new(new SyncSpecialEventResponse
    {
        eventName = "winter",
        startTs = _bed.At(start),
        endTs = _bed.At(end),
        tableConfigId = 1000,
        translations =
        [
            new SyncSpecialEventLocalizationResponse { language = "FR", translation = "Tournoi d’hiver" },
            new SyncSpecialEventLocalizationResponse { language = "en", translation = "Winter cup" },
        ],
    });

    /// <summary>
    /// The callback sets the colours a test is about; the others keep the defaults of the class.
    /// </summary>
    private static SpecialEventModelConfig Config(Action<SpecialEventModelConfigColors> set)
    {
        var colors = new SpecialEventModelConfigColors();
        set(colors);
        return new SpecialEventModelConfig { style = new SpecialEventModelConfigStyle { colors = colors } };
    }
}

/*
 * Drives a real tile, made from its template in a TimedTileBed, and reads back its markers, texts,
 * layers and icon. Most tests build a response with Tournament and Entry, then pass it through
 * Make, which creates the tile and applies the model. Time moves only when a test runs frames, so
 * animations and countdowns are checked at chosen moments. Values that a later step will change
 * are copied into locals before that step.
 */
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments.Tiles;

namespace Vuzizo.Tests.Tournaments.Tiles;

/// <summary>The tournament's tile: markers, status texts, side menu, join key, variant flip and entries by variant.</summary>
public sealed class TournamentTileTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no tile, clock or
    /// onboarding flag carries over between cases.
    /// </summary>
    private readonly TimedTileBed _bed = new();

    /// <summary>
    /// The second entry has another rank and four scores, so picking the wrong variant would fill
    /// four markers and show rank 4. The expected 75 is 30 + 45, and 99 is the fixed best score
    /// that Entry sets.
    /// </summary>
    [Fact]
    public void Five_games_with_two_played_in_the_variant_show_five_markers_per_row_the_first_two_filled_and_the_scores_sum()
    {
        var tile = Make(Tournament(5, Entry("bel", 2, 30, 45), Entry("coi", 4, 10, 10, 10, 10)));

        Assert.Equal(5, tile.GameMarkers.Count);
        Assert.Equal(5, tile.GameMarkersTop.Count);
        Assert.Equal([true, true, false, false, false], tile.GameMarkers.Select(m => m.IsFilled));
        Assert.Equal([true, true, false, false, false], tile.GameMarkersTop.Select(m => m.IsFilled));
        Assert.Equal(TournamentTableTileUIElement.StatusGames, tile.StatusLayerComposition.Active?.Name);
        Assert.Equal(TournamentTableTileUIElement.SideOverview, tile.SideMenuLayerComposition.Active?.Name);
        Assert.Equal("75", tile.ScoreTextElement.Text!.Text);
        Assert.Equal("99", tile.ScoreBestTextElement.Text!.Text);
        Assert.Equal("2", tile.RankTextElement.Text!.Text);
    }

    [Fact]
    public void A_new_match_amount_rebuilds_the_markers_and_a_tournament_without_data_has_none_and_looks_ended()
    {
        var tile = Make(Tournament(5));
        tile.Apply(Model(Tournament(3)));
        // The count is taken now because the next Apply empties the markers.
        var three = tile.GameMarkers.Count;

        tile.Apply(Model(null));

        Assert.Equal(3, three);
        Assert.Empty(tile.GameMarkers);
        Assert.False(tile.IsPlayable);
        Assert.Equal(TournamentTableTileUIElement.StatusNone, tile.StatusLayerComposition.Active?.Name);
        Assert.Equal(TournamentTableTileUIElement.SideResult, tile.SideMenuLayerComposition.Active?.Name);
    }

    [Theory]
    [InlineData("bel", GameVariantId.Vuzizo)]
    [InlineData("ann", GameVariantId.VuzizoWithMelds)]
    [InlineData("coi", GameVariantId.Coinche)]
    [InlineData("con", GameVariantId.Contree)]
    public void Each_variant_code_finds_its_own_entry(string code, GameVariantId variant)
    {
        // The entry at position i gets rank i + 1 and i + 1 scores, so one number identifies it:
        // "coi" is third, with rank 3 and three filled markers. Six games leave room for the four
        // scores of "con".
        var entries = new[] { "bel", "ann", "coi", "con" }.Select((c, i) => Entry(c, i + 1, Enumerable.Repeat(10, i + 1).ToArray())).ToArray();
        var tile = Make(Tournament(6, entries));

        tile.SetGameMode(variant);

        var expected = Array.IndexOf(new[] { "bel", "ann", "coi", "con" }, code) + 1;
        Assert.Equal(expected, tile.GameMarkers.Count(m => m.IsFilled));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), tile.RankTextElement.Text!.Text);
    }

    [Fact]
    public void Switching_the_variant_flips_the_icon_once_and_switching_to_the_same_does_nothing()
    {
        // Only "coi" has an entry, so the single filled marker at the end shows that the figures
        // followed the variant as well as the icon.
        var tile = Make(Tournament(5, Entry("coi", 1, 10)));
        var icon = tile.IconImage.Transform;

        tile.SetGameMode(GameVariantId.Vuzizo);
        // Setting the variant the tile already has must start no flip, so the scale is still 1
        // after 0.15 seconds.
        _bed.Menu.Host.Frames(3, 0.05f);
        var unchanged = icon.Scale.X;
        tile.SetGameMode(GameVariantId.Coinche);
        // Five frames of 0.05 seconds reach 0.25 seconds, where the icon is edge-on and its X
        // scale is close to 0. Six more frames take it to 0.55 seconds, by when it is back at full
        // width.
        _bed.Menu.Host.Frames(5, 0.05f);
        var edgeOn = icon.Scale.X;
        _bed.Menu.Host.Frames(6, 0.05f);

        Assert.Equal(1f, unchanged, 3);
        Assert.InRange(edgeOn, -0.01f, 0.05f);
        Assert.Equal(1f, icon.Scale.X, 3);
        Assert.Equal(GameVariantId.Coinche, tile.GameVariantId);
        Assert.Equal(1, tile.GameMarkers.Count(m => m.IsFilled));
    }

    [Theory]
    [InlineData(GameVariantId.Coinche, "cup_coinche")]
    [InlineData(GameVariantId.Contree, "cup_contree")]
    [InlineData(GameVariantId.VuzizoWithMelds, "cup_vuzizowithmelds")]
    public void The_tile_starts_on_the_vuzizo_cup_and_a_flip_shows_the_cup_of_the_new_variant(GameVariantId variant, string cup)
    {
        // The cup depends on the chosen variant and not on an entry: only "coi" has one here, yet
        // the other variants show their cups too.
        var tile = Make(Tournament(5, Entry("coi", 1, 10)));
        Assert.Equal("cup_vuzizo(Clone)", tile.IconImage.Sprite?.Name);
        Assert.True(tile.IconImage.Node.ActiveSelf);
        Assert.False(tile.IconPlaceholder.ActiveSelf);

        tile.SetGameMode(variant);
        // After 0.15 seconds the flip has not reached its edge-on point, so the old cup must still
        // be showing; after 0.55 seconds the new one has replaced it.
        _bed.Menu.Host.Frames(3, 0.05f);
        Assert.Equal("cup_vuzizo(Clone)", tile.IconImage.Sprite?.Name);
        _bed.Menu.Host.Frames(8, 0.05f);

        Assert.Equal(cup + "(Clone)", tile.IconImage.Sprite?.Name);
    }

    [Fact]
    public void The_status_reads_just_started_for_its_seconds_after_the_apply_then_in_progress_then_ending_soon()
    {
        // The tournament began three days ago and ends in 4300 seconds. The just-started text
        // appears all the same, because its 600 seconds count from the apply and not from the
        // start stamp.
        var data = Tournament(5, TimeSpan.FromDays(-3), TimeSpan.FromSeconds(3600 + 700));
        var config = new ClientConfigTournament { justStartedDuration = 600, endingSoonDuration = 3600, justStartedText = "js", endingSoonText = "es", inProgressText = "ip" };
        var tile = _bed.Make<TournamentTableTileUIElement>(TournamentTileTemplates.Tile);
        // The model is built by hand because the Model helper passes no configuration, and this
        // test needs its durations and texts.
        tile.Apply(new TournamentTableModel(data, config, new TableSelection { id = "2000", xpLockInfo = new TableSelectionLockState { locked = false } }));
        _bed.Run(1);
        var first = (tile.StatusId, tile.StatusTextElement.Text!.Text);

        // About 602 seconds after the apply the just-started time is over and some 3698 seconds
        // remain, still above the 3600 of ending soon. Another 120 seconds leave about 3578, which
        // is below it.
        _bed.Run(601);
        var later = (tile.StatusId, tile.StatusTextElement.Text!.Text);
        _bed.Run(120);

        Assert.Equal((TournamentStatusId.PostStart, "js"), first);
        Assert.Equal((TournamentStatusId.Active, "ip"), later);
        Assert.Equal((TournamentStatusId.PreEnd, "es"), (tile.StatusId, tile.StatusTextElement.Text!.Text));
    }

    [Fact]
    public void The_countdown_shows_two_units_in_the_timer_key_and_the_top_timer_copies_it()
    {
        // One second into 26 hours, 1 day, 1 hour and 59 minutes remain. Units are cut off and not
        // rounded, hence 01 days and 01 hours. The unit names appear as their text keys.
        var tile = Make(Tournament(5, TimeSpan.FromHours(-1), TimeSpan.FromHours(26)));
        _bed.Run(1);

        Assert.Equal(TournamentTableTileUIElement.EndsInTimerKey, tile.TimerKey);
        Assert.StartsWith(TournamentTableTileUIElement.EndsInTimerKey + "|", tile.TimerTextElement.Text!.Text);
        Assert.EndsWith("01mainmenu.specialevent.countdown.days 01mainmenu.specialevent.countdown.hours", tile.TimerTextElement.Text.Text);
        Assert.Equal(tile.TimerTextElement.Text.Text, tile.TimerTopTextElement.Text!.Text);
    }

    [Fact]
    public void A_teasing_tournament_keeps_its_side_menu_in_and_counts_down_to_its_start()
    {
        // The start lies two hours ahead, so even a focused tile must keep its side menu hidden.
        var tile = Make(Tournament(5, TimeSpan.FromHours(2), TimeSpan.FromDays(2)));

        tile.SetFocus(true);
        _bed.Run(1);

        Assert.True(tile.IsTeasing);
        Assert.False(tile.IsPlayable);
        Assert.Equal(TournamentTableTileUIElement.TeaserTimerKey, tile.TimerKey);
        Assert.False(tile.IsSideMenuOut);
        Assert.False(tile.SideMenuRect.Node.ActiveSelf);
        Assert.Equal(TournamentTableTileUIElement.StatusNone, tile.StatusLayerComposition.Active?.Name);
    }

    [Fact]
    public void The_centred_running_tournament_slides_its_side_menu_out_and_back_in_when_it_loses_the_focus()
    {
        var tile = Make(Tournament(5));

        tile.SetFocus(true);
        _bed.Run(0.5f);
        // Position and visibility are captured while the menu is out, since losing the focus moves
        // it back and deactivates its node.
        var outside = (tile.SideMenuRect.Node.ActiveSelf, tile.SideMenuRect.AnchoredPosition.X);
        tile.SetFocus(false);
        _bed.Run(0.5f);

        Assert.Equal((true, tile.SidePanelPositionOut.X), outside);
        Assert.False(tile.SideMenuRect.Node.ActiveSelf);
        Assert.Equal(tile.SidePanelPositionIn.X, tile.SideMenuRect.AnchoredPosition.X);
        Assert.Equal(TournamentTableTileUIElement.SideJoin, tile.SideMenuLayerComposition.Active?.Name);
    }

    [Fact]
    public void The_join_button_reads_the_tutorial_key_until_the_tutorial_flag_is_held()
    {
        // The text is read before the flag is set, and SetState is then called to make the tile
        // choose its join text again.
        var tile = Make(Tournament(5));
        var before = tile.JoinButtonElement.TextElement!.Text!.Text;

        _bed.Menu.Onboarding.UpdateOnboardingFlags([nameof(OnboardingFlag.TournamentTutorial)]);
        tile.SetState();

        Assert.Equal(TournamentTableTileUIElement.TutorialKey, before);
        Assert.Equal(TournamentTableTileUIElement.JoinKey, tile.JoinButtonElement.TextElement.Text!.Text);
    }

    /// <summary>
    /// The bed runs one frame before it returns the tile, so the data reaches a tile that has
    /// already been through a frame.
    /// </summary>
    private TournamentTableTileUIElement Make(SyncTournamentsResponse data)
    {
        var tile = _bed.Make<TournamentTableTileUIElement>(TournamentTileTemplates.Tile);
        tile.Apply(Model(data));
        return tile;
    }

    /// <summary>
    /// Null data stands for no tournament. The selection is unlocked, so no level lock comes into
    /// these tests.
    /// </summary>
    private static TableModel Model(SyncTournamentsResponse? data) => new TournamentTableModel(data, null, new TableSelection { id = "2000", xpLockInfo = new TableSelectionLockState { locked = false } });

    /// <summary>
    /// Started an hour ago and ending in two days, so the tile counts as running.
    /// </summary>
    private SyncTournamentsResponse Tournament(int games, params SyncTournamentsEntryResponse[] entries) =>
        Tournament(games, TimeSpan.FromHours(-1), TimeSpan.FromDays(2), entries);

    /// <summary>
    /// Both stamps are offsets from the bed's clock, not the machine's. The variants list stays the
    /// same whichever entries are passed.
    /// </summary>
    private SyncTournamentsResponse Tournament(int games, TimeSpan start, TimeSpan end, params SyncTournamentsEntryResponse[] entries) => new()
    {
        tournamentId = 7,
        startTs = _bed.At(start),
        endTs = _bed.At(end),
        matchesPerTournament = games,
        variants = ["bel", "coi"],
        tournamentEntries = [.. entries],
    };

    /// <summary>
    /// The best score is fixed at 99 and not derived from the scores, so a test can tell it from
    /// their sum.
    /// </summary>
    private static SyncTournamentsEntryResponse Entry(string variant, int ranking, params int[] scores) => new()
    {
        variant = variant,
        ranking = ranking,
        highestScore = 99,
        scores = scores.Select((s, i) => new SyncTournamentsEntryScoreResponse { matchId = "m" + i, score = s }).ToList(),
    };
}

/*
 * Checks the swapper that holds the theme in force and the tournament card back, and answers
 * sprites to match. xUnit makes a new instance for each test, so each one starts with a fresh bed
 * in the standard theme. The constructor subscribes a recorder before the test acts, and the
 * recorded pairs show which changes were announced and in what order. Sprite lookups are checked
 * by name, by instance or by the atlas their texture belongs to.
 */
using Vuzizo.Interface.Theming;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Theming;

/// <summary>The theme in force, its events, and the pictures and card backs it answers.</summary>
public sealed class SpriteSwapperTests
{
    private readonly ThemeBed _bed = new();
    /// <summary>
    /// One entry per announcement, holding the theme and card back as they were at that moment.
    /// </summary>
    private readonly List<(ThemeType Theme, TournamentCardBack Back)> _events = [];

    public SpriteSwapperTests() => _bed.Swapper.UpdateEvent += (_, args) => _events.Add((args.Theme, args.TournamentCardBack));

    [Fact]
    public void ItStartsStandardWithTheVuzizoBackAndAnnouncesNothing()
    {
        Assert.Equal((ThemeType.Standard, TournamentCardBack.Vuzizo), (_bed.Swapper.Theme, _bed.Swapper.TournamentCardBack));
        Assert.Empty(_events);
    }

    [Fact]
    public void AValueThatNamesNoThemeCountsAsStandard()
    {
        // An undeclared value is turned into Standard before it is compared. Set during Standard
        // it changes nothing and raises nothing; set during Tournament it counts as a change back
        // to Standard.
        _bed.Swapper.Theme = (ThemeType)7;
        var whileStandard = _events.Count;
        _bed.Swapper.Theme = ThemeType.Tournament;
        _bed.Swapper.Theme = (ThemeType)7;

        Assert.Equal(0, whileStandard);
        Assert.Equal([(ThemeType.Tournament, TournamentCardBack.Vuzizo), (ThemeType.Standard, TournamentCardBack.Vuzizo)], _events);
    }

    [Fact]
    public void ANewThemeAndANewCardBackAreEachAnnouncedAndAnUnchangedOneIsNot()
    {
        // Both setters get the value already in force, so neither may raise the event.
        _bed.Swapper.Theme = ThemeType.Standard;
        _bed.Swapper.TournamentCardBack = TournamentCardBack.Vuzizo;
        var afterSame = _events.Count;

        // Two changes make two events, and the first still carries the old card back because the
        // second property has not been set yet.
        _bed.Swapper.Theme = ThemeType.Tournament;
        _bed.Swapper.TournamentCardBack = TournamentCardBack.Coinche;

        Assert.Equal(0, afterSame);
        Assert.Equal([(ThemeType.Tournament, TournamentCardBack.Vuzizo), (ThemeType.Tournament, TournamentCardBack.Coinche)], _events);
        Assert.Equal("CardBackCoinche", _bed.Swapper.GetCardBack()?.Name);
    }

    /// <summary>
    /// The chosen tournament back counts in the tournament theme alone: Coinche under Standard
    /// still gives the default. Plain gives that same default within a tournament.
    /// </summary>
    [Theory]
    [InlineData(ThemeType.Standard, TournamentCardBack.Coinche, "CardBack")]
    [InlineData(ThemeType.Tournament, TournamentCardBack.Vuzizo, "CardBackVuzizo")]
    [InlineData(ThemeType.Tournament, TournamentCardBack.Coinche, "CardBackCoinche")]
    [InlineData(ThemeType.Tournament, TournamentCardBack.Plain, "CardBack")]
    public void TheCardBackFollowsTheTheme(ThemeType theme, TournamentCardBack tournamentBack, string back)
    {
        _bed.Swapper.Theme = theme;
        _bed.Swapper.TournamentCardBack = tournamentBack;

        Assert.Equal(back, _bed.Swapper.GetCardBack()?.Name);
    }

    [Fact]
    public void ASpecialEventGameShowsTheEventsCardBackOnceLoadedAndTheDefaultWithAWarningBefore()
    {
        var season = new ThemeBed.SpecialEvent("Winter");
        _bed.Events.Current = season;
        _bed.Swapper.Theme = ThemeType.SpecialEvent;

        // The event is current but its card back has not been loaded, so the swapper logs a
        // warning and answers the default back instead of null.
        var before = _bed.Swapper.GetCardBack();
        var eventBack = Support.Atlases.Of("Event", "SnowBack").GetSprite("SnowBack")!;
        season.Load(SpecialEventSpriteId.CardBack, eventBack);

        Assert.Equal("CardBack", before?.Name);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("SpriteSwapper ## Missing special event cardback! Name: Winter", StringComparison.Ordinal));
        // The same call now finds the loaded picture, with no change of theme and no forced update
        // in between.
        Assert.Same(eventBack, _bed.Swapper.GetCardBack());
        Assert.Same(eventBack, _bed.Swapper.GetSpecialEventSprite(SpecialEventSpriteId.CardBack));
        // A picture that was not loaded gives null here; the fallback to a default belongs to
        // GetCardBack.
        Assert.Null(_bed.Swapper.GetSpecialEventSprite(SpecialEventSpriteId.MenuIcon));
    }

    [Fact]
    public void HidingTheGameViewKeepsTheTournamentThemeButEndsTheSpecialEventOne()
    {
        _bed.Swapper.Theme = ThemeType.Tournament;
        // ResetType leaves Tournament alone but turns SpecialEvent into Standard. Ending a
        // tournament takes ResetTournamentType, called further down.
        _bed.Swapper.ResetType();
        var tournament = _bed.Swapper.Theme;
        _bed.Swapper.Theme = ThemeType.SpecialEvent;
        _bed.Swapper.ResetType();
        var special = _bed.Swapper.Theme;
        _bed.Swapper.Theme = ThemeType.Tournament;
        _bed.Swapper.ResetTournamentType();

        Assert.Equal((ThemeType.Tournament, ThemeType.Standard, ThemeType.Standard), (tournament, special, _bed.Swapper.Theme));
    }

    [Fact]
    public void AForcedUpdateAnnouncesTheThemeUnchanged()
    {
        // Raises the event although nothing changed, which gives listeners a way to be refreshed.
        _bed.Swapper.ForceUpdate();

        Assert.Equal([(ThemeType.Standard, TournamentCardBack.Vuzizo)], _events);
    }

    /// <summary>
    /// Felt lies in the second shared atlas, so outside a tournament both are searched. In a
    /// tournament there is no way back to the shared ones: a missing picture gives null. The
    /// special event theme has no atlas of its own here and uses the shared ones.
    /// </summary>
    [Theory]
    [InlineData(ThemeType.Standard, "Panel", "Shared")]
    [InlineData(ThemeType.Standard, "Felt", "SharedRaw")]
    [InlineData(ThemeType.Tournament, "Panel", "Tournament")]
    [InlineData(ThemeType.Tournament, "Felt", null)]
    [InlineData(ThemeType.SpecialEvent, "Panel", "Shared")]
    public void PicturesComeFromTheTournamentAtlasInATournamentElseFromTheSharedOnes(ThemeType theme, string name, string? atlas)
    {
        _bed.Swapper.Theme = theme;

        var sprite = _bed.Swapper.GetSprite(name);

        // The sprite's name is the same in each atlas, so the texture's name tells where it came
        // from. A null sprite gives null on both sides.
        Assert.Equal(atlas is null ? null : atlas + ".spriteatlas", sprite?.Texture.Name);
    }

    [Fact]
    public void CardsComeFromTheCardAtlas()
    {
        Assert.Equal("CardHeartsAce", _bed.Swapper.GetCard("CardHeartsAce")?.Name);
        // Panel exists in the shared atlas, so null shows that card lookups do not go on to search
        // there.
        Assert.Null(_bed.Swapper.GetCard("Panel"));
    }

    [Fact]
    public void ACallbackMayUnsubscribeAnotherDuringAnUpdateWhichStillReachesIt()
    {
        var calls = new List<string>();
        Action<SpriteSwapper, UpdateArgs> second = (_, _) => calls.Add("second");
        _bed.Swapper.UpdateEvent += (_, _) =>
        {
            calls.Add("first");
            // Removing a handler builds a new invocation list, while the update under way goes on
            // with the old one. So "second" is still called in the first update and is missing
            // from the second.
            _bed.Swapper.UpdateEvent -= second;
        };
        _bed.Swapper.UpdateEvent += second;

        _bed.Swapper.ForceUpdate();
        _bed.Swapper.ForceUpdate();

        Assert.Equal(["first", "second", "first"], calls);
        // The recorder from the constructor and the first callback are still subscribed.
        Assert.False(_bed.Swapper.HasEmptyUpdateEvent);
    }
}

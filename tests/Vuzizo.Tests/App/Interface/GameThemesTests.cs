/*
 * Checks how the type and variant of a game decide the theme and the card back, first through the
 * plain mapping and then through the theme swapper of a table test bed. The constructor records
 * the swapper's update events, so a test can load games and compare the order of announcements as
 * well as the final card back. xUnit builds a new instance per case, so neither the bed nor the
 * list carries over.
 */
using Vuzizo.App.Interface;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Theming;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.App.Interface;

/// <summary>The game being loaded sets the theme by its type and the tournament card back by its variant.</summary>
public sealed class GameThemesTests
{
    private readonly TableBed _bed = new();
    private readonly List<(ThemeType Theme, TournamentCardBack Back)> _events = [];

    /// <summary>
    /// The pair is copied out at the moment of the event, so the list keeps intermediate states
    /// too.
    /// </summary>
    public GameThemesTests() => _bed.Swapper.UpdateEvent += (_, args) => _events.Add((args.Theme, args.TournamentCardBack));

    [Theory]
    [InlineData(GameType.Standard, ThemeType.Standard)]
    [InlineData(GameType.Training, ThemeType.Standard)]
    [InlineData(GameType.Tournament, ThemeType.Tournament)]
    [InlineData(GameType.SpecialEvent, ThemeType.SpecialEvent)]
    [InlineData((GameType)9, ThemeType.Standard)]
    public void TournamentsAndSpecialEventsHaveTheirOwnLook_ChipAndTrainingGamesTheStandardOne(GameType type, ThemeType theme) =>
        Assert.Equal(theme, GameThemes.ThemeOf(type));

    [Theory]
    [InlineData(GameType.Standard, GameVariantId.Coinche, "CardBack")]
    [InlineData(GameType.Training, GameVariantId.Vuzizo, "CardBack")]
    [InlineData(GameType.Tournament, GameVariantId.Vuzizo, "CardBackVuzizo")]
    [InlineData(GameType.Tournament, GameVariantId.Coinche, "CardBackCoinche")]
    [InlineData(GameType.Tournament, GameVariantId.Contree, "CardBack")]
    [InlineData(GameType.Tournament, GameVariantId.VuzizoWithMelds, "CardBack")]
    public void TheCardBackFollowsTheGamesTypeAndVariant(GameType type, GameVariantId variant, string back)
    {
        _bed.Swapper.LoadGame(new GameInformation { Type = type, Variant = variant });

        Assert.Equal(back, _bed.Swapper.GetCardBack()?.Name);
    }

    [Fact]
    public void LoadingATournamentCoincheGameAnnouncesTheThemeThenTheCardBack_AndATrainingGameNothingNew()
    {
        _bed.Swapper.LoadGame(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Vuzizo });
        var afterTraining = _events.Count;

        _bed.Swapper.LoadGame(new GameInformation { Type = GameType.Tournament, Variant = GameVariantId.Coinche });

        Assert.Equal(0, afterTraining);
        // The theme changes first, while the card back is still the earlier Vuzizo one, so a
        // single load gives two events and a listener reading the back at the first sees the old
        // value.
        Assert.Equal([(ThemeType.Tournament, TournamentCardBack.Vuzizo), (ThemeType.Tournament, TournamentCardBack.Coinche)], _events);
    }
}

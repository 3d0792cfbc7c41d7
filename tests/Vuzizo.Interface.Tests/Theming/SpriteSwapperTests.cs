using Vuzizo.Game.Setup;
using Vuzizo.Interface.Theming;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Interface.Tests.Theming;

/// <summary>The theme in force, its events, and the pictures and card backs it answers.</summary>
public sealed class SpriteSwapperTests
{
    private readonly ThemeBed _bed = new();
    private readonly List<(GameType Type, GameVariantId Variant)> _events = [];

    public SpriteSwapperTests() => _bed.Swapper.UpdateEvent += (_, args) => _events.Add((args.GameType, args.GameVariant));

    [Fact]
    public void ItStartsStandardWithVuzizoAndAnnouncesNothing()
    {
        Assert.Equal((GameType.Standard, GameVariantId.Vuzizo), (_bed.Swapper.GameType, _bed.Swapper.GameVariant));
        Assert.Empty(_events);
    }

    [Fact]
    public void ATrainingGameCountsAsStandard()
    {
        _bed.Swapper.GameType = GameType.Training;
        var whileStandard = _events.Count;
        _bed.Swapper.GameType = GameType.Tournament;
        _bed.Swapper.GameType = GameType.Training;

        Assert.Equal(0, whileStandard);
        Assert.Equal([(GameType.Tournament, GameVariantId.Vuzizo), (GameType.Standard, GameVariantId.Vuzizo)], _events);
    }

    [Fact]
    public void LoadingATournamentCoincheGameAnnouncesTheTypeThenTheVariantAndShowsItsCardBack()
    {
        _bed.Swapper.LoadGame(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Vuzizo });
        var afterStandard = _events.Count;

        _bed.Swapper.LoadGame(new GameInformation { Type = GameType.Tournament, Variant = GameVariantId.Coinche });

        Assert.Equal(0, afterStandard);
        Assert.Equal([(GameType.Tournament, GameVariantId.Vuzizo), (GameType.Tournament, GameVariantId.Coinche)], _events);
        Assert.Equal("CardBackCoinche", _bed.Swapper.GetCardBack()?.Name);
    }

    [Theory]
    [InlineData(GameType.Standard, GameVariantId.Coinche, "CardBack")]
    [InlineData(GameType.Tournament, GameVariantId.Vuzizo, "CardBackVuzizo")]
    [InlineData(GameType.Tournament, GameVariantId.Contree, "CardBack")]
    [InlineData(GameType.Tournament, GameVariantId.VuzizoWithMelds, "CardBack")]
    public void TheCardBackFollowsTheTheme(GameType type, GameVariantId variant, string back)
    {
        _bed.Swapper.LoadGame(new GameInformation { Type = type, Variant = variant });

        Assert.Equal(back, _bed.Swapper.GetCardBack()?.Name);
    }

    [Fact]
    public void ASpecialEventGameShowsTheEventsCardBackOnceLoadedAndTheDefaultWithAWarningBefore()
    {
        var season = new ThemeBed.SpecialEvent("Winter");
        _bed.Events.Current = season;
        _bed.Swapper.GameType = GameType.SpecialEvent;

        var before = _bed.Swapper.GetCardBack();
        var eventBack = Support.Atlases.Of("Event", "SnowBack").GetSprite("SnowBack")!;
        season.Load(SpecialEventSpriteId.CardBack, eventBack);

        Assert.Equal("CardBack", before?.Name);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("SpriteSwapper ## Missing special event cardback! Name: Winter", StringComparison.Ordinal));
        Assert.Same(eventBack, _bed.Swapper.GetCardBack());
        Assert.Same(eventBack, _bed.Swapper.GetSpecialEventSprite(SpecialEventSpriteId.CardBack));
        Assert.Null(_bed.Swapper.GetSpecialEventSprite(SpecialEventSpriteId.MenuIcon));
    }

    [Fact]
    public void HidingTheGameViewKeepsTheTournamentThemeButEndsTheSpecialEventOne()
    {
        _bed.Swapper.GameType = GameType.Tournament;
        _bed.Swapper.ResetType();
        var tournament = _bed.Swapper.GameType;
        _bed.Swapper.GameType = GameType.SpecialEvent;
        _bed.Swapper.ResetType();
        var special = _bed.Swapper.GameType;
        _bed.Swapper.GameType = GameType.Tournament;
        _bed.Swapper.ResetTournamentType();

        Assert.Equal((GameType.Tournament, GameType.Standard, GameType.Standard), (tournament, special, _bed.Swapper.GameType));
    }

    [Fact]
    public void AForcedUpdateAnnouncesTheThemeUnchanged()
    {
        _bed.Swapper.ForceUpdate();

        Assert.Equal([(GameType.Standard, GameVariantId.Vuzizo)], _events);
    }

    [Theory]
    [InlineData(GameType.Standard, "Panel", "Shared")]
    [InlineData(GameType.Standard, "Felt", "SharedRaw")]
    [InlineData(GameType.Tournament, "Panel", "Tournament")]
    [InlineData(GameType.Tournament, "Felt", null)]
    [InlineData(GameType.SpecialEvent, "Panel", "Shared")]
    public void PicturesComeFromTheTournamentAtlasInATournamentElseFromTheSharedOnes(GameType type, string name, string? atlas)
    {
        _bed.Swapper.GameType = type;

        var sprite = _bed.Swapper.GetSprite(name);

        Assert.Equal(atlas is null ? null : atlas + ".spriteatlas", sprite?.Texture.Name);
    }

    [Fact]
    public void CardsComeFromTheCardAtlas()
    {
        Assert.Equal("CardHeartsAce", _bed.Swapper.GetCard("CardHeartsAce")?.Name);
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
            _bed.Swapper.UpdateEvent -= second;
        };
        _bed.Swapper.UpdateEvent += second;

        _bed.Swapper.ForceUpdate();
        _bed.Swapper.ForceUpdate();

        Assert.Equal(["first", "second", "first"], calls);
        Assert.False(_bed.Swapper.HasEmptyUpdateEvent);
    }
}

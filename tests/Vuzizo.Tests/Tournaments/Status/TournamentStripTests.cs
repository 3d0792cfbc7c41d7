using Vuzizo.App.Manager;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Art;
using Vuzizo.Tournaments.Signals;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Tests.Tournaments.Status;

/// <summary>
/// The status strip in the headless overlay: the game numbers written in digit sprites, the strip scrolled to the
/// highlighted game, and the two hints' entrances and exits stepped by the clock.
/// </summary>
public sealed class TournamentStripTests
{
    private readonly TournamentBed _bed = new();

    private UITournamentStatus Status => _bed.Views.Overlay.View.Status;

    public static TheoryData<int[], int, float> Highlighted() => new()
    {
        // scores played of twelve games, highlighted game (index), expected content x
        // The first game's left edge at the strip's: its centre is 8 of padding and half a game (52) in.
        { [], 0, -8 },
        // The fourth game: three games of 104 with their gaps of 16 before it.
        { [1, 2, 3], 3, -368 },
        // The last games cannot reach the left edge: the content stops at its own end (12 games are 1,440 wide, the strip 600).
        { [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], 11, -840 },
        // Played out: the last highlighted game is kept, the twelfth, as far as the content goes.
        { [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], 11, -840 },
    };

    [Theory]
    [MemberData(nameof(Highlighted))]
    public void TheStrip_ScrollsToTheHighlightedGame_AsFarAsItsContentReaches(int[] scores, int highlighted, float x)
    {
        Open(matches: 12, scores);

        Assert.Same(Status.Games[highlighted], Status.DefaultHighlightedGame);
        Assert.Equal(x, Status.StripContent!.Transform.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void AStripThatFitsItsGames_DoesNotMove()
    {
        Open(matches: 5, [1, 2, 3]);

        Assert.Same(Status.Games[3], Status.DefaultHighlightedGame);
        Assert.Equal(0, Status.StripContent!.Transform.AnchoredPosition.X, 0.5f);
    }

    public static TheoryData<float, float, float, float, float> Offsets() => new()
    {
        // game centre, game width, content width, strip width, content x
        { 60, 104, 968, 600, -8 },
        { 420, 104, 968, 600, -368 },
        { 300, 104, 968, 600, -248 },
        { 900, 104, 968, 600, -368 },
        { 420, 104, 500, 600, 0 },
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void TheOffset_PutsTheGameAtTheLeftEdge_WithinTheContentsEnds(float centre, float width, float content, float strip, float x) =>
        Assert.Equal(x, TournamentStripOffset.For(centre, width, content, strip), 0.01f);

    [Fact]
    public void GameNumbers_AreWrittenWithTheirDigitSprites_HighestDigitFirst_AndNeverMoreDigitsThanTheNumberHas()
    {
        Open(matches: 12, []);
        var tenth = Status.Games[9];
        var fifth = Status.Games[4];

        Assert.Equal(["digit-1", "digit-0"], ShownDigits(tenth));
        Assert.Equal(["digit-5"], ShownDigits(fifth));

        // Redrawn as game 3: the second digit of 10 goes, and no image is added on a second drawing.
        var images = tenth.DigitImages.Count;
        tenth.SetContent(3, null, playable: false);
        tenth.SetContent(10, null, playable: false);
        Assert.Equal(["digit-1", "digit-0"], ShownDigits(tenth));
        Assert.Equal(images, tenth.DigitImages.Count);
        tenth.SetContent(3, null, playable: false);
        Assert.Equal(["digit-3"], ShownDigits(tenth));
    }

    [Fact]
    public void AGameToCome_ShowsItsNumberSmallAndFaintOnADisc_SoThatItNeverReadsAsAPlayedGamesPoints()
    {
        Open(matches: 5, [820, 800]);
        var played = Status.Games[0];
        var toCome = Status.Games[4];
        Assert.Equal((TournamentGameLook.Closed, TournamentGameLook.Open), (played.Look, toCome.Look));

        var digit = toCome.DigitImages[0];
        var disc = digit.Node.Parent!.Parent!;
        Assert.True(digit.Transform.SizeDelta.Y < played.PointsText!.FontSize,
            $"The number's digits stand {digit.Transform.SizeDelta.Y} high, as big as the points ({played.PointsText.FontSize}).");
        Assert.NotEqual(played.PointsText.Color, TournamentDigitSprites.Ink);
        Assert.Equal(StatusTemplate.OpenBadgeSide, disc.Transform.SizeDelta.X);
        Assert.Contains(disc.Children, child => child.GetComponent<Engine.UI.Widgets.Image>()?.Sprite == Vuzizo.Interface.Style.StyleSprites.Circle);
    }

    [Fact]
    public void TheDigitSprites_AreTenDistinctDrawnSprites_NamedByTheirValue()
    {
        var digits = TournamentDigitSprites.Digits;

        Assert.Equal(Enumerable.Range(0, 10).Select(d => "digit-" + d), digits.Select(s => s.Name));
        Assert.Equal(10, digits.Select(s => s.Region).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => TournamentDigitSprites.NameOf(10));
    }

    [Fact]
    public void TheFinishHint_BringsTheLastGameToTheEdge_ThenTheTextAndTheArrow_AndLeavesBackToRest()
    {
        Open(matches: 8, [1, 2, 3, 4, 5, 6, 7, 8]);
        var hint = Status.FinishAnimation!;
        var strip = Status.StripContent!.Transform;

        _bed.Bus.Fire(new Vuzizo.Game.Signals.HighlightTournamentRetry());
        _bed.Table.Run(0.1f);
        Assert.True(hint.Node.ActiveSelf);
        Assert.False(Status.Scroll!.Enabled);
        Assert.Equal(0, hint.Text!.Alpha, 0.01f);
        Assert.True(hint.Arrow!.Transform.AnchoredPosition.X < -1000);

        _bed.Table.Run(3.5f);
        // The eighth game's centre (8 + 7 × 120 + 52 = 900) sits 128 from the strip's edge.
        Assert.Equal(128 - 900, strip.AnchoredPosition.X, 1f);
        Assert.Equal(1, hint.Text.Alpha, 0.01f);
        Assert.Equal(UITournamentFinishAnimation.ArrowRest, hint.Arrow.Transform.AnchoredPosition.X, 0.01f);

        Status.HideRetryOverlay();
        _bed.Table.Run(1.4f);
        Assert.False(hint.Node.ActiveSelf);
        Assert.Equal(0, strip.AnchoredPosition.X, 0.5f);
        Assert.True(Status.Scroll.Enabled);
    }

    [Fact]
    public void TheFinishHint_StaysAway_WhileGamesAreLeftToPlay()
    {
        Open(matches: 5, [1, 2, 3]);

        Status.HighlightRetry();
        _bed.Table.Run(0.5f);

        Assert.False(Status.FinishAnimation!.Node.ActiveSelf);
    }

    [Fact]
    public void TheRetryHint_ComesInSlowly_FromTheRight_AfterARetryWasBought()
    {
        Open(matches: 8, [1, 2, 3, 4, 5, 6, 7, 8]);
        var hint = Status.RetryAnimation!;
        var strip = Status.StripContent!.Transform;

        _bed.Bus.Fire(new TournamentRetryBought(Rules.Settings.GameVariantId.Vuzizo));
        _bed.Table.Run(3.9f);
        Assert.True(hint.Node.ActiveSelf);
        Assert.True(hint.Arrow!.Transform.AnchoredPosition.X > 1000);
        Assert.Equal(0, hint.Text!.Alpha, 0.01f);

        _bed.Table.Run(3f);
        // The strip is 600 wide; the first game's centre lies 60 into the content, and comes 128 from the right edge.
        Assert.Equal(600 - 60 - 128, strip.AnchoredPosition.X, 1f);
        Assert.Equal(1, hint.Text.Alpha, 0.01f);
        Assert.Equal(UITournamentRetryAnimation.ArrowRest, hint.Arrow.Transform.AnchoredPosition.X, 0.01f);

        _bed.Tap(hint.Node);
        _bed.Table.Run(1.4f);
        Assert.False(hint.Node.ActiveSelf);
        Assert.Equal(0, strip.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void ARebuyOpened_SendsTheFinishHintAway()
    {
        Open(matches: 5, [1, 2, 3, 4, 5]);
        Status.HighlightRetry();
        _bed.Table.Run(4f);

        _bed.Bus.Fire(new GoToTournamentRebuyView());
        _bed.Table.Run(1.4f);

        Assert.False(Status.FinishAnimation!.Node.ActiveSelf);
    }

    private void Open(int matches, int[] scores)
    {
        _bed.Hold(SampleTournaments.Running(matches: matches, scores: scores));
        _bed.Bus.Fire(new GoToTournamentView());
        _bed.Table.Run(1f);
    }

    private static string[] ShownDigits(UITournamentGame game) =>
        [.. game.DigitImages[0].Node.Parent!.Children
            .Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<Engine.UI.Widgets.Image>())
            .OfType<Engine.UI.Widgets.Image>()
            .Select(image => image.Sprite!.Name)];
}

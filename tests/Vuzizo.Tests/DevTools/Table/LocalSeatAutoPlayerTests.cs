using Engine.Frames;
using Vuzizo.DevTools.Table;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.DevTools.Table;

/// <summary>
/// The computer on the local seat of a long unattended run: with nobody at the table, a whole training game of each
/// variant is played to its end by the seat's own panels and hand (a take, a pass, a card the hand offered),
/// without the turn's time ever running out for it, and after the game the menu's memory line comes.
/// </summary>
public sealed class LocalSeatAutoPlayerTests
{
    [Theory]
    [InlineData(GameVariantId.Vuzizo)]
    [InlineData(GameVariantId.Coinche)]
    public void AWholeTrainingGame_IsPlayedByThePanelsAndTheHand_NeverByTheTimer(GameVariantId variant)
    {
        var table = new PlayingTable(variant, seed: 5);
        using var player = new LocalSeatAutoPlayer(table.Views, table.Bus, table.Host.Console, table.Host.Clock);
        using var tick = table.Host.Loop.Register(FramePhase.Tickables, player.Tick);
        var asked = new List<MakePlaySignal>();
        var played = new List<PlayMadeSignal>();
        table.Bus.Subscribe<MakePlaySignal>(asked.Add);
        table.Bus.Subscribe<PlayMadeSignal>(played.Add);

        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<EndGameSignal>().Any(), 3600);

        // The seat took (the computer players never do), and each of its offers was one its panel was asked for.
        Assert.Contains(table.FiredOf<SendOfferSignal>(), offer => !offer.Offer.Pass);
        Assert.Equal(table.FiredOf<MakeBidSignal>().Count(), table.FiredOf<SendOfferSignal>().Count());
        Assert.Empty(table.FiredOf<TurnTimeout>());
        // Every call to play was answered once, by a card it offered (the seat's last card of a round plays itself).
        Assert.Equal(asked.Count, played.Count);
        Assert.All(asked.Zip(played), pair => Assert.Contains(pair.Second.Card, pair.First.PlayableCards));
    }

    // The menu's wait is in game time with a floor of frames: at the real pace the game seconds decide (two seconds
    // are 120 frames of 1/60 s), on a clock fifty times faster the frames do.
    [Theory]
    [InlineData(1f, 120)]
    [InlineData(50f, LocalSeatAutoPlayer.SettleFrames)]
    public void TheMemoryLine_ComesOnceTheMenuHasStoodAfterAGame_AndNotAtTheFirstMenu(float timeScale, int settleFrames)
    {
        var table = new PlayingTable(GameVariantId.Vuzizo, seed: 5);
        using var player = new LocalSeatAutoPlayer(table.Views, table.Bus, table.Host.Console, table.Host.Clock, () => "native 7 pages");
        using var tick = table.Host.Loop.Register(FramePhase.Tickables, player.Tick);
        table.Bus.Fire(new MenuShowSignal());
        table.Host.Frames(200);
        Assert.DoesNotContain(table.Host.Messages, m => m.Text.Contains("test: memory", StringComparison.Ordinal));

        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<EndGameSignal>().Any(), 3600);
        table.Host.Clock.TimeScale = timeScale;
        table.Bus.Fire(new MenuShowSignal());
        table.Host.Frames(settleFrames - 1);
        Assert.DoesNotContain(table.Host.Messages, m => m.Text.Contains("test: memory", StringComparison.Ordinal));
        table.Host.Frames(2);

        var line = Assert.Single(table.Host.Messages, m => m.Text.Contains("test: memory", StringComparison.Ordinal)).Text;
        Assert.Contains("after game 1: managed ", line, StringComparison.Ordinal);
        Assert.EndsWith("; native 7 pages", line, StringComparison.Ordinal);
    }
}
